/*
 * Steps an iterator, first in the constructor, then whenever the time advanced covers the number
 * last yielded.
 */
namespace Okey.Engine.Motion;

/// <summary>Steps with waits between them.</summary>
sealed class Routine : Job
{
    readonly IEnumerator<double> steps;
    double waited;

    public Routine(Node owner, IEnumerable<double> routine) : base(owner)
    {
        steps = routine.GetEnumerator();
        if (IsRunning)
            Step();
    }

    internal override void Advance(double seconds)
    {
        waited += seconds;
        // JobList passes 0 seconds in the starting frame, so a yielded 0 still waits.
        if (seconds > 0 && Reached(waited, steps.Current))
            Step();
    }

    void Step()
    {
        waited = 0;
        if (!steps.MoveNext())
            Cancel();
    }
}
