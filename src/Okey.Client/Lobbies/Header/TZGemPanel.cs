using Okey.Client.Look;

namespace Okey.Client.Lobbies.Header;

/// <summary>The player's gems in the header, read live from the wallet; its plus opens the shop at the gems.</summary>
public sealed class TZGemPanel : HeaderCounter
{
    public const double DefaultWidth = 236;
    public const int ShopSection = 0;

    public TZGemPanel(double width = DefaultWidth) : base(ArtFiles.Art("objects", "gem"), width, withPlus: true) =>
        Plus!.Clicked += buyGem;

    public override long Target => Stage.TryGet<IPlayerState>()?.MyProfile?.Gem ?? Shown;

    public void buyGem()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        Stage.Get<IScreens>().OpenShopAt(ShopSection);
    }

    /// <summary>Only the first profile matters: after it the count follows the wallet frame by frame.</summary>
    public void ProfileChanged(Notification notification)
    {
        if (!canAnimate && Stage.Get<IPlayerState>().MyProfile is { } me)
            ShowFirst(me.Gem);
    }

    protected override void OnStart()
    {
        base.OnStart();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        ProfileChanged(new Notification(this, NotificationType.ProfileChanged));
    }
}
