using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Tables.Seats;

/// <summary>The button on an empty seat that lets a seated player invite someone to it.</summary>
public sealed class InvitePanel : Node
{
    public InvitePanel()
    {
        Size = (176, 84);
        Button = Add(new GameButton("DAVET", Hue.Teal, Click, ArtFiles.Glyph("person-add")).Fill());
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
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        clickAction?.Invoke(seat);
    }
}
