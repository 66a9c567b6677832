using Okey.Client.Social.Gifts;

namespace Okey.Client.Economy.Events;

/// <summary>The event centre's row of the gold that friends sent: how much waits, and the way to collect it.</summary>
public sealed class EventCenterRecievedGift : GiftRow
{
    readonly string _titleText = "ÜZGÜNÜZ, HİÇ HEDİYENİZ YOK.", _statusText = 0.FormatTR();
    long shownSum = -1;
    string sumText = "";

    public EventCenterRecievedGift() : base("gift-box-1", "TOPLA") => ContentText.Active = false;

    /// <summary>Closes the drawer either way, so that the gifts' pop-up is not left behind it.</summary>
    public void OnShowClick()
    {
        if (PopUpManager.Instance is { } popUps && popUps.CanIAppear())
        {
            popUps.IAmAppeared();
            Stage.Get<IScreens>().OpenReceivedGifts();
        }
        Close();
    }

    protected override void Pressed() => OnShowClick();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (ReceivedGiftsManager.Instance is not { GiftsReady: true, ReceivedGiftsList: { Count: > 0 } gifts })
        {
            Show(false, _titleText, _statusText);
            return;
        }
        long sum = 0;
        foreach (var gift in gifts)
            sum += gift.Coins;
        if (sum != shownSum)
            (shownSum, sumText) = (sum, sum.FormatTR());
        Show(true, "YENİ HEDİYELERİN VAR", sumText);
    }
}
