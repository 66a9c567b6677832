using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Chat;

/// <summary>The chat button with its unread mark, which opens the private chat panel at the right edge.</summary>
public sealed class PrivateChatButtonScript : ZLVBaseBehaviour
{
    public PrivateChatButtonScript(double diameter = 88)
    {
        Size = (diameter, diameter);
        Add(new RoundButton(ArtFiles.Glyph("chat"), Hue.Plum, ShowChatPanel, diameter).Fill());
        NotificationIcon = Add(new Badge().Pin(Anchor.TopRight, -4, -4).Hidden());
    }

    public Node NotificationIcon { get; }

    /// <summary>The profile's own button never shows the mark by itself.</summary>
    public bool IsProfile { get; init; }

    /// <summary>The panel that the button opens; made on first use when none is given.</summary>
    public UIPrivateChat? ChatPanel { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        HideNotificationIcon();
        subscribeToNotificationWithSelector(NotificationType.ChatSessionsChanged, ChatSessionsChanged);
        if (PrivateChatManager.Instance?.IsInitialized == true)
            ChatSessionsChanged(null);
    }

    public void ChatSessionsChanged(Notification? heard)
    {
        if (!IsProfile && PrivateChatManager.Instance?.HasUnreadMessages() == true)
            NotificationIcon.Active = true;
    }

    public void ShowNotifIfPossible()
    {
        if (PrivateChatManager.Instance?.HasUnreadMessages() == true)
            NotificationIcon.Active = true;
    }

    public void ShowChatPanel()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        HideNotificationIcon();
        ChatPanel ??= UIPrivateChat.Standalone(this);
        ChatPanel.SetSource("main");
        ChatPanel.ShowChatPanel();
    }

    public void HideNotificationIcon() => NotificationIcon.Active = false;
}
