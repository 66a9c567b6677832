/*
 * Shows the count of unopened pots and swaps between two buttons by that count. OnStart subscribes
 * to ProfileChanged and then calls the handler itself, so a profile that is already there shows at
 * once. The handler reads MyProfile afresh and ignores what the notification carries.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Lobbies.Header;

/// <summary>The reward pots that the player has not opened: a plus to buy some while there are none, else a way to the profile where they are opened.</summary>
public sealed class TZPotPanel : ZLVBaseBehaviour
{
    public const double DefaultWidth = 208;
    public const int ShopSection = 1;
    const double ButtonDiameter = 46, ButtonCentre = 30;

    readonly Counter plate;

    public TZPotPanel(double width = DefaultWidth)
    {
        plate = Add(new Counter(ArtFiles.Art("objects", "pot-1"), "", width, buyGold).Fill());
        Size = plate.Size;
        OpenPotButton = Add(new RoundButton(ArtFiles.Glyph("forward"), Hue.Gold, openPot, ButtonDiameter) { Ringed = false, GlyphShare = 0.6 }
            .At(Anchor.Right, -ButtonCentre).Hidden());
    }

    public Label PotText => plate.Value;

    public RoundButton BuyButton => plate.Plus!;

    public RoundButton OpenPotButton { get; }

    public void buyGold() => Stage.Get<IScreens>().OpenShopAt(ShopSection);

    public void openPot() => Stage.Get<IScreens>().OpenProfile(Stage.Get<IPlayerState>().MyProfile?.Id);

    public void ProfileChanged(Notification notification)
    {
        // Without a profile the panel keeps its starting state: an empty text, and the arrow
        // hidden.
        if (Stage.Get<IPlayerState>().MyProfile is not { } me)
            return;
        var n = me.PotItems;
        // The two tests are opposites, so one button shows at a time: 0 pots give the plus, 3 give
        // the arrow.
        BuyButton.Active = n <= 0;
        OpenPotButton.Active = n > 0;
        PotText.Text = n.FormatTR();
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        ProfileChanged(new Notification(this, NotificationType.ProfileChanged));
    }
}
