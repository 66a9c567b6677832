namespace Okey.Engine.Interaction;

/// <summary>The mouse, which stands for one finger. Positions are on the canvas.</summary>
public sealed class Pointer
{
    public Vec Position { get; internal set; } = (-1, -1);

    public Vec PressPosition { get; internal set; }

    /// <summary>The way moved since the previous event.</summary>
    public Vec Delta { get; internal set; }

    public bool IsDown { get; internal set; }

    /// <summary>The node that gets the drag events, if a drag is going on.</summary>
    public Node? Dragged { get; set; }
}
