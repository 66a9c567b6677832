/*
 * Sums frame times and runs the action at most once per advance.
 */
namespace Okey.Engine.Motion;

/// <summary>A one-shot or repeating timer.</summary>
sealed class Countdown(Node owner, double interval, Action action, bool repeats) : Job(owner)
{
    double elapsed;

    internal override void Advance(double seconds)
    {
        elapsed += seconds;
        if (seconds == 0 || !Reached(elapsed, interval))
            return;
        // Carries the excess into the next round, capped at one interval: 3.5 against 1 leaves 1.
        elapsed = Math.Min(elapsed - interval, interval);
        if (!repeats)
            Cancel();
        Log.Guard(action);
    }
}
