/*
 * Turns drags and arrow clicks into moves of the table row by one card. A drag shifts
 * _screenPosition with the finger until it passes swipeThrustHold; then MovePage lets Previous or
 * Next choose the target offset _lerpPage, and Snap, run from OnUpdate, eases the row there. The
 * arrows hand MovePage a made-up drag instead. Drag and snap both work from _lastScreenPosition,
 * so it has to be brought up to the row's present place before a move starts.
 */
namespace Okey.Client.Lobbies.Rooms;

// Following the finger, and moving a card at a time once a swipe has gone far enough.
public sealed partial class Carousel
{
    double _lastScreenPosition, _lerpTimer, _lerpPage;
    double _mousePositionStartX, _mousePositionEndX, _dragAmount;
    bool _canSwipe, _tableOnTop;

    public bool OnDragStart(Pointer pointer)
    {
        // The buttons under the row are not for swiping.
        if (!startWelcomeScreen || pointer.PressPosition.Y < BottomShare * Screen.Height)
            return false;
        _canSwipe = true;
        _mousePositionStartX = pointer.PressPosition.X;
        _dragAmount = 0;
        OnDrag(pointer);
        return true;
    }

    public void OnDrag(Pointer pointer)
    {
        if (!_canSwipe)
            return;
        _mousePositionEndX = pointer.Position.X;
        _dragAmount = _mousePositionEndX - _mousePositionStartX;
        _screenPosition = _lastScreenPosition + _dragAmount;
        if (Math.Abs(_dragAmount) <= swipeThrustHold)
            return;
        // Ends the following for this gesture, so one long drag moves the row by at most one card.
        _canSwipe = false;
        _enableDelayId?.Cancel();
        foreach (var card in tablePanels)
            card.SetAsCanNotJoinable();
        _lastScreenPosition = _screenPosition;
        MovePage();
    }

    public void OnDragEnd(Pointer pointer)
    {
        _canSwipe = false;
        _enableDelayId?.Cancel();
        // The wait of 0.4 s outlasts the 0.333 s snap, so cards closed by a swipe open again only
        // once the row has come to rest.
        _enableDelayId = After(ReenableDelay, () =>
        {
            foreach (var card in tablePanels)
                card.SetAsJoinable();
        });
        if (Math.Abs(_dragAmount) <= swipeThrustHold)
        {
            _lastScreenPosition = _screenPosition;
            _lerpTimer = 0;
        }
        _dragAmount = 0;
    }

    public void OnLeftClick()
    {
        _canSwipe = false;
        _lastScreenPosition = _screenPosition;
        // One past the threshold counts as a swipe to the right, which MovePage reads as a step
        // back.
        _dragAmount = swipeThrustHold + 1;
        MovePage();
        _dragAmount = 0;
    }

    public void OnRightClick()
    {
        if (pageCount == tablePanels.Count)
            return;
        _canSwipe = false;
        _lastScreenPosition = _screenPosition;
        _dragAmount = -(swipeThrustHold + 1);
        MovePage();
        _dragAmount = 0;
    }

    void MovePage()
    {
        _lerpTimer = 0;
        if (_dragAmount > swipeThrustHold)
            Previous();
        else if (_dragAmount < -swipeThrustHold && MiddleIndex < tablePanels.Count - 1)
            Next();
    }

    void Previous()
    {
        if (pageCount == 0)
        {
            _lerpPage = 0;
            return;
        }
        // After a step right pageCount is one past the middle card, so going back takes two: from
        // card 1 with pageCount 2 to card 0 with pageCount 0. After a step left the two are equal
        // and one is enough.
        pageCount = Math.Max(0, pageCount - (side == "right" ? 2 : 1));
        side = "left";
        _lerpPage = Pitch * pageCount;
    }

    void Next()
    {
        // After a step left pageCount equals the middle index, so it first moves on to the next
        // card, whose offset is the target.
        if (side == "left")
            pageCount++;
        _lerpPage = Pitch * pageCount;
        pageCount++;
        side = "right";
    }

    // Each frame of the snap closes a growing share of the way that is left.
    void Snap()
    {
        _lerpTimer += Stage.Delta;
        if (_lerpTimer < SnapTime)
        {
            _tableOnTop = false;
            var t = Math.Clamp(3 * _lerpTimer, 0, 1);
            _screenPosition = _lastScreenPosition + t * (-_lerpPage - _lastScreenPosition);
            _lastScreenPosition = _screenPosition;
            return;
        }
        // Runs once for each snap, as the flag is cleared again while the next one moves.
        if (!_tableOnTop && MiddleCard is { } middle)
        {
            middle.BringToFront();
            _tableOnTop = true;
        }
    }
}
