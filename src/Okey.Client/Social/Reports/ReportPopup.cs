/*
 * Slides the report panel in and out and sends the chosen reason. Active doubles as the open flag:
 * it stays true until the closing slide ends, so a Show during that slide does nothing. Report
 * leaves the pop-up open whether it sends or refuses.
 */
using Okey.Client.Look;
using Okey.Client.Server;

namespace Okey.Client.Social.Reports;

/// <summary>The pop-up that reports a player for a chosen reason; its host hides it once the server has answered.</summary>
public sealed partial class ReportPopup : Node
{
    const double ContentY = 75;
    static readonly Color Warning = Color.Hex(0xE94A49);

    public ReportPopup()
    {
        Build();
        Active = false;
    }

    /// <summary>The player reported, set by the host before showing.</summary>
    public string? UserId { get; set; }

    /// <summary>Run once the pop-up has gone.</summary>
    public Action? DelegateMethod { get; set; }

    public void Show()
    {
        if (Active)
            return;
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        ContentPanel.StopTweens();
        Dimmer.StopTweens();
        ContentPanel.Centred(0, Screen.Height);
        Dimmer.Alpha = 0;
        Active = true;
        ContentPanel.SlideY(ContentY, 0.5, Ease.OutBack);
        Dimmer.FadeTo(1, 0.2);
        // Back to no reason, so that the choice made for one player is not sent for the next.
        ReportSelect.SetupLayout((int)ReportType.Default);
        DescriptionText.Color = Theme.Ivory;
        ReportSelect.HideList();
    }

    public void Report()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        var reason = ReportSelect.GetSelectedType();
        // A missing player is refused in the same way as a missing reason, with a shake and the
        // red text.
        if (reason == ReportType.Default || UserId is null)
        {
            ContentPanel.StopTweens();
            // The stopped tween may be the opening slide or an earlier shake, so the panel is put
            // in its place before it shakes again.
            ContentPanel.Centred(0, ContentY);
            ContentPanel.SlideX(-80, 0.08).PingPong(2);
            DescriptionText.Color = Warning;
            return;
        }
        WSAPI.Instance?.ReportUser(UserId, reason);
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.UserReport, EventKey.Reason, ((int)reason).ToString(Turkish.Format));
    }

    public void Hide()
    {
        if (!Active)
            return;
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        Dimmer.FadeTo(0, 0.2);
        ContentPanel.StopTweens();
        ContentPanel.SlideY(Screen.Height, 0.3, Ease.InBack).Then(() =>
        {
            // Active is still true here, so a Show called from the delegate returns at once.
            DelegateMethod?.Invoke();
            Active = false;
        });
    }
}
