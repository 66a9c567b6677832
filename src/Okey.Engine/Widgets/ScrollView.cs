namespace Okey.Engine.Widgets;

/// <summary>The direction in which a view scrolls.</summary>
public enum Axis
{
    Vertical,
    Horizontal,
}

/// <summary>What a scroll view does at its ends.</summary>
public enum Movement
{
    Elastic,
    Clamped,
    Unrestricted,
}

/// <summary>A window onto longer content, moved by dragging, with inertia, and by the wheel.</summary>
public class ScrollView : Node, IDraggable, IWheelTarget
{
    const double WheelNotch = 140;
    const double SpeedKeptAfterOneSecond = 0.135;
    const double ReturnRate = 14;
    const double Stretchiness = 0.55;

    readonly Axis axis;
    double dragStart;
    double previousOffset;
    double? gliding;

    /// <param name="content">As long as it likes (a row, column or grid hugs its children); across, it is made to fill the view.</param>
    /// <param name="axis">The direction of scrolling.</param>
    public ScrollView(Node content, Axis axis = Axis.Vertical)
    {
        (this.axis, Clips) = (axis, true);
        Content = Add(content.Pivoted(Anchor.TopLeft));
        (content.AnchorMin, content.AnchorMax) = IsVertical ? (Anchor.TopLeft, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        content.Position = Vec.Zero;
        if (IsVertical)
            content.Width = Width;
        else
            content.Height = Height;
    }

    /// <summary>Raised in each frame in which the offset has changed.</summary>
    public event Action? Scrolled;

    public event Action? DragStarted;

    public event Action? DragEnded;

    public Node Content { get; }

    public Movement Movement { get; set; }

    /// <summary>Whether the player can scroll. While false the content stays where it is.</summary>
    public bool CanScroll { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>How far the content is scrolled from its top or left end; negative while it is pulled beyond it.</summary>
    public double Offset
    {
        get => IsVertical ? Content.Y : -Content.X;
        set
        {
            (gliding, Velocity, previousOffset) = (null, 0, double.NaN);
            Place(value);
        }
    }

    public double MaxOffset => Math.Max(0, (IsVertical ? Content.Height : Content.Width) - ViewLength);

    /// <summary>The offset as a share of the way: 0 at the top or left end, 1 at the other. Content that fits the view is at 0.</summary>
    public double Progress
    {
        get => MaxOffset == 0 ? 0 : Offset / MaxOffset;
        set => Offset = (double.IsNaN(value) ? 0 : value) * MaxOffset;
    }

    /// <summary>The change of the offset in units a second.</summary>
    public double Velocity { get; set; }

    protected double ViewLength => IsVertical ? Height : Width;

    bool IsVertical => axis == Axis.Vertical;

    /// <summary>Scrolls smoothly to an offset within the ends.</summary>
    public void GlideTo(double offset) => gliding = offset;

    bool IDraggable.OnDragStart(Pointer pointer)
    {
        var way = pointer.Position - pointer.PressPosition;
        if (!CanScroll || (Math.Abs(way.Y) >= Math.Abs(way.X) != IsVertical && Parent?.Nearest<IDraggable>() is not null))
            return false;
        (IsDragging, gliding, Velocity) = (true, null, 0);
        dragStart = Offset - Along(pointer.PressPosition);
        DragStarted?.Invoke();
        return true;
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        if (!CanScroll || !IsDragging)
            return;
        var wanted = dragStart + Along(pointer.Position);
        var beyond = Beyond(wanted);
        var give = Movement == Movement.Elastic ? beyond * Stretchiness / (1 + Math.Abs(beyond) * Stretchiness / ViewLength) : 0;
        Place(wanted - beyond + give);
    }

    void IDraggable.OnDragEnd(Pointer pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    bool IWheelTarget.OnWheel(Vec notches)
    {
        if (!CanScroll || MaxOffset == 0)
            return false;
        GlideTo((gliding ?? Offset) + (IsVertical ? notches.Y : notches.X + notches.Y) * WheelNotch);
        return true;
    }

    protected internal override void OnAnyPress(Vec point)
    {
        base.OnAnyPress(point);
        if (Contains(point))
            Velocity = 0;
    }

    protected override void OnUpdate()
    {
        var seconds = Stage.Delta;
        if (IsDragging && CanScroll && seconds > 0 && !double.IsNaN(previousOffset))
            Velocity += ((Offset - previousOffset) / seconds - Velocity) * Math.Min(1, seconds * 15);
        else if (!CanScroll && gliding is null)
            Velocity = 0;
        else if (!IsDragging && seconds > 0)
            Coast(seconds);

        if (Offset == previousOffset)
            return;
        previousOffset = Offset;
        Scrolled?.Invoke();
    }

    void Coast(double seconds)
    {
        var approach = 1 - Math.Exp(-ReturnRate * seconds);
        if (gliding is { } wanted)
        {
            var target = Math.Clamp(wanted, 0, MaxOffset);
            var arrives = Math.Abs(target - Offset) < 0.5;
            gliding = arrives ? null : target;
            Velocity = arrives ? 0 : (target - Offset) * approach / seconds;
            Place(arrives ? target : Offset + Velocity * seconds);
            return;
        }

        var next = Offset + Velocity * seconds;
        var beyond = Beyond(next);
        Velocity *= beyond == 0 ? Math.Pow(SpeedKeptAfterOneSecond, seconds) : Math.Exp(-2 * ReturnRate * seconds);
        if (Math.Abs(Velocity) < 5)
            Velocity = 0;
        Place(next - (Movement == Movement.Clamped || Math.Abs(beyond) < 0.1 ? beyond : beyond * approach));
    }

    double Beyond(double offset) => Movement == Movement.Unrestricted ? 0 : offset - Math.Clamp(offset, 0, MaxOffset);

    double Along(Vec screenPoint) => IsVertical ? ToLocal(screenPoint).Y : -ToLocal(screenPoint).X;

    void Place(double offset) => Content.Position = IsVertical ? (0, offset) : (-offset, 0);
}
