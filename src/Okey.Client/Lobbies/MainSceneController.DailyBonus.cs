using Okey.Client.Economy.DailyBonus;
using Okey.Client.Economy.Events;

namespace Okey.Client.Lobbies;

// The day's missions and the event centre: the missions' card among the home screen's cards, their pop-up, which the manager opens
// when a reward waits, and the drawer of rewards outside the table.
public sealed partial class MainSceneController
{
    EventCenter? eventCenter;

    Node DailyBonus()
    {
        var popup = new DBPopup();
        DailyBonusManager.Instance!.Popup = popup;
        eventCenter = new EventCenter(popup);
        return new Node
        {
            new TZDBPanel { Popup = popup }.Box(1472, 160, 416, 220),
            eventCenter,
            popup,
        }.Fill();
    }

    void ShowEventCenter()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.EventCenter);
        eventCenter?.Show();
    }

    void ShowCommunity() => Stage.Get<IScreens>().OpenCommunity();
}
