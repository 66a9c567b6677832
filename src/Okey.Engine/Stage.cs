namespace Okey.Engine;

/// <summary>One running game: its nodes, its scene and everything else that lasts as long as the run.</summary>
public sealed partial class Stage
{
    [ThreadStatic]
    static Stage? current;

    readonly Dictionary<Type, object> shared = [];
    readonly Dictionary<string, Func<Node>> scenes = [];
    string? nextScene;

    public Stage(IHost host)
    {
        Host = host;
        MakeCurrent();
        Renderer = new Renderer(this);
        Root = new Node { Name = "Root", Pivot = Vec.Zero, Size = Size };
        Root.BecomeRoot();
        Managers = Root.Add(new Node { Name = "Managers" });
        Canvas = Root.Add(NewCanvas());
        Overlay = Root.Add(new Node { Name = "Overlay" }.Fill());
        Input = new Input(this);
    }

    /// <summary>The game that this thread is running. Only a game's own thread may touch its state.</summary>
    public static Stage Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public IHost Host { get; }

    public Dispatcher Dispatcher { get; } = new();

    public Input Input { get; }

    public Renderer Renderer { get; }

    public Node Root { get; }

    /// <summary>The parent of the invisible nodes that outlive scenes.</summary>
    public Node Managers { get; }

    /// <summary>The current scene's root. It is replaced, with all under it, when the scene changes.</summary>
    public Node Canvas { get; private set; }

    /// <summary>A layer in front of every scene, which outlives them.</summary>
    public Node Overlay { get; }

    public string SceneName { get; private set; } = "";

    /// <summary>The canvas's size in units.</summary>
    public Vec Size { get; private set; } = (Screen.ReferenceWidth, Screen.ReferenceHeight);

    /// <summary>The window's pixels to a unit.</summary>
    public double Density { get; private set; } = 1;

    public void MakeCurrent() => current = this;

    /// <summary>Keeps an object for the whole run, to be found by its type.</summary>
    public void Provide<T>(T service) where T : class => shared[typeof(T)] = service;

    public T? TryGet<T>() where T : class => shared.GetValueOrDefault(typeof(T)) as T;

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    public void DefineScene(string name, Func<Node> build) => scenes[name] = build;

    /// <summary>Replaces the scene at the end of this frame.</summary>
    public void LoadScene(string name) =>
        nextScene = scenes.ContainsKey(name) ? name : throw new ArgumentOutOfRangeException(nameof(name), name, "No such scene.");

    /// <summary>Fits the canvas to a window: one wider than 16:9 widens it, a taller one heightens it.</summary>
    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vec(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        Density = Math.Min(pixels.X / Screen.ReferenceWidth, pixels.Y / Screen.ReferenceHeight);
        Root.Size = Size = pixels / Density;
    }

    static Node NewCanvas() => new Node { Name = "Canvas" }.Fill();

    // The switch itself lives apart: its lambda's captures would otherwise be allocated on every frame.
    void SwitchScene()
    {
        if (nextScene is { } name)
            EnterScene(name);
    }

    void EnterScene(string name)
    {
        nextScene = null;
        var old = Canvas;
        old.Destroy();
        Canvas = Root.Add(NewCanvas());
        Canvas.SiblingIndex = Overlay.SiblingIndex;
        SceneName = name;
        Log.Guard(() => Canvas.Add(scenes[name]().Fill()).SendToBack());
    }
}
