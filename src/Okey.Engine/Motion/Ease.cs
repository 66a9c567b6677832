namespace Okey.Engine.Motion;

/// <summary>The pace of a tween.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InSine,
    OutSine,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    Spring,
    OutElastic,
}

/// <summary>The curves of the eases.</summary>
public static class Easing
{
    const double Overshoot = 1.70158;

    /// <summary>How far along a change is when that share of its time has passed.</summary>
    public static double At(this Ease ease, double t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.InSine => 1 - Math.Cos(t * Math.PI / 2),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InExpo => Math.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => Out(Ease.InExpo, t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutBack => InOutBack(t),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => InOut(Ease.InBounce, t),
        Ease.Spring => 1 - Math.Cos(t * 3.5 * Math.PI) * Math.Exp(-6 * t),
        Ease.OutElastic => 1 + Math.Pow(2, -10 * t) * Math.Sin((10 * t - 0.75) * Math.Tau / 3),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };

    // Both halves overshoot a little further than the one-sided curves, as is usual for this ease.
    static double InOutBack(double t)
    {
        const double overshoot = Overshoot * 1.525;
        var u = 2 * t < 1 ? 2 * t : 2 * t - 2;
        var curve = u * u * ((overshoot + 1) * u + (u < 0 ? overshoot : -overshoot));
        return 2 * t < 1 ? curve / 2 : (curve + 2) / 2;
    }

    static double Out(Ease rising, double t) => 1 - rising.At(1 - t);

    static double InOut(Ease rising, double t) => t < 0.5 ? rising.At(2 * t) / 2 : 1 - rising.At(2 - 2 * t) / 2;

    // A fall and three rebounds, each a parabola of half the width of the one before.
    static double Bounce(double t)
    {
        var x = t * 2.75;
        var (middle, reach) = x < 1 ? (0, 1) : x < 2 ? (1.5, 0.5) : x < 2.5 ? (2.25, 0.25) : (2.625, 0.125);
        return 1 - reach * reach + (x - middle) * (x - middle);
    }
}
