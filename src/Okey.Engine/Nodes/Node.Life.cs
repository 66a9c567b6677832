namespace Okey.Engine.Nodes;

public partial class Node
{
    bool isRoot;
    bool isCreated;
    bool isStarted;

    /// <summary>Raised after the destruction step.</summary>
    public event Action? Destroyed;

    /// <summary>Raised, while the node shows, by a press that begins anywhere outside its rectangle.</summary>
    public event Action? PressedOutside;

    /// <summary>The node's own switch. An inactive node hides all below it and has no per-frame step; its tweens and timers go on.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Settle();
        }
    } = true;

    /// <summary>In the stage's tree and active, like all its ancestors.</summary>
    public bool IsShowing { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes the node and all below it for good, at once, with their tweens, timers and routines.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Parent?.children.Remove(this);
        Settle();
        Log.Guard(this, static node => node.OnDestroy());
        DestroyChildren();
        Parent = null;
        if (Destroyed is { } destroyed)
            Log.Guard(destroyed);
    }

    /// <summary>Runs an action once after a wait.</summary>
    public Job After(double seconds, Action action) => new Countdown(this, seconds, action, repeats: false);

    /// <summary>Runs an action again and again, first after one interval.</summary>
    public Job Every(double seconds, Action action) => new Countdown(this, seconds, action, repeats: true);

    /// <summary>Runs a routine's first step now. Each number that it yields is a wait in seconds; 0 waits for the next frame.</summary>
    public Job Run(IEnumerable<double> routine) => new Routine(this, routine);

    /// <summary>Wraps a callback for the outside, so that it does nothing once this node is gone.</summary>
    public Action Bind(Action callback) => () =>
    {
        if (!IsDestroyed)
            callback();
    };

    /// <inheritdoc cref="Bind(Action)"/>
    public Action<T> Bind<T>(Action<T> callback) => value =>
    {
        if (!IsDestroyed)
            callback(value);
    };

    /// <summary>The creation step: once, on entering the stage's tree, active or not, before the children's.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>The first-frame step: once, before the node is first updated or drawn.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>The back key. Every showing node hears it, parents and earlier siblings first.</summary>
    protected internal virtual void OnBack()
    {
    }

    /// <summary>A press has begun, wherever it is and whoever takes it.</summary>
    protected internal virtual void OnAnyPress(Vec point)
    {
        if (PressedOutside is { } handler && !Contains(point))
            handler();
    }

    protected internal virtual void OnFocus(bool hasFocus)
    {
    }

    protected internal virtual void OnPause(bool paused)
    {
    }

    protected internal virtual void OnQuit()
    {
    }

    internal void BecomeRoot()
    {
        isRoot = true;
        Settle();
    }

    internal void Start()
    {
        if (isStarted || !IsShowing)
            return;
        isStarted = true;
        OnStart();
    }

    internal void Update()
    {
        if (isStarted)
            OnUpdate();
    }

    internal void CollectShowing(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in children)
        {
            if (child.IsShowing)
                child.CollectShowing(nodes);
        }
    }

    /// <summary>Runs whichever of the creation, enable and disable steps have become due here and below.</summary>
    void Settle()
    {
        var changed = false;
        if (!isCreated && !IsDestroyed && (isRoot || Parent?.isCreated == true))
        {
            changed = isCreated = true;
            Log.Guard(this, static node => node.OnCreate());
        }

        var showing = Active && !IsDestroyed && (isRoot || Parent?.IsShowing == true);
        if (showing != IsShowing)
        {
            changed = true;
            IsShowing = showing;
            if (showing && !isStarted)
                Stage.AwaitStart(this);
            if (showing)
                Stage.Renderer.Appeared();
            Log.Guard(this, showing ? static node => node.OnEnable() : static node => node.OnDisable());
        }

        if (!changed || children.Count == 0)
            return;
        foreach (var child in children.ToArray())
            child.Settle();
    }
}
