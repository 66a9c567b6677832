/*
 * Draws a random side and picture for a gift box when it is made, and credits its gold through
 * MiniGameDataManager on the first tap. NewYear places it and drives its fall.
 */
using Okey.Client.Look;

namespace Okey.Client.Economy.Seasons;

/// <summary>One gift box under the New Year's tree: a tap opens it, once, for the gold it holds.</summary>
public sealed class NewYearGiftPanel : Node
{
    const int CoinPerPicture = 500;

    static readonly Sprite[] GiftSprites = [.. Enumerable.Range(1, 3).Select(kind => (Sprite)ArtFiles.Art("objects", $"gift-box-{kind}"))];

    readonly Image box;
    readonly Label CoinText;
    bool opened;

    public NewYearGiftPanel(int coin)
    {
        Coin = coin;
        var side = Chance.Whole(100, 124);
        Size = (side, side);
        box = Add(new Image(Chance.Pick(GiftSprites)).Fill());
        Add(new Button(OnClick).Fill());
        CoinText = Add(new Label(Look.Fonts.Counter.In(Look.Theme.GoldLight).Outlined(Look.Theme.Night)).Centred(0, 70).Hidden());
    }

    public int Coin { get; }

    public void OnClick()
    {
        if (opened)
            return;
        // Set before the claim, as the node lives on for 1.7 seconds to show the amount and a
        // second tap must not claim again.
        opened = true;
        MiniGameDataManager.Instance?.ClaimCoin(Coin);
        this.StopTweens();
        (Scale, Rotation) = (Vec.One, 0);
        box.Active = false;
        // Whole-number division: 499 gives no burst, and 1250 asks for 2 pictures.
        if (Coin >= CoinPerPicture)
            SeasonCoins.Burst(Screen.Canvas, ScreenPosition, Coin / CoinPerPicture, sideways: true);
        SeasonCoins.ShowAmount(CoinText, Coin);
        After(1.7, Destroy);
    }
}
