namespace Okey.Client.Social.Chat;

// The panel of its own at the right edge, which slides in and out.
public sealed partial class UIPrivateChat
{
    const double SlideSeconds = 0.3;

    bool isShown;
    double? shownX;

    /// <summary>A panel of its own over the current scene, waiting off the right edge until it is shown.</summary>
    public static UIPrivateChat Standalone(PrivateChatButtonScript? button = null)
    {
        var panel = Screen.Canvas.Add(new UIPrivateChat(ChatMode.Read, standalone: true) { ChatButton = button }.AlongRight(PanelWidth));
        panel.Active = false;
        return panel;
    }

    /// <summary>The conversation with one player for a screen to hold, at its right edge and hidden until it is shown; it goes with its screen.</summary>
    /// <remarks>Its partner stays chosen when it closes, so that the screen's block control still reaches that player.</remarks>
    public static UIPrivateChat Embedded()
    {
        var panel = new UIPrivateChat(ChatMode.Write, standalone: true).AlongRight(PanelWidth);
        panel.Active = false;
        return panel;
    }

    public void ShowChatPanel()
    {
        if (Self is null)
            return;
        isShown = true;
        this.StopTweens();
        shownX ??= X;
        X = shownX.Value + Width;
        Active = true;
        if (source == "game" && firstTablePrivateChat)
            Count(ref firstTablePrivateChat, EventName.TablePrivateChat);
        else if (source == "main" && firstChatList)
            Count(ref firstChatList, EventName.ChatList);
        else if (firstUserChat)
            Count(ref firstUserChat, EventName.UserChat);
        this.SlideX(shownX.Value, SlideSeconds, Ease.OutQuad).Then(OnOpened);
    }

    public void HideChatPanel()
    {
        if (Self is null || !isShown)
            return;
        isShown = false;
        this.StopTweens();
        ChatButton?.HideNotificationIcon();
        CleanUp();
        InputField.Field.Unfocus();
        shownX ??= X;
        this.SlideX(shownX.Value + Width, SlideSeconds, Ease.InQuad).Then(() => Active = false);
    }

    static void Count(ref bool first, EventName name)
    {
        first = false;
        GameAnalyticsManager.Instance?.TrackDesignEvent(name);
    }
}
