namespace Kestrin;

/// <summary>A rolling int text; each step is rounded down, so a falling roll leaves its start at once.</summary>
public sealed class UITextSlideInt : UITextSlide<int>
{
    protected override int Interpolate(int start, int target, float startTime, float duration, float now) => LerpValue(start, target, startTime, duration, now);

    public static int LerpValue(int start, int target, float startTime, float duration, float now)
    {
        if (start == target) return start;
        float p = Progress(startTime, duration, now);
        if (p >= 1) return target;
        if (p <= 0) return start;
        return start + (int)MathF.Floor(p * (float)(target - start));
    }
}
