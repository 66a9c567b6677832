/*
 * Draws one waiting gift and passes a tap on it to the owner of the list. SetData fills the cell
 * and arms it again, since GiftReceivePopUp reuses cells for other rows. The button over the row
 * and the green one both end in DidTapToCollect, which reports the row number once and leaves the
 * claim to the callback.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Gifts;

/// <summary>A row of the gifts waiting: who sent the gold and how much; the first tap collects it.</summary>
public sealed class GiftReceiveCell : Node
{
    readonly ZLVAvatarLoader avatarLoader = new() { OpensProfile = false };
    readonly Label senderName = new(Fonts.Name.Left.Cut);
    readonly Label gift = new(Fonts.Counter.In(Theme.GoldLight).Left);
    readonly Image coin = new(SpriteCatalogue.Coin);

    public GiftReceiveCell()
    {
        Add(new Image(Surfaces.Row()) { Stretches = true }.Fill(0, 8, 0, 8));
        Add(new Button(DidTapToCollect).Fill());
        Add(avatarLoader.Sized(112).Pin(Anchor.Left, 24));
        Add(senderName.Box(160, 30, 480, 48));
        Add(coin.Sized(44).Spot(182, 108));
        Add(gift.Box(214, 86, 300, 44));
        Add(new GameButton("TOPLA", Hue.Green, DidTapToCollect).Sized(200, 84).Pin(Anchor.Right, 28));
    }

    public Action<int>? DidTapToCollectGift { get; set; }

    public ReceivedGift? receivedGift { get; private set; }

    public int Row { get; private set; }

    public bool canClick { get; private set; } = true;

    public void SetData(ReceivedGift rGift, int row)
    {
        (receivedGift, Row, canClick) = (rGift, row, true);
        avatarLoader.SetAvatar(new Profile { Id = rGift.UserId, AvatarURL = rGift.AvatarUrl, Name = rGift.Username });
        senderName.Text = Names.OneLine(rGift.Username);
        gift.Text = rGift.Coins.FormatTR();
    }

    public void DidTapToCollect()
    {
        if (!canClick)
            return;
        // Lowered before the callback runs, so a second tap on either button does nothing until
        // SetData raises it again.
        canClick = false;
        DidTapToCollectGift?.Invoke(Row);
    }

    /// <summary>
    /// The pop-up starts its coin animation from here.
    /// </summary>
    public Vec GetCoinWorldPosition() => coin.ScreenPosition;
}
