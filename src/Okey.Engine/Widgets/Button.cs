namespace Okey.Engine.Widgets;

/// <summary>Which look a button has.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}

/// <summary>A rectangle that can be clicked. It has no look of its own: a subclass gives it one for each state.</summary>
public class Button : Node, IClickable, IPressable
{
    bool isOver;
    bool isDown;

    public Button(Action? onClick = null) => Clicked += onClick;

    public event Action? Clicked;

    /// <summary>A button that is not interactable looks disabled and swallows clicks.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            UpdateState();
        }
    } = true;

    public ButtonState State { get; private set; }

    Cursor IPressable.Cursor => Interactable ? Cursor.Hand : Cursor.Arrow;

    void IClickable.OnClick(Pointer pointer)
    {
        if (Interactable)
            OnClicked();
    }

    void IPressable.OnHover(bool over)
    {
        isOver = over;
        UpdateState();
    }

    void IPressable.OnPress(Pointer pointer, bool down)
    {
        isDown = down;
        UpdateState();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();

    protected virtual void OnStateChanged()
    {
    }

    void UpdateState()
    {
        var state = !Interactable ? ButtonState.Disabled : !isOver ? ButtonState.Normal : isDown ? ButtonState.Pressed : ButtonState.Hover;
        if (state == State || IsDestroyed)
            return;
        State = state;
        OnStateChanged();
    }
}
