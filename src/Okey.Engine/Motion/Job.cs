namespace Okey.Engine.Motion;

/// <summary>Work that goes on over frames: a tween, a timer or a routine. It belongs to a node and ends with it.</summary>
public abstract class Job
{
    bool isOver;

    private protected Job(Node owner)
    {
        Owner = owner;
        StartFrame = owner.Stage.FrameCount;
        owner.Stage.Jobs.Add(this);
    }

    public bool IsRunning => !isOver && !Owner.IsDestroyed;

    internal Node Owner { get; }

    /// <summary>The frame that made the job, whose time has already passed and is not counted.</summary>
    internal long StartFrame { get; }

    public void Cancel() => isOver = true;

    internal abstract void Advance(double seconds);

    // Sums of frame times fall a hair short of the round numbers that waits are given in.
    private protected static bool Reached(double elapsed, double due) => elapsed >= due - 1e-9;
}
