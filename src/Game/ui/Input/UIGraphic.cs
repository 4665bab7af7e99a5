using Kestrin.Engine;

namespace Kestrin;

/// <summary>A graphic that draws nothing and only covers its rectangle for the pointer: an invisible blocker or hit area.</summary>
public sealed class UIGraphic : Graphic
{
    public override void Draw(DrawContext context) { }

    protected override bool AddLook(ref HashCode look) => true;
}
