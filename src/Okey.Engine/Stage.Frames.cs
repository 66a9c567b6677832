namespace Okey.Engine;

public sealed partial class Stage
{
    readonly List<Node> unstarted = [];
    readonly List<Node> updating = [];

    /// <summary>Frames a second that the host aims for.</summary>
    public int FrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    public double Seconds { get; private set; }

    public double Delta { get; private set; }

    public bool IsInBackground { get; private set; }

    /// <summary>True once the game has asked to end; the host then calls <see cref="Stop"/>.</summary>
    public bool WantsToQuit { get; private set; }

    internal JobList Jobs { get; } = new();

    public void Quit() => WantsToQuit = true;

    /// <summary>Runs one frame: queued actions, first-frame and per-frame steps, tweens, a scene switch, layout.</summary>
    public void Advance(double seconds)
    {
        MakeCurrent();
        FrameCount++;
        Seconds += Delta = seconds;

        Dispatcher.Drain();
        StartNewNodes();
        UpdateNodes();
        Jobs.Advance(seconds);
        SwitchScene();
        StartNewNodes();
        Root.LayOut();
        StartNewNodes();
        Input.Refresh();
    }

    /// <summary>Tells every node that the game has gone to the background or come back.</summary>
    public void SetInBackground(bool away)
    {
        MakeCurrent();
        if (IsInBackground == away)
            return;
        IsInBackground = away;
        Input.Cancel();
        if (away)
            Broadcast(node => node.OnFocus(false));
        Broadcast(node => node.OnPause(away));
        if (!away)
            Broadcast(node => node.OnFocus(true));
    }

    /// <summary>Runs the quit steps and destroys every node, the scene before the managers that it uses.</summary>
    public void Stop()
    {
        MakeCurrent();
        if (Root.IsDestroyed)
            return;
        Broadcast(node => node.OnQuit());
        Canvas.Destroy();
        Root.Destroy();
        Renderer.Dispose();
    }

    /// <summary>Calls every node that is showing now, parents first, unless it is gone when its turn comes.</summary>
    internal void Broadcast(Action<Node> step) => Visit([], step);

    internal void AwaitStart(Node node) => unstarted.Add(node);

    void UpdateNodes() => Visit(updating, static node => node.Update());

    void Visit(List<Node> nodes, Action<Node> step)
    {
        Root.CollectShowing(nodes);
        foreach (var node in nodes)
        {
            if (node.IsShowing)
                Log.Guard(node, step);
        }
        nodes.Clear();
    }

    void StartNewNodes()
    {
        // The list grows while it is walked: a first-frame step may add nodes.
        for (var i = 0; i < unstarted.Count; i++)
            Log.Guard(unstarted[i], static node => node.Start());
        unstarted.Clear();
    }
}
