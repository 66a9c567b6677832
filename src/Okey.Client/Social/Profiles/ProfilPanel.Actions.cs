/*
 * Handles the profile panel's buttons and the notifications that answer them. A button sends its
 * request through WSAPI or opens another screen, and leaves the counters and icons alone.
 * SubscribeOwn listens for changes of the player's own profile and picture, SubscribeOther for the
 * outcome of likes, friend requests, reports and blocks. Those handlers update the profile in
 * memory and its labels together, so the next tap asks for the opposite of what is shown.
 */
using Okey.Client.Look.Sprites;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Client.Server.Settings;
using Okey.Client.Social.Gifts;
using Okey.Client.Social.Likes;

namespace Okey.Client.Social.Profiles;

// What the buttons do, and what the server's answers change on screen. The counters change only when the answer comes.
public partial class ProfilPanel
{
    /// <summary>
    /// Shared by a new report and a repeated one, which therefore read the same to the player.
    /// </summary>
    const string ReportedText = "Raporun başarıyla alındı. En kısa sürede inceleyeceğiz.";

    /// <summary>
    /// Made on first use and kept, so later openings show the same panel again.
    /// </summary>
    NewGiftPanel? newGiftPanel;
    SettingsPanel? SettingsPopup;

    static IScreens Screens => Stage.Current.Get<IScreens>();

    static GameAnalyticsManager? Analytics => GameAnalyticsManager.Instance;

    public void LikeProfile()
    {
        if (profile is null)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // Nobody likes their own profile here: the button opens the list of those who did.
        if (IsMe())
        {
            var isVip = MyProfile?.isVip == true;
            Screen.Canvas.Add(new LikeList { IsVip = isVip });
            return;
        }
        // Asks for the opposite of the current state. IsLiked itself turns only in ChangeLikes,
        // once the answer is in.
        WSAPI.Instance?.LikeProfile(profile.Id!, !profile.IsLiked);
        Analytics?.TrackDesignEvent(EventName.UserLike);
    }

