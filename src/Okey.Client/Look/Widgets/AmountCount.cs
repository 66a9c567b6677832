namespace Okey.Client.Look.Widgets;

/// <summary>How an amount on show counts toward a new value: in about a hundred frames, green and growing while it rises, red and shrinking while it falls.</summary>
public static class AmountCount
{
    public const int StepsToTarget = 100;
    const double ColourTime = 0.5, ScaleStep = 0.0018, Smallest = 0.5, Largest = 1.5;

    static readonly Color Rise = new(0, 255, 0);
    static readonly Color Fall = Color.Hex(0xE94A49);

    /// <summary>One frame of the count; <paramref name="step"/> is 0 while none runs. The caller writes <paramref name="shown"/> into the text.</summary>
    /// <remarks>Reckoned in a wider type: a count across a 64-bit fortune would otherwise wrap round.</remarks>
    public static void Frame(Label text, Color normal, ref long shown, ref long step, long target)
    {
        if (shown == target)
            return;
        var distance = (Int128)target - shown;
        if (step == 0)
        {
            step = (long)(Int128.Sign(distance) * ((Int128.Abs(distance) + StepsToTarget - 1) / StepsToTarget));
            text.TintTo(step > 0 ? Rise : Fall, ColourTime);
        }
        var next = (Int128)shown + step;
        shown = (long)Int128.Clamp(next, long.MinValue, long.MaxValue);
        Grow(text, step > 0 ? ScaleStep : -ScaleStep);
        if ((step > 0 && next >= target) || (step < 0 && next <= target))
        {
            (shown, step) = (target, 0);
            text.TintTo(normal, ColourTime);
            text.ScaleTo(1, ColourTime, Ease.OutBack);
        }
    }

    static void Grow(Label text, double step)
    {
        var x = text.Scale.X;
        if ((step < 0 && x > Smallest) || (step > 0 && x < Largest))
            text.Scale = (x + step, text.Scale.Y + step);
    }
}
