namespace Okey.Engine.Widgets;

/// <summary>Chooses a value from 0 to 1 by a press or a drag along its width. A subclass gives it a look.</summary>
public class Slider : Node, IPressable, IDraggable
{
    public event Action<double>? Changed;

    public double Value
    {
        get;
        set
        {
            var clamped = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            if (field == clamped)
                return;
            field = clamped;
            Changed?.Invoke(clamped);
        }
    }

    Cursor IPressable.Cursor => Cursor.Hand;

    void IPressable.OnHover(bool isOver)
    {
    }

    void IPressable.OnPress(Pointer pointer, bool isDown)
    {
        if (isDown)
            Follow(pointer);
    }

    bool IDraggable.OnDragStart(Pointer pointer) => true;

    void IDraggable.OnDrag(Pointer pointer) => Follow(pointer);

    void IDraggable.OnDragEnd(Pointer pointer)
    {
    }

    void Follow(Pointer pointer) => Value = ToLocal(pointer.Position).X / Width;
}
