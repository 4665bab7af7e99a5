using Kestrin;
using SkiaSharp;

namespace Dalmoria;

/// <summary>The colour of the wheel sectors up to an entry index; a wheel holds a list of them.</summary>
public sealed class RouletteItemGrade : ILevelData
{
    public int m_iIndex;
    public SKColor m_color = SKColors.White;

    public int level => m_iIndex;
}

/// <summary>The sector colours of one wheel: entry i takes the first grade whose index is above i, else the last.</summary>
public sealed class RouletteItemGradeList : LevelData<RouletteItemGrade>;
