namespace Okey.Client.Foundation.Hints;

/// <summary>A tutorial balloon that points at a control: it waits its turn in the hints' queue, bobs while shown and fades away at a tap outside it.</summary>
/// <remarks>A screen places it where its arrow points at the control, hidden, and fills it with <see cref="SetData"/>.</remarks>
public sealed partial class HintsPanel : Node
{
    const double Bob = 10, BobTime = 1, FadeTime = 0.3;

    readonly double balloonWidth;
    Node? balloon;

    /// <param name="width">The balloon's width; its height follows its words.</param>
    public HintsPanel(double width = 416)
    {
        balloonWidth = width;
        (Active, Alpha) = (false, 0);
        this.Blocking();
        PressedOutside += Hide;
    }

    public HintLocation location { get; private set; }

    /// <summary>Runs each time the balloon is shown.</summary>
    public Action? OnShown { get; private set; }

    /// <summary>Fills the balloon and queues it with the hints.</summary>
    public void SetData(string header, string description, HintLocation location, Action? onShown = null)
    {
        (this.location, OnShown) = (location, onShown);
        DestroyChildren();
        balloon = Add(Build(header, description, location, balloonWidth));
        Size = balloon.Size;
        HintsManager.Instance?.Add(this);
    }

    public void Show()
    {
        Active = true;
        if (balloon is not null)
        {
            balloon.Position = Vec.Zero;
            var bob = IsUpright(location) ? balloon.SlideY(Bob, BobTime) : balloon.SlideX(Bob, BobTime);
            bob.PingPong();
        }
        this.FadeTo(1, FadeTime);
        OnShown?.Invoke();
    }

    /// <summary>Fades the balloon away and lets the next one come; a balloon that is not shown is left as it is.</summary>
    public void Hide()
    {
        balloon?.StopTweens();
        this.StopTweens();
        if (!IsShowing)
            return;
        this.FadeTo(0, FadeTime).Then(() =>
        {
            Active = false;
            HintsManager.Instance?.Remove();
        });
    }

    // A balloon whose arrow leaves its top or bottom bobs up and down, one whose arrow leaves a side bobs across.
    static bool IsUpright(HintLocation location) => location is <= HintLocation.TopRight or (>= HintLocation.BottomLeft and <= HintLocation.BottomRight);
}
