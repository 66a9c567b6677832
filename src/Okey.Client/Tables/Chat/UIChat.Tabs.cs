/*
 * Switches between the three tab bodies and slides the whole panel in and out. ChooseTab sends a
 * tab press to one of the Show methods, which hides the other bodies, and leaving the private chat
 * also cleans it up. Opening and closing share shownX, the resting place, and isShown, which turns
 * false as soon as closing begins.
 */
namespace Okey.Client.Tables.Chat;

// Which tab shows, and the panel's slide in from the right edge.
public sealed partial class UIChat
{
    const double SlideSeconds = 0.3;

    // Where the panel rests while open, as its parent placed it.
    double? shownX;
    /// <summary>
    /// Differs from Active during the closing slide, when the panel is still active but no longer
    /// counts as open.
    /// </summary>
    bool isShown;

    /// <summary>
    /// OnStart calls ShowChatTab directly, so the first display is not counted as a click.
    /// </summary>
    public void ShowChat()
    {
        CountOnce(ref firstChatClick, AnalyticsConstants.EventName.TableChat);
        ShowChatTab();
    }

    void ShowChatTab()
    {
        LeavePrivateChat();
        PrivatePanel.SetSource("game");
        SpectatorsPanel.Active = false;
        ChatPanel.Active = true;
        TableNotification.Active = false;
        ApplyLevelGate();
    }

    public void ShowSpectators()
    {
        if (gvm is null)
            return;
        UpdateSpectatorList();
        LeavePrivateChat();
        ChatPanel.Active = false;
        SpectatorsPanel.Active = true;
        CountOnce(ref firstGuestChat, AnalyticsConstants.EventName.TableGuestsChat);
    }

    public void UpdateSpectatorList()
    {
        SpectatorList.DestroyChildren();
        if (gvm is null)
            return;
        foreach (var profile in gvm.GetSpectatorList())
        {
            var row = SpectatorList.Add(new SpectatorCell().FullWidth(80));
            row.SetData(profile, profile.Id == Me?.Id);
        }
    }

    public void ShowPrivateChat()
    {
        ChatPanel.Active = SpectatorsPanel.Active = false;
        PrivatePanel.Active = true;
        PrivatePanel.OnOpened();
        PrivateNotification.Active = false;
    }

    void LeavePrivateChat()
    {
        if (!PrivatePanel.Active)
            return;
        PrivatePanel.Active = false;
        PrivatePanel.CleanUp();
    }

    /// <summary>The table scene's chat button opens the panel here.</summary>
    public void ShowChatPanel()
    {
        // Set before the panel is activated, because OnStart moves a panel that is not shown off
        // the edge and deactivates it.
        isShown = true;
        this.StopTweens();
        // Recorded once only; X read again in the middle of a slide would give a wrong resting
        // place.
        shownX ??= X;
        X = shownX.Value + Width;
        Active = true;
        this.SlideX(shownX.Value, SlideSeconds, Ease.OutQuad);
        // Waits until the 0.3 s slide is over.
        After(0.5, ReloadData);
    }

    public void HideChatPanel()
    {
        if (!Active || !isShown)
            return;
        isShown = false;
        this.StopTweens();
        Input.Field.Unfocus();
        shownX ??= X;
        // Deactivated only when the slide ends, so that it can be seen leaving.
        this.SlideX(shownX.Value + Width, SlideSeconds, Ease.InQuad).Then(() => Active = false);
    }

    void ChooseTab(int index)
    {
        if (index == 0)
            ShowChat();
        else if (index == 1)
            ShowSpectators();
        else
            ShowPrivateChat();
    }
}