    public void SendFriendRequest()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // On the player's own profile the button opens the friends screen. On another's it asks to
        // add when IsFriend is false and to remove when it is true.
        if (playerId == MyProfile?.Id)
            Screens.OpenFriends();
        else if (profile is not null)
            WSAPI.Instance?.AddFriend(profile.Id!, !profile.IsFriend);
        Analytics?.TrackDesignEvent(EventName.UserAddFriend);
    }

    /// <summary>Opens the report pop-up for the player on show; the pop-up answers through the replies below.</summary>
    public void ReportUser()
    {
        // The menu closes first, even when there is no profile to report.
        HideMenu();
        if (profile?.Id is not { } reported)
            return;
        // The pop-up gets its player before it is shown, since the same pop-up serves each report.
        reportPopup.UserId = reported;
        reportPopup.Show();
    }

    /// <summary>The menu's block entry: blocks the player on show, or lifts the block, through the chat with that player.</summary>
    public void BlockUser()
    {
        HideMenu();
        PrivateChatPanel.BlockParticipant();
    }

    public void ShowGiftList()
    {
        if (profile?.Id is not { } receiver)
            return;
        // Added to the canvas rather than to this panel, unlike the settings, which become a child
        // of it.
        newGiftPanel ??= Screen.Canvas.Add(new NewGiftPanel());
        // Set on each opening, before Show, because the panel is reused.
        newGiftPanel.IsSourceTable = false;
        newGiftPanel.Show(receiver);
        Analytics?.TrackDesignEvent(EventName.UserGift);
    }

    public void GotoTable()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        // Moves only when both ids are above zero: room 3 with table 0 leads nowhere, nor does a
        // missing game state.
        if (profile is { GameState: { RoomId: > 0, TableId: > 0 } where })
            SceneManager.Instance?.GotoTable(where.RoomId, where.TableId);
        Analytics?.TrackDesignEvent(EventName.UserGoToTable);
    }

    public void ShowSettings()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        SettingsPopup ??= Add(new SettingsPanel());
        SettingsPopup.IsProfileSettings = true;
        SettingsPopup.Show();
    }

    /// <summary>The private chat with the player on show.</summary>
    public void ShowChat()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (profile is not null)
            PrivateChatPanel.ShowChatPanel();
    }

    public void ToggleMenu()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        reportMenu.Active = !reportMenu.Active;
    }

    void HideMenu() => reportMenu.Active = false;

    void SubscribeOwn()
    {
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, OwnProfileChanged);
        subscribeToNotificationWithSelector(NotificationType.AvatarChanged, heard =>
        {
            if (MyProfile is not { } me)
                return;
            // The new address is stored first, because the loader takes the picture from the
            // profile it is given.
            me.AvatarURL = ((SetAvatarResult)heard.Data!).url;
            AvatarLoader.SetAvatar(me, preset: true);
        });
    }

    void OwnProfileChanged(Notification heard)
    {
        if (MyProfile is not { } me)
            return;
        // The whole name: a change on this device is shown as it was typed.
        nameText.Text = Names.OneLine(me.Name).ToUpperTR();
        // The profile on show takes the new name too, so it agrees with the label.
        profile!.Name = me.Name;
        ShowWallet(me);
        AvatarLoader.SetAvatar(me, forceProfile: true);
    }

    /// <summary>
    /// These handlers use the profile without a null check, so it must be loaded before such an
    /// answer arrives.
    /// </summary>
    void SubscribeOther()
    {
        subscribeToNotificationWithSelector(NotificationType.FriendRequestSent, heard => FriendRequestSent((FriendRequest)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.FriendRemoved, _ =>
        {
            // The state and the count change together: 12 friends become 11, and the icon turns to
            // the one for adding.
            profile!.IsFriend = false;
            ChangeFriends(-1, SpriteCatalogue.Add);
            InfoMessageManager.Instance?.DisplayPositiveMessage("Kullanıcı arkadaşlarından çıkarıldı.", InfoMessageType.AvatarUploadSuccess);
        });
        subscribeToNotificationWithSelector(NotificationType.ProfileLiked, _ => ChangeLikes(true));
        subscribeToNotificationWithSelector(NotificationType.ProfileUnliked, _ => ChangeLikes(false));
        subscribeToNotificationWithSelector(NotificationType.UserReported, _ =>
        {
            InfoMessageManager.Instance?.DisplayPositiveMessage(ReportedText, InfoMessageType.AvatarUploadSuccess);
            reportPopup.Hide();
        });
        subscribeToNotificationWithSelector(NotificationType.UserReportErr, heard => UserReportError(heard.Data as string));
        subscribeToNotificationWithSelector(NotificationType.UserBlocked, _ =>
        {
            InfoMessageManager.Instance?.DisplayPositiveMessage("Kullanıcı engellendi.", InfoMessageType.ChangePrivacySuccess);
            ShowBlocked(true);
        });
        subscribeToNotificationWithSelector(NotificationType.UserUnblocked, _ =>
        {
            InfoMessageManager.Instance?.DisplayPositiveMessage("Kullanıcının engeli kaldırıldı.", InfoMessageType.ChangePrivacySuccess);
            ShowBlocked(false);
        });
    }

    void FriendRequestSent(FriendRequest request)
    {
        // Only "added_friend" raises the count. "already_friend" corrects the state and the icon,
        // and any other status is treated as a request still to be accepted, which changes nothing
        // but shows a message.
        switch (request.Status)
        {
            case "added_friend":
                profile!.IsFriend = true;
                ChangeFriends(+1, SpriteCatalogue.Remove);
                InfoMessageManager.Instance?.DisplayPositiveMessage("Arkadaş eklendi.", InfoMessageType.AvatarUploadSuccess);
                break;
            case "already_friend":
                profile!.IsFriend = true;
                friendIcon.Sprite = SpriteCatalogue.Remove;
                break;
            default:
                InfoMessageManager.Instance?.DisplayPositiveMessage("Arkadaşlık isteği gönderildi.", InfoMessageType.AvatarUploadSuccess);
                break;
        }
    }

    /// <summary>
    /// The sprite stands for what the next tap would do, so adding a friend passes the icon for
    /// removal and removing passes the one for adding.
    /// </summary>
    void ChangeFriends(int by, Sprite sprite)
    {
        profile!.FriendCount += by;
        friendText.Text = profile.FriendCount.FormatTR();
        friendIcon.Sprite = sprite;
    }

    void ChangeLikes(bool liked)
    {
        profile!.IsLiked = liked;
        // One step up or down from the count in memory: 7 likes become 8 on a like and 7 again
        // when it is withdrawn.
        profile.LikeCount += liked ? 1 : -1;
        likeText.Text = profile.LikeCount.FormatTR();
        // The icon shows the next action, so a liked profile gets the one for taking the like
        // back.
        likeIcon.Sprite = liked ? SpriteCatalogue.Dislike : SpriteCatalogue.Like;
    }

    void UserReportError(string? error)
    {
        // A repeated report is answered like a new one, and a reached limit gets a negative
        // message. Any other error, null included, closes the pop-up without a word.
        if (error == "already_reported")
            InfoMessageManager.Instance?.DisplayPositiveMessage(ReportedText, InfoMessageType.AvatarUploadSuccess);
        else if (error == "report_limit_exceeded")
            InfoMessageManager.Instance?.DisplayNegativeMessage("Günlük raporlama limitini doldurdun.", InfoMessageType.ConnectionError, null);
        reportPopup.Hide();
    }

    /// <summary>
    /// The label names what the next tap does, not the present state.
    /// </summary>
    void ShowBlocked(bool blocked) => BlockButtonText.Text = blocked ? "ENGELİ KALDIR" : "ENGELLE";
}
