using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Tables.Seats;

/// <summary>The button on an empty seat that lets a watcher sit there.</summary>
public sealed class SitPanel : Node
{
    public SitPanel()
    {
        Size = (176, 84);
        Button = Add(new GameButton("OTUR", Hue.Green, Click, ArtFiles.Glyph("sit")).Fill());
    }

    public GameButton Button { get; }

    public int seat { get; private set; } = -1;

    public Action<int>? clickAction { get; private set; }

    public void SetData(int seat, Action<int>? action)
    {
        (this.seat, clickAction) = (seat, action);
        Active = true;
    }

    void Click() => clickAction?.Invoke(seat);
}
