using Okey.Client.Social.Gifts;

namespace Okey.Client.Lobbies;

// The gold that friends sent: its pop-up opens by itself a little after the screen when gifts wait, and goes soon after the last is collected.
public sealed partial class MainSceneController
{
    const double LastGiftShown = 0.5;

    GiftReceivePopUp? giftReceivePopUp;

    public void ShowReceivedGifts()
    {
        if (PopUpManager.Instance is not { } popUps || !popUps.CanIAppear())
            return;
        popUps.IAmAppeared();
        Stage.Get<IScreens>().OpenReceivedGifts();
        giftReceivePopUp = Stage.Canvas.Children.OfType<GiftReceivePopUp>().LastOrDefault();
    }

    /// <summary>Also the pop-up that the event centre's row opened over this screen: with nothing left in it, it has served.</summary>
    public void GiftClaimed(Notification notification)
    {
        if (ReceivedGiftsManager.Instance?.ReceivedGiftsList is { Count: > 0 })
            return;
        After(LastGiftShown, () =>
        {
            if ((giftReceivePopUp is { IsDestroyed: false } own ? own : Stage.Canvas.Children.OfType<GiftReceivePopUp>().FirstOrDefault()) is { } popup)
                popup.Close();
        });
    }
}
