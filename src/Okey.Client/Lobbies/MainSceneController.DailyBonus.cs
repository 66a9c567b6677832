using Okey.Client.Economy.DailyBonus;

namespace Okey.Client.Lobbies;

// The day's missions: the card among the home screen's cards, and its pop-up, which the manager opens when a reward waits.
public sealed partial class MainSceneController
{
    static Node DailyBonus()
    {
        var popup = new DBPopup();
        DailyBonusManager.Instance!.Popup = popup;
        return new Node
        {
            new TZDBPanel { Popup = popup }.Box(1472, 160, 416, 220),
            popup,
        }.Fill();
    }
}
