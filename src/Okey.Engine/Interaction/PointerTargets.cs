namespace Okey.Engine.Interaction;

/// <summary>A node that handles the pointer. An event goes to the frontmost node that takes hits, or to its nearest ancestor that handles it.</summary>
public interface IPointerTarget;

/// <summary>Hears of a press and release on it with no drag between.</summary>
public interface IClickable : IPointerTarget
{
    void OnClick(Pointer pointer);
}

/// <summary>Changes its look under the pointer.</summary>
public interface IPressable : IPointerTarget
{
    Cursor Cursor { get; }

    void OnHover(bool isOver);

    void OnPress(Pointer pointer, bool isDown);
}

/// <summary>Can be dragged.</summary>
public interface IDraggable : IPointerTarget
{
    /// <summary>False refuses the drag, which is then offered to the ancestors. Setting <see cref="Pointer.Dragged"/> hands it to another node.</summary>
    bool OnDragStart(Pointer pointer);

    void OnDrag(Pointer pointer);

    /// <summary>Comes after the drop, if there is one.</summary>
    void OnDragEnd(Pointer pointer);
}

/// <summary>Hears of a drag that ends over it. The dragged node has to pass hits for that.</summary>
public interface IDropTarget : IPointerTarget
{
    void OnDrop(Pointer pointer);
}

/// <summary>Follows the mouse wheel.</summary>
public interface IWheelTarget : IPointerTarget
{
    /// <summary>Notches are positive down and to the right. False offers them to the ancestors.</summary>
    bool OnWheel(Vec notches);
}

/// <summary>The shape of the mouse pointer.</summary>
public enum Cursor
{
    Arrow,
    Hand,
    Text,
}
