using Okey.Client.Tables.Game;
using Okey.Client.Tables.Rack;

namespace Okey.Client.Tables.Tiles;

public sealed partial class CardPanel
{
    const double Quick = 6, Slow = 3;

    Vec _origin, _target;
    double _timeStartedMoving;
    double _speed = Quick;
    bool isMovingToSide;

    public bool IsMoving { get; private set; }

    /// <summary>Runs when a timed move ends.</summary>
    public Action? OnMoveComplete { get; set; }

    /// <summary>Flies in a straight line to a point of the screen, in front of the table.</summary>
    public void MoveToPosition(Vec point) => StartMove(point);

    /// <summary>As <see cref="MoveToPosition"/>: a flying tile is always drawn in front of the table.</summary>
    public void MoveToPositionLastSibling(Vec point) => StartMove(point);

    /// <summary>Back to where the drag began; ignored while the tile is on its way to a pile.</summary>
    public void MoveToOrigin(Vec point, Action? onComplete)
    {
        if (isMovingToSide)
            return;
        IsDropSuccessful = false;
        OnMoveComplete = Arrive(onComplete);
        MoveToPosition(point);
    }

    public void MoveToCardHolder(CardHolderPanel slot, Action? onComplete) => ToSlot(slot, onComplete);

    public void MoveToCardHolderLastSibling(CardHolderPanel slot, Action? onComplete) => ToSlot(slot, onComplete);

    /// <summary>Onto a discard pile, which then shows the tile as its own; this widget goes.</summary>
    public void MoveToSide(SidePanel side, Action? onComplete)
    {
        isMovingToSide = true;
        _speed = Slow;
        OnMoveComplete = () =>
        {
            if (card is not null)
                side.AddCard(card);
            OnMoveComplete = null;
            onComplete?.Invoke();
            Destroy();
        };
        MoveToPosition(side.ScreenPosition);
    }

    /// <summary>To a seat's avatar, where the tile vanishes into the player's hand.</summary>
    public void MoveToPlayer(Node seat, Action? onComplete)
    {
        _speed = Slow;
        OnMoveComplete = () =>
        {
            Destroy();
            OnMoveComplete = null;
            onComplete?.Invoke();
        };
        MoveToPosition(seat.ScreenPosition);
    }

    /// <summary>Into the rack's first free slot, arriving as if dropped there. Ignored on the way to a pile and when the rack is full.</summary>
    public void MoveToDeck(Deck deck, Action? onComplete)
    {
        if (isMovingToSide || deck.GetEmptyCardHolder() is not { } slot)
            return;
        _speed = Slow;
        OnMoveComplete = () =>
        {
            OnMoveComplete = null;
            GameInputManager.Instance?.CardDropped?.Invoke(this, slot);
        };
        MoveToPosition(slot.ScreenPosition);
    }

    /// <summary>To a drop target; what follows is the <see cref="OnMoveComplete"/> that the caller set beforehand.</summary>
    public void MoveToDropZone(IDropRuleValidator target, Action? onComplete)
    {
        _speed = Quick;
        MoveToPosition(target.Zone.ScreenPosition);
    }

    void ToSlot(CardHolderPanel slot, Action? onComplete)
    {
        _speed = Quick;
        OnMoveComplete = () =>
        {
            slot.Add(this).Centred();
            OnMoveComplete = null;
            onComplete?.Invoke();
        };
        StartMove(slot.ScreenPosition);
    }

    Action Arrive(Action? onComplete) => () =>
    {
        OnMoveComplete = null;
        onComplete?.Invoke();
    };

    void StartMove(Vec point)
    {
        (_target, _origin, _timeStartedMoving, IsMoving) = (point, ScreenPosition, Time.Now, true);
        Screen.Canvas.Add(this);
        ScreenPosition = _origin;
    }

    void StepMove()
    {
        if (!IsMoving)
            return;
        var t = Math.Clamp((Time.Now - _timeStartedMoving) * _speed, 0, 1);
        ScreenPosition = Vec.Lerp(_origin, _target, t);
        if (t < 1)
            return;
        IsMoving = false;
        OnMoveComplete?.Invoke();
        BeganDrag = false;
    }
}
