using Okey.Client.Look;

namespace Okey.Client.Lobbies.Header;

/// <summary>The player's gold in the header; its plus opens the shop at the gold.</summary>
public sealed class TZGoldPanel : HeaderCounter
{
    public const double DefaultWidth = 300;
    public const int ShopSection = 2;

    /// <remarks>Named so, the coins of a reward find it and fly to it.</remarks>
    public TZGoldPanel(double width = DefaultWidth) : base(ArtFiles.Art("objects", "coin"), width, withPlus: true)
    {
        Name = nameof(TZGoldPanel);
        Plus!.Clicked += buyGold;
    }

    public void buyGold() => Stage.Get<IScreens>().OpenShopAt(ShopSection);

    public void ProfileChanged(Notification notification)
    {
        if (Stage.Get<IPlayerState>().MyProfile is not { } me)
            return;
        if (canAnimate)
        {
            // A count under way goes on from the old target with the step it had.
            Shown = Target;
            Target = me.Coin;
            return;
        }
        AudioManager.Instance?.PlaySound(me.Coin > Shown ? AudioType.CoinIncrease : AudioType.CoinDecrase);
        ShowFirst(me.Coin);
        Target = Shown;
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        ProfileChanged(new Notification(this, NotificationType.ProfileChanged));
    }
}
