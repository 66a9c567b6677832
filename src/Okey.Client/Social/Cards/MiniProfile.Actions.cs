/*
 * Handles the card's four buttons and the server's answers to them. A tap checks the shown profile
 * and then sends a command through WSAPI or opens a screen or popup; the card does not change its
 * friend or block state at that point. The state changes when the answer arrives as a
 * notification, which OnCreate routes to the private handlers below. Reporting also locks the card
 * open through canClose until the report is over.
 */
using Okey.Client.Server;

namespace Okey.Client.Social.Cards;

// The card's buttons, and the server's answers to them.
public sealed partial class MiniProfile
{
    /// <summary>
    /// One button both adds and removes: the flag sent is the opposite of the profile's current
    /// IsFriend, so a friend is sent with false. Bots and profiles without an id are ignored.
    /// </summary>
    public void AddFriend()
    {
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (profile is not { IsBot: false, Id: { } id })
            return;
        if (IsMe())
            Stage.Get<IScreens>().OpenFriends();
        else
            WSAPI.Instance?.AddFriend(id, !profile.IsFriend);
    }

    public void BlockUser()
    {
        if (profile?.Id is not { } id)
            return;
        // The direction is read from the list at the moment of the tap, not from the button's
        // caption.
        if (BlockedUsers.Contains(id))
            WSAPI.Instance?.UnblockUser(id);
        else
            WSAPI.Instance?.BlockUser(id);
    }

    public void ReportUser()
    {
        if (profile is not { IsBot: false, Id: { } id })
            return;
        BlockButton.Interactable = false;
        // A tap outside must not close the card under the open popup. Reported sets this back, as
        // does DelegateMethod, which the popup is given.
        canClose = false;
        reportPopup.UserId = id;
        reportPopup.Show();
    }

    public void ShowUserDetail()
    {
        if (profile is not { IsBot: false, Id: { } id })
            return;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        Stage.Get<IScreens>().OpenProfile(id);
        Hide();
    }

    // Only the answers about this card's player change it: another screen may be befriending or blocking someone else.
    void FriendRequestSent(FriendRequest request)
    {
        if (profile is null || request.Friend.Id != profile.Id)
            return;
        switch (request.Status)
        {
            case "added_friend":
                // The assignment also updates the profile, so the next tap on the button asks for
                // removal.
                ShowFriendState(profile.IsFriend = true);
                Toast("Arkadaş eklendi.", InfoMessageType.AvatarUploadSuccess);
                break;
            case "already_friend":
                ShowFriendState(profile.IsFriend = true);
                break;
            // Any other status is taken as a request still waiting for the other player, so the
            // button is disabled to keep it from being sent again.
            default:
                Toast("Arkadaşlık isteği gönderildi.", InfoMessageType.AvatarUploadSuccess);
                FriendButton.Interactable = false;
                FriendButton.Text = "İstek gönderildi";
                break;
        }
    }

    void FriendRemoved(FriendRequest request)
    {
        if (profile is null || request.Friend.Id != profile.Id)
            return;
        ShowFriendState(profile.IsFriend = false);
        Toast("Kullanıcı arkadaşlarından çıkarıldı.", InfoMessageType.AvatarUploadSuccess);
    }

    /// <summary>
    /// Changes the caption but not BlockedUsers, from which BlockUser picks its command.
    /// </summary>
    void BlockChanged(string userId, bool blocked)
    {
        if (userId != profile?.Id)
            return;
        Toast(blocked ? "Kullanıcı engellendi." : "Kullanıcının engeli kaldırıldı.", InfoMessageType.ChangePrivacySuccess);
        BlockButton.Text = blocked ? "Engeli Kaldır" : "Engelle";
    }

    /// <param name="error">None for a report taken.</param>
    void Reported(string? error)
    {
        // A repeated report is answered like a new one, so the player sees the same thanks either
        // way.
        if (error is null or "already_reported")
            Toast("Raporun başarıyla alındı. En kısa sürede inceleyeceğiz.", InfoMessageType.AvatarUploadSuccess);
        else if (error == "report_limit_exceeded")
            InfoMessageManager.Instance?.DisplayNegativeMessage("Günlük raporlama limitini doldurdun.", InfoMessageType.ConnectionError);
        reportPopup.Hide();
        canClose = true;
    }

    /// <summary>
    /// Caption and colour show what a tap will do, not the present state: a friend gets the red
    /// button for removal.
    /// </summary>
    void ShowFriendState(bool friend)
    {
        FriendButton.Text = friend ? "Arkadaş Çıkar" : "Arkadaş Ekle";
        FriendButton.Hue = friend ? RemoveFriendSprite : AddFriendSprite;
    }

    static void Toast(string text, InfoMessageType type) => InfoMessageManager.Instance?.DisplayPositiveMessage(text, type);
}
