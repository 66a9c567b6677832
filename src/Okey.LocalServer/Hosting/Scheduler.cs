namespace Okey.LocalServer.Hosting;

/// <summary>Runs actions later, on the server's clock and under its lock; those due together run in the order they were asked for.</summary>
public sealed class Scheduler : IDisposable
{
    // A fake clock fires a timer that is already due at once, in the middle of whatever set it.
    static readonly TimeSpan Soonest = TimeSpan.FromMilliseconds(1);
    static readonly TimeSpan LongestWait = TimeSpan.FromDays(1);

    readonly World world;
    readonly ITimer timer;
    readonly PriorityQueue<Scheduled, (DateTimeOffset Due, long Order)> queue = new();
    long asked;

    internal Scheduler(World world)
    {
        this.world = world;
        timer = world.Clock.CreateTimer(_ => world.Run(RunDue), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public Scheduled After(double seconds, Action action) => After(TimeSpan.FromSeconds(seconds), action);

    public Scheduled After(TimeSpan delay, Action action)
    {
        var scheduled = new Scheduled(world.Clock.GetUtcNow() + (delay < Soonest ? Soonest : delay), action);
        queue.Enqueue(scheduled, (scheduled.Due, asked++));
        Arm();
        return scheduled;
    }

    public void Dispose() => timer.Dispose();

    void RunDue()
    {
        var now = world.Clock.GetUtcNow();
        while (queue.TryPeek(out var next, out _) && next.Due <= now)
            world.Control.Guard(queue.Dequeue().Run);
        Arm();
    }

    void Arm()
    {
        if (!queue.TryPeek(out var next, out _))
            return;
        var wait = Math.Clamp((next.Due - world.Clock.GetUtcNow()).Ticks, Soonest.Ticks, LongestWait.Ticks);
        timer.Change(TimeSpan.FromTicks(wait), Timeout.InfiniteTimeSpan);
    }
}
