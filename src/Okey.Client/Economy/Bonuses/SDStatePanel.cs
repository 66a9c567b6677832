using Okey.Client.Look.Sprites;

namespace Okey.Client.Economy.Bonuses;

/// <summary>One day of the seven-day bonus: its reward, and whether that day is past, today or still to come.</summary>
public sealed partial class SDStatePanel : Node
{
    public SDStatePanel(int day, bool withReel = false) => Build(day, withReel);

    public Sprite CoinSprite { get; init; } = SpriteCatalogue.CoinSprite;

    public Sprite GemSprite { get; init; } = SpriteCatalogue.GemSprite;

    /// <summary>The reel of the seventh day; none on the other days.</summary>
    public PotSlotPanel? Slot { get; private set; }

    public SevenDayReward? sevenDayData { get; private set; }

    public SevenDayPupop? popup { get; set; }

    public void SetData(SevenDayReward reward)
    {
        sevenDayData = reward;
        switch (reward.type)
        {
            case "coin":
                ShowPicture(CoinSprite, 150);
                AmountText.Text = reward.amount.ToString(Turkish.Format) + " ALTIN";
                break;
            case "gem":
                ShowPicture(GemSprite, 140);
                AmountText.Text = reward.amount.ToString(Turkish.Format) + " ELMAS";
                break;
            case "item":
                ShowPicture(AssetBundleManager.Instance?.GetSprite("item_" + reward.item?.Id), 150);
                AmountText.Text = reward.count.ToString(Turkish.Format) + " " + reward.item?.Title.ToUpperTR();
                break;
        }
        var today = Stage.TryGet<IPlayerState>()?.MyProfile?.SevenDayData?.dlb_state ?? 0;
        Look = reward.IndexNo < today ? DayLook.Past : reward.IndexNo == today ? DayLook.Today : DayLook.Future;
    }

    /// <summary>Spins the reel, if this day has one, to stop on the possibility of that index.</summary>
    public void ActivateSlot(int index)
    {
        if (Slot is not null && popup is not null)
            Slot.ActivateSlot(index, popup);
    }

    public DayLook Look
    {
        get;
        private set
        {
            field = value;
            TitleImage.Sprite = value switch
            {
                DayLook.Past => PastDaysImage,
                DayLook.Today => TodayImage,
                _ => FutureDayImage,
            };
            TitleText.Alpha = value == DayLook.Past ? 0.5 : 1;
            ClaimedOverlay.Active = value == DayLook.Past;
        }
    }

    void ShowPicture(Sprite? sprite, double size)
    {
        DBImage.Sprite = sprite;
        DBImage.Size = (size, size);
    }

    /// <summary>How a day's cell looks against today.</summary>
    public enum DayLook { Past, Today, Future }
}
