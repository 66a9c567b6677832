using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Foundation.Alerts;

/// <summary>A toast on screen: it slides in at the top left, and out again when its time is up or it is tapped.</summary>
public sealed class InfoMessage : Node
{
    const double SlideIn = 0.6, SlideOut = 0.4;

    bool isClosing;

    public InfoMessage() => this.Blocking();

    /// <summary>Runs when the toast has gone.</summary>
    public Action? NotifyDelegateOnClose { get; set; }

    /// <summary>Runs when the toast is tapped, before it closes.</summary>
    public Action? ClickAction { get; set; }

    public Label? MessageText { get; private set; }

    public double width => Width;

    /// <summary>Shows the words in capitals, with the look and sound of their kind, sliding in from beyond the left edge.</summary>
    /// <param name="placing">Where a toast of a given size stands, measured from the top left; by default at the top left.</param>
    public void Display(string message, FeedbackType feedback, Action? tapAction, Func<Vec, Vec>? placing = null)
    {
        ClickAction = tapAction;
        DestroyChildren();
        var toast = new Toast(message.ToUpperTR(), feedback);
        MessageText = toast.Text;
        var place = placing?.Invoke(toast.Size) ?? Toast.Place;
        this.Sized(toast.Width, toast.Height).Pivoted(Anchor.TopLeft).At(Anchor.TopLeft, -toast.Width, -place.Y);
        Add(toast.Fill());
        AudioManager.Instance?.PlaySound(feedback switch
        {
            FeedbackType.Positive => AudioType.PositiveMessage,
            FeedbackType.Negative => AudioType.NegativeMessage,
            _ => AudioType.InfoMessage,
        });
        this.SlideX(place.X, SlideIn, Ease.OutCubic);
    }

    /// <summary>Slides the toast away and then destroys it.</summary>
    public void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        this.SlideX(-width, SlideOut, Ease.InCubic).Then(Destroy);
    }

    // On the press itself, as a finger expects; a toast already on its way out takes no second tap.
    protected override void OnAnyPress(Vec point)
    {
        base.OnAnyPress(point);
        if (isClosing || !Contains(point))
            return;
        ClickAction?.Invoke();
        Close();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        NotifyDelegateOnClose?.Invoke();
    }
}
