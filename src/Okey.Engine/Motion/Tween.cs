namespace Okey.Engine.Motion;

/// <summary>The properties of a node that a tween drives.</summary>
[Flags]
enum Channels
{
    None = 0,
    X = 1,
    Y = 2,
    ScaleX = 4,
    ScaleY = 8,
    Rotation = 16,
    Alpha = 32,
    Tint = 64,
    Fill = 128,
}

/// <summary>
/// An eased change from where a property stands when the tween starts, after its delay. On starting it takes the property over
/// from the node's other running tweens, which end without running what was to follow them.
/// </summary>
public sealed class Tween : Job
{
    public const int Forever = int.MaxValue;

    readonly double duration;
    readonly Ease ease;
    readonly Func<Action<double>> begin;
    Action<double>? apply;
    Action? then;
    double elapsed;
    long passes = 1;
    bool pingPong;

    internal Tween(Node owner, Channels channels, double duration, Ease ease, Func<Action<double>> begin) : base(owner) =>
        (Channels, this.duration, this.ease, this.begin) = (channels, duration, ease, begin);

    internal Channels Channels { get; }

    internal bool HasBegun => apply is not null;

    public Tween Delay(double seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Runs that many times in all, each from the beginning.</summary>
    public Tween Loop(int times = Forever)
    {
        passes = times;
        return this;
    }

    /// <summary>Runs there and back that many times.</summary>
    public Tween PingPong(int times = Forever)
    {
        (passes, pingPong) = (2L * times, true);
        return this;
    }

    public Tween Then(Action action)
    {
        then += action;
        return this;
    }

    internal override void Advance(double seconds)
    {
        elapsed += seconds;
        if (!Reached(elapsed, 0))
            return;
        if (apply is null)
        {
            Owner.Stage.Jobs.MakeWayFor(this);
            apply = begin();
        }

        if (!Reached(elapsed, duration * passes))
        {
            var progress = Math.Max(0, elapsed) / duration;
            var goingBack = pingPong && (long)progress % 2 == 1;
            apply(ease.At(goingBack ? 1 - progress % 1 : progress % 1));
        }
        else if (seconds > 0)
        {
            // Never in the frame that made it, so that a chain of instant tweens cannot spin.
            Cancel();
            apply(pingPong ? 0 : 1);
            then?.Invoke();
        }
    }
}
