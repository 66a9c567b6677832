using Okey.Client.Economy.News;
using Okey.Client.Server.Account;

namespace Okey.Client.Lobbies;

// The server's news on the home screen: the announcements' button with their number, their list and one of them in full, and
// the one-time announcement that the profile brings.
public sealed partial class MainSceneController
{
    PresentationPanel? presentationPanel;
    PresentationDetailPanel? presentationDetailPanel;

    /// <summary>The mark on the announcements' button.</summary>
    public PresentationBtn PresentationsBtn { get; } = new();

    static int PresentationCount => PromoManager.Instance?.Presentations?.Data.Count ?? 0;

    /// <summary>The dock's announcements button, with its mark, which listens from the dispatcher's next drain as the rest of the screen does.</summary>
    DockButton NewsButton()
    {
        var button = new DockButton("DUYURULAR", "announcements", ShowPresentations);
        button.Disc.Add(PresentationsBtn.At(Anchor.TopRight, -18, -18));
        PresentationsBtn.SetData(PresentationCount);
        Stage.Dispatcher.Enqueue(Bind(() =>
        {
            subscribeToNotificationWithSelector(NotificationType.PresentationsLoaded, _ => PresentationsBtn.SetData(PresentationCount));
            subscribeToNotificationWithSelector(NotificationType.ShowPresentationDetailPanel, heard => ShowPresentationDetailPanel(heard.Data as int?));
        }));
        return button;
    }

    public void ShowPresentations()
    {
        GameAnalyticsManager.Instance?.TrackDesignEvent(EventName.Announcements);
        if (PresentationCount == 0)
        {
            Stage.Get<IToasts>().DisplayNegativeMessage("Henüz sizin için bir duyuru yok!", InfoMessageType.ChangeNickNameError, null);
            return;
        }
        if (PopUpManager.Instance is not { } popUps || !popUps.CanIAppear() || presentationPanel is { IsDestroyed: false })
            return;
        popUps.IAmAppeared();
        presentationPanel = Stage.Canvas.Add(new PresentationPanel());
    }

    public void ShowPresentationDetailPanel(int? presentationId)
    {
        if (PopUpManager.Instance is not { } popUps || !popUps.CanIAppear() || presentationDetailPanel is { IsDestroyed: false } || presentationId is not { } id)
            return;
        popUps.IAmAppeared();
        presentationDetailPanel = Stage.Canvas.Add(new PresentationDetailPanel());
        presentationDetailPanel.SetData(id);
    }

    /// <summary>Each answer about the seven-day bonus tries it; the pop-up itself knows whether this device has shown it.</summary>
    void ShowAnnouncement()
    {
        if (ProfileViewModel.Instance?.ProfileExtra?.Announcement is not { } announcement)
            return;
        PopUpManager.Instance?.IAmAppeared();
        Stage.Canvas.Add(new AnnouncementPopup()).SetData(announcement, ShowShop, ShowCommunity, ShowFriends, GotoLeaderboard, ShowSettings);
    }
}
