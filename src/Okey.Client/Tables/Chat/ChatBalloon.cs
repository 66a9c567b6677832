using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Tables.Chat;

/// <summary>A message over its sender's seat for three seconds, pointing at the seat from the side it is turned to, then rising away.</summary>
public sealed class ChatBalloon : Node
{
    public const double ShownSeconds = 3;
    public const double LeaveSeconds = 0.5;
    const double BalloonWidth = 420;
    const double Rise = 50;
    const double NearEdge = 0.15;

    ChatMsg? message;
    (TailSide Tail, double At) direction = (TailSide.Bottom, NearEdge);

    /// <summary>The balloon as shown; the words in it are never read for tags.</summary>
    public Balloon? Shown { get; private set; }

    public void SetMessage(ChatMsg msg)
    {
        message = msg;
        Show();
        After(ShownSeconds, () =>
        {
            this.SlideBy((0, Rise), LeaveSeconds, Ease.InBack);
            this.FadeTo(0, LeaveSeconds, Ease.InBack).Then(Destroy);
        });
    }

    /// <summary>Grows up and to the right of the seat.</summary>
    public void ToRight() => Turn(TailSide.Bottom, NearEdge);

    public void ToLeft() => Turn(TailSide.Bottom, 1 - NearEdge);

    public void ToDown() => Turn(TailSide.Top, NearEdge);

    public void ToLeftAndDown() => Turn(TailSide.Top, 1 - NearEdge);

    void Turn(TailSide tail, double at)
    {
        direction = (tail, at);
        Show();
    }

    // The tail's tip sits on this node's place, whichever way the balloon is turned.
    void Show()
    {
        if (message is null)
            return;
        Shown?.Destroy();
        Shown = Add(new Balloon(null, message.FilteredBody ?? "", BalloonWidth, direction.Tail, direction.At));
        Shown.Pivoted((direction.At, direction.Tail == TailSide.Bottom ? 0 : 1)).At(Anchor.Centre);
    }
}
