using System.Collections;

namespace Okey.Engine.Nodes;

/// <summary>A rectangle in the tree of everything on screen. Later siblings are in front of earlier ones.</summary>
public partial class Node : IEnumerable<Node>
{
    readonly List<Node> children = [];

    public Node()
    {
        Name = GetType().Name;
        TakesHits = this is IPointerTarget;
    }

    public Stage Stage { get; } = Stage.Current;

    /// <summary>What the node is found by; its type's name unless set.</summary>
    public string Name { get; set; }

    /// <summary>Marks nodes of one role, to be found together.</summary>
    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is not { } siblings)
                return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal List<Node> ChildList => children;

    /// <summary>Places a node in front of the other children, taking it from its former parent. A destroyed parent destroys it.</summary>
    public T Add<T>(T child) where T : Node
    {
        if (IsWithin(child))
            throw new ArgumentException("A node cannot be placed below itself.", nameof(child));
        if (IsDestroyed)
            child.Destroy();
        if (child.IsDestroyed)
            return child;
        child.Parent?.children.Remove(child);
        child.Parent = this;
        child.Slot = null;
        children.Add(child);
        child.Settle();
        return child;
    }

    /// <summary>Like <see cref="Add"/>, but the node stays where it is on screen.</summary>
    public T Adopt<T>(T child) where T : Node
    {
        var place = child.ScreenPosition;
        Add(child).ScreenPosition = place;
        return child;
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    /// <summary>Every node below this one, hidden ones too, back to front.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node != this)
                yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                pending.Push(node.children[i]);
        }
    }

    public T? Find<T>() where T : class => Descendants().OfType<T>().FirstOrDefault();

    /// <summary>The frontmost showing node of that name below this one.</summary>
    public Node? Find(string name) => Descendants().LastOrDefault(node => node.IsShowing && node.Name == name);

    public IEnumerable<Node> FindTagged(string tag) => Descendants().Where(node => node.IsShowing && node.Tag == tag);

    /// <summary>This node or its nearest ancestor that is a <typeparamref name="T"/>.</summary>
    public T? Nearest<T>() where T : class => this as T ?? Parent?.Nearest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    public override string ToString() => Parent is { Parent: not null } ? $"{Parent}/{Name}" : Name;

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => children.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => children.GetEnumerator();
}
