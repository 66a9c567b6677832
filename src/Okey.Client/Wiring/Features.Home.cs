/*
 * Opens the lobby's pop-ups and answers its questions about campaigns and gifts, where a missing
 * manager counts as no.
 */
using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Shop;
using Okey.Client.Lobbies.Jackpots;
using Okey.Client.Lobbies.Rooms;
using Okey.Client.Social.Gifts;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void ShowVIPEnabled(string header, Action closed) => VIPEnabledPanel.Show(0, header, closeAction: closed);

    /// <summary>One pop-up a scene, filled afresh each time, so that the rooms on offer follow the latest lobby and gold.</summary>
    public void OpenCreateTable(IReadOnlyList<Room> rooms, Action<int> create)
    {
        var canvas = Stage.Current.Canvas;
        var panel = canvas.Find<CreateTablePanel>() ?? canvas.Add(new CreateTablePanel());
        // Set at each opening, since a panel found on the canvas still holds the callback of the
        // call before.
        panel.Clicked = create;
        panel.SetData([.. rooms]);
        panel.Show();
    }

    public void OpenCruseDetails(CruseData cruse) => Stage.Current.Canvas.Add(new JugCruiseDetailsPanel()).SetData(cruse);

    public bool ShouldShowCampaign() => ShopManager.Instance?.ShouldShowCampaign() == true;

    /// <summary>
    /// True only once the gifts are ready and the list holds at least one.
    /// </summary>
    public bool HasReceivedGifts() => ReceivedGiftsManager.Instance is { GiftsReady: true, ReceivedGiftsList.Count: > 0 };
}
