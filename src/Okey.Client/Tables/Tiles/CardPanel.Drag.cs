using Okey.Client.Tables.Game;

namespace Okey.Client.Tables.Tiles;

public sealed partial class CardPanel
{
    const double ScaleStep = 0.05, ScaleGrowth = 0.002, HeldScale = 1.25;

    bool _shouldScaleUp, _shouldScaleDown;
    double _scaleFactor = ScaleStep;

    // Where the tile's centre lies from the pointer: held there for the whole drag, so the tile never jumps under it.
    Vec grip;

    /// <summary>Between an accepted drag start and the drag's end.</summary>
    public bool IsDragged { get; private set; }

    /// <summary>A drag began, and the tile has not finished a timed move since.</summary>
    public bool BeganDrag { get; private set; }

    /// <summary>Set by the table once a drop has reached it; the next move back clears it.</summary>
    public bool IsDropSuccessful { get; set; }

    public bool OnDragStart(Pointer pointer)
    {
        if (!IsDraggable || GameInputManager.Instance?.CardDragged is not { } dragged || !dragged(this, Parent, _cardOrigin))
            return false;
        (IsDragged, BeganDrag) = (true, true);
        grip = ScreenPosition - pointer.PressPosition;
        Screen.Canvas.Adopt(this);
        PassesHits = true;
        ScreenPosition = pointer.Position + grip;
        (_shouldScaleUp, _shouldScaleDown) = (true, false);
        return true;
    }

    /// <summary>Hands a drag begun elsewhere, on the draw pile, to this new tile, as if it had been pressed where its centre is.</summary>
    public bool TakeDrag(Pointer pointer)
    {
        pointer.Dragged = this;
        ScreenPosition = pointer.PressPosition;
        return OnDragStart(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        if (BeganDrag && IsDraggable && !IsMoving)
            Follow(pointer);
    }

    public void OnDragEnd(Pointer pointer)
    {
        if (!IsDropSuccessful)
            GameInputManager.Instance?.CardDropFailed?.Invoke(false);
        IsDragged = false;
        _scaleFactor = ScaleStep;
        PassesHits = false;
        (_shouldScaleUp, _shouldScaleDown) = (false, true);
    }

    void Follow(Pointer pointer) => ScreenPosition = pointer.Position + grip;

    // Stepped once a frame, as the rack has always grown and shrunk its held tile; a later growth starts from the step left over.
    void StepScale()
    {
        if (_shouldScaleUp)
        {
            _scaleFactor += ScaleGrowth;
            Scale += (_scaleFactor, _scaleFactor);
            if (Scale.X > HeldScale)
                (Scale, _shouldScaleUp) = ((HeldScale, HeldScale), false);
        }
        else if (_shouldScaleDown)
        {
            _scaleFactor -= ScaleGrowth;
            Scale -= (_scaleFactor, _scaleFactor);
            if (Scale.X < 1)
                (Scale, _shouldScaleDown) = (Vec.One, false);
        }
    }
}
