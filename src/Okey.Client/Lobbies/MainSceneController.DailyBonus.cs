using Okey.Client.Economy.DailyBonus;
using Okey.Client.Economy.Events;

namespace Okey.Client.Lobbies;

// The day's missions and the event centre: the missions' card among the home screen's cards, their pop-up, which the manager opens
// when a reward waits, and the drawer of rewards outside the table.
public sealed partial class MainSceneController
{
    EventCenter? eventCenter;
    DBPopup? missionsPopup;

    /// <summary>The missions' card, among the cards under the header and its menu.</summary>
    Node DailyBonusCard()
    {
        missionsPopup = new DBPopup();
        DailyBonusManager.Instance!.Popup = missionsPopup;
        return new TZDBPanel { Popup = missionsPopup }.Box(1472, 160, 416, 220);
    }

    /// <summary>The drawer and the missions' pop-up, in front of the whole screen.</summary>
    Node DailyBonusPopups()
    {
        eventCenter = new EventCenter(missionsPopup);
        return new Node { eventCenter, missionsPopup! }.Fill();
    }

    void ShowEventCenter()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.EventCenter);
        eventCenter?.Show();
    }

    void ShowCommunity() => Stage.Get<IScreens>().OpenCommunity();
}
