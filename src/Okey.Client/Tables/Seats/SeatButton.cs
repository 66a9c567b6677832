using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Tables.Seats;

/// <summary>A button on an empty seat that tells its owner which seat was pressed.</summary>
public abstract class SeatButton : Node
{
    readonly bool sounds;

    /// <param name="sounds">Whether a press plays the button sound itself.</param>
    protected SeatButton(string text, Hue hue, string glyph, bool sounds)
    {
        this.sounds = sounds;
        Size = (176, 84);
        Button = Add(new GameButton(text, hue, Click, ArtFiles.Glyph(glyph)).Fill());
    }

    public GameButton Button { get; }

    public int seat { get; private set; } = -1;

    public Action<int>? clickAction { get; private set; }

    public void SetData(int seat, Action<int>? action)
    {
        (this.seat, clickAction) = (seat, action);
        Active = true;
    }

    void Click()
    {
        if (sounds)
            AudioManager.Instance?.PlaySound(AudioType.UIButton);
        clickAction?.Invoke(seat);
    }
}
