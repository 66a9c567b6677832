using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;

namespace Okey.Client.Lobbies.Header;

/// <summary>The player in the header: avatar, name, level and the experience bar, with a red dot while pots or new items wait in the profile.</summary>
public sealed partial class LevelPanel : ZLVBaseBehaviour
{
    const double BarTime = 1, BlinkTime = 0.2, PanelPulse = 1.05, PanelPulseTime = 0.4;

    public LevelPanel() => Build();

    /// <summary>The experience shown, and the target it is shown against; -1 until the first profile.</summary>
    public int xp { get; private set; } = -1;

    public int targetXP { get; private set; } = -1;

    public bool canAnimateXPBar { get; private set; }

    public Label UsernameText { get; private set; } = null!;

    public Label LevelText { get; private set; } = null!;

    public ProgressBar XPBar { get; private set; } = null!;

    public ZLVAvatarLoader AvatarLoader { get; private set; } = null!;

    public Node VIPBadge { get; private set; } = null!;

    public Badge notificationIcon { get; private set; } = null!;

    public void ProfileChanged(Notification notification) => UpdateProfile();

    public void UpdateProfile()
    {
        notificationIcon.Active = false;
        if (Stage.Get<IPlayerState>().MyProfile is not { } me)
            return;
        UpdateUsername(me.Name);
        UpdateXP(me.LevelCompXP, me.LevelTargetXP);
        UpdateLevel(me.Level);
        AvatarLoader.SetAvatar(me, forceProfile: true);
        VIPBadge.Active = me.isVip;
        notificationIcon.Active = me.PotItems > 0 || me.Inventory?.Any(item => item.IsNew) == true;
    }

    public void UpdateUsername(string? name) => UsernameText.Text = name.ToUpperTR();

    public void UpdateLevel(int level) => LevelText.Text = level.FormatTR();

    /// <summary>A new level may start again from the same experience with another target, so either of the two redraws the bar.</summary>
    public void UpdateXP(int xp, int targetXP)
    {
        if (xp == this.xp && targetXP == this.targetXP)
            return;
        (this.xp, this.targetXP) = (xp, targetXP);
        XPBar.Text = xp.FormatTR() + " / " + targetXP.FormatTR();
        // A target of nothing has no share to show.
        var share = targetXP > 0 ? Math.Clamp((double)xp / targetXP, 0, 1) : 0;
        if (!canAnimateXPBar)
        {
            XPBar.Value = share;
            canAnimateXPBar = true;
            return;
        }
        XPBar.TweenValue(XPBar.Value, share, BarTime, value => XPBar.Value = value, Ease.OutBack);
        XPBar.FadeTo(0.5, BlinkTime).Then(() => XPBar.FadeTo(1, BlinkTime).Delay(BlinkTime));
        this.ScaleTo(PanelPulse, PanelPulseTime).PingPong(1);
    }

    /// <summary>A refused change keeps the picture that the player had.</summary>
    public void AvatarChanged(Notification notification)
    {
        if (notification.Data is not SetAvatarResult { error: false, url: { Length: > 0 } url } || Stage.Get<IPlayerState>().MyProfile is not { } me)
            return;
        me.AvatarURL = url;
        AvatarLoader.SetAvatar(me, preset: true);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, ProfileChanged);
        subscribeToNotificationWithSelector(NotificationType.AvatarChanged, AvatarChanged);
    }

    protected override void OnStart()
    {
        base.OnStart();
        UpdateProfile();
    }
}
