namespace Okey.Engine;

/// <summary>Takes actions from any thread and runs them, in order, at the start of the next frame.</summary>
public sealed class Dispatcher
{
    readonly Lock gate = new();
    List<Action> waiting = [];
    List<Action> running = [];

    public bool IsIdle
    {
        get
        {
            lock (gate)
                return waiting.Count == 0;
        }
    }

    public void Enqueue(Action action)
    {
        lock (gate)
            waiting.Add(action);
    }

    internal void Drain()
    {
        lock (gate)
            (waiting, running) = (running, waiting);
        foreach (var action in running)
            Log.Guard(action);
        running.Clear();
    }
}
