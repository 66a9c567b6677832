namespace Okey.Engine.Interaction;

/// <summary>Turns the host's pointer and keys into events on nodes.</summary>
public sealed class Input(Stage stage)
{
    const double DragThreshold = 10;

    Node? pressedOn;
    IPressable? hovered;
    IPressable? pressed;
    bool wasDragged;

    public Pointer Pointer { get; } = new();

    public Cursor Cursor => hovered?.Cursor ?? Cursor.Arrow;

    /// <summary>The node that gets what is typed. It loses the keyboard when it is hidden or a press lands elsewhere.</summary>
    public IKeyTarget? Keyboard
    {
        get;
        set
        {
            if (field == value)
                return;
            var former = field;
            field = value;
            former?.OnKeyboard(false);
            value?.OnKeyboard(true);
        }
    }

    /// <summary>The frontmost node that takes hits at a point of the canvas.</summary>
    public Node? HitTest(Vec point) => HitTest(stage.Root, point, Vec.Zero);

    // The pointer moves many times a frame during a drag: the move is handled without a closure, so a drag allocates nothing.
    public void Move(Vec point)
    {
        stage.MakeCurrent();
        Log.Guard((this, point), static move =>
        {
            var (input, point) = move;
            var pointer = input.Pointer;
            (pointer.Delta, pointer.Position) = (point - pointer.Position, point);
            if (input.pressedOn is not null && !input.wasDragged && (point - pointer.PressPosition).Length >= DragThreshold)
                input.OfferDrag();
            if (pointer.Dragged is { IsShowing: true } and IDraggable dragged)
                dragged.OnDrag(pointer);
        });
    }

    public void Press() => Handle(() =>
    {
        if (Pointer.IsDown)
            return;
        (Pointer.IsDown, Pointer.PressPosition, wasDragged) = (true, Pointer.Position, false);
        pressedOn = HitTest(Pointer.Position);
        Keyboard = pressedOn?.Nearest<IKeyTarget>();
        Refresh();
        pressed = pressedOn?.Nearest<IPressable>();
        if (pressed is { } target)
            Log.Guard(() => target.OnPress(Pointer, true));
        stage.Broadcast(node => node.OnAnyPress(Pointer.Position));
    });

    public void Release() => EndPress(HitTest(Pointer.Position));

    /// <summary>Ends a press with neither a click nor a drop.</summary>
    public void Cancel() => EndPress(over: null);

    public void Wheel(Vec notches) => Handle(() =>
    {
        var node = HitTest(Pointer.Position);
        while (node is not null && !(node is IWheelTarget target && target.OnWheel(notches)))
            node = node.Parent;
    });

    public void PressKey(Key key, bool shift = false) => Handle(() =>
    {
        if (key != Key.Back)
        {
            Keyboard?.OnKey(key, shift);
            return;
        }
        Keyboard = null;
        stage.Broadcast(node => node.OnBack());
    });

    public void Type(string text) => Handle(() => Keyboard?.OnText(text));

    /// <summary>Catches up with nodes that moved or went away under a still pointer.</summary>
    internal void Refresh() => Log.Guard(this, static input =>
    {
        if (input.Keyboard is Node { IsShowing: false })
            input.Keyboard = null;
        var over = input.Pointer.Dragged is null ? input.HitTest(input.Pointer.Position)?.Nearest<IPressable>() : null;
        if (over == input.hovered)
            return;
        var former = input.hovered;
        input.hovered = over;
        if (former is not null)
            Log.Guard((former, false), static hover => hover.Item1.OnHover(hover.Item2));
        if (over is not null)
            Log.Guard((over, true), static hover => hover.Item1.OnHover(hover.Item2));
    });

    static Node? HitTest(Node node, Vec inParent, Vec parentSize)
    {
        if (!node.IsShowing || node.PassesHits || (!node.TakesHits && node.ChildList.Count == 0) || !node.TryMeasure(out var size))
            return null;
        if (!Matrix3x2.Invert(node.ToParent(size, parentSize), out var inverse))
            return null;
        var local = inParent.Through(inverse);
        var isInside = new Rect(size).Contains(local);
        for (var i = node.Clips && !isInside ? -1 : node.ChildList.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.ChildList[i], local, size) is { } hit)
                return hit;
        }
        return isInside && node.TakesHits ? node : null;
    }

    void Handle(Action handling)
    {
        stage.MakeCurrent();
        Log.Guard(handling);
    }

    void OfferDrag()
    {
        for (var node = pressedOn; node is { IsShowing: true }; node = node.Parent)
        {
            if (node is not IDraggable draggable)
                continue;
            Pointer.Dragged = node;
            if (Accepts(draggable))
            {
                wasDragged = true;
                LetGo();
                return;
            }
            Pointer.Dragged = null;
        }
        // Nobody wants it, and nobody is asked again: the press can still become a click.
        wasDragged = true;
    }

    // A drag start that fails counts as a refusal, so that the node hears nothing more of this drag.
    bool Accepts(IDraggable draggable)
    {
        try
        {
            return draggable.OnDragStart(Pointer);
        }
        catch (Exception failure)
        {
            Log.Error(failure);
            return false;
        }
    }

    void LetGo()
    {
        var former = pressed;
        (pressed, pressedOn) = (null, null);
        former?.OnPress(Pointer, false);
    }

    void EndPress(Node? over)
    {
        if (!Pointer.IsDown)
            return;
        Pointer.IsDown = false;
        var clicked = pressedOn?.Nearest<IClickable>();
        Handle(LetGo);
        if (Pointer.Dragged is { } dragged)
        {
            if (!dragged.IsDestroyed)
                Handle(() => over?.Nearest<IDropTarget>()?.OnDrop(Pointer));
            if (!dragged.IsDestroyed)
                Handle(() => (dragged as IDraggable)?.OnDragEnd(Pointer));
            Pointer.Dragged = null;
        }
        else if (clicked is not null && clicked == over?.Nearest<IClickable>())
        {
            Handle(() => clicked.OnClick(Pointer));
        }
    }
}
