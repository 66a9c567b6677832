using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Rooms;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void ShowVIPEnabled(string header, Action closed)
    {
        Missing("VIP pop-up");
        closed();
    }

    /// <summary>A second copy gives way at once to the one on show.</summary>
    public void OpenCreateTable(IReadOnlyList<Room> rooms, Action<int> create)
    {
        var panel = Stage.Current.Canvas.Add(new CreateTablePanel { Clicked = create });
        panel.SetData([.. rooms]);
        panel.Show();
    }

    public void OpenCruseDetails(CruseData cruse) => Stage.Current.Canvas.Add(new JugCruiseDetailsPanel()).SetData(cruse);

    public bool ShouldShowCampaign()
    {
        Missing("campaigns");
        return false;
    }

    public bool HasReceivedGifts()
    {
        Missing("received gifts");
        return false;
    }
}
