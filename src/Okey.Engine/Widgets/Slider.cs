namespace Okey.Engine.Widgets;

/// <summary>Chooses a value from 0 to 1 by a press or a drag along its width. A subclass gives it a look.</summary>
public class Slider : Node, IPressable, IDraggable
{
    public event Action<double>? Changed;

    /// <summary>For a slider of whole numbers, the highest: the value then stops only at each n / <c>Steps</c>. Zero lets it stop anywhere.</summary>
    public int Steps { get; init; }

    /// <summary>The whole number at which a slider of <see cref="Steps"/> stands.</summary>
    public int Step
    {
        get => (int)Math.Round(Value * Steps);
        set => Value = Steps == 0 ? 0 : (double)value / Steps;
    }

    public double Value
    {
        get;
        set
        {
            var clamped = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            clamped = Steps > 0 ? Math.Round(clamped * Steps) / Steps : clamped;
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
