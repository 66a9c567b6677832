/*
 * Shows one receiver of the daily batch as a card in the grid of GiftSendPopup. The constructor
 * lays out the parts with the gift boxes hidden; SetData then fills the texts and picture and
 * turns on the box that the data names.
 */
using Okey.Client.Look;
using Okey.Client.Look.Sprites;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Social.Gifts;

/// <summary>A friend to whom the batch goes: a gift box, the friend's picture and name, and the gold the friend will get.</summary>
public sealed class GiftReceiverCell : Node
{
    /// <summary>
    /// GiftSendPopup works out its grid and its own height from these, so a change here resizes the
    /// pop-up: two rows take 2 * 300 + 16 + 8 = 624.
    /// </summary>
    public const double CellWidth = 220, CellHeight = 300;

    readonly Image[] boxes = [.. Enumerable.Range(1, 3).Select(box => new Image(ArtFiles.Art("objects", $"gift-box-{box}")).Sized(110).Spot(CellWidth / 2, 70).Hidden())];
    readonly ZLVAvatarLoader AvatarLoader = new() { OpensProfile = false };
    readonly Label NameText = new(Fonts.Rounded(28).Cut);
    readonly Label PrizeText = new(Fonts.Counter.In(Theme.GoldLight).Left);

    public GiftReceiverCell()
    {
        Size = (CellWidth, CellHeight);
        Add(new Image(Surfaces.Card(radius: 24)) { Stretches = true }.Fill());
        foreach (var box in boxes)
            Add(box);
        Add(AvatarLoader.Sized(88).Spot(CellWidth / 2, 160));
        Add(NameText.Box(10, 210, CellWidth - 20, 40));
        var prize = Add(new Row(8).Box(10, 252, CellWidth - 20, 40));
        prize.Add(new Image(SpriteCatalogue.Coin).Sized(36));
        prize.Add(PrizeText);
    }

    public Node Box0 => boxes[0];

    public Node Box1 => boxes[1];

    public Node Box2 => boxes[2];

    public string Nickname => NameText.Text;

    public string Prize => PrizeText.Text;

    public void SetData(GiftReceiverData data)
    {
        // The caption is cut to 12, while the avatar loader below gets the whole name.
        var name = Names.OneLine(data.Nickname).ToUpperTR().Truncate(12);
        NameText.Text = name;
        PrizeText.Text = data.Coins.FormatTR();
        AvatarLoader.SetAvatar(new Profile { Id = data.UserId, AvatarURL = data.AvatarURL, Name = data.Nickname.ToUpperTR() });
        foreach (var box in boxes)
            box.Active = false;
        // IconType counts from 0 and the art from 1, so 2 shows gift-box-3; a value such as 3
        // leaves the boxes hidden.
        if (data.IconType is >= 0 and <= 2)
            boxes[data.IconType].Active = true;
        Active = true;
    }
}
