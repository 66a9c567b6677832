/*
 * Shows one player who liked the profile and offers a friend request. A tap goes through AddFriend
 * to AddFriendDelegate; LikeList supplies it, sends the request, marks the profile and reloads, so
 * SetData runs again and swaps the button for the sent text.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Avatars;
using Okey.Client.Social.Friends;

namespace Okey.Client.Social.Likes;

/// <summary>A row of the players who liked the player's profile, with a button that asks them to be friends.</summary>
public sealed class LikeListCell : Node
{
    public const double RowHeight = 150;

    public LikeListCell(bool isVip)
    {
        Add(new Image(Surfaces.Row(own: isVip, 28)) { Stretches = true }.Fill(0, 0, 0, 12));
        // The picture is placed by its centre: 56 is half of 112, which leaves 24 to its left.
        Add(Avatar.Sized(112).At(Anchor.Left, 24 + 56, 6));
        Add(UsernameText.Box(164, 0, 400, 138));
        Add(AddFriendButton.Sized(220, 80).Pin(Anchor.Right, 24, 6));
        Add(RequestSentText.Pin(Anchor.Right, 32, 6).Hidden());
        AddFriendButton.Clicked += AddFriend;
    }

    public ZLVAvatarLoader Avatar { get; } = new();
    public Label UsernameText { get; } = new(Fonts.Name.Left.Cut);
    public GameButton AddFriendButton { get; } = new("EKLE", Hue.Green, null, ArtFiles.Glyph("person-add"));
    public Label RequestSentText { get; } = new("İstek gönderildi", Fonts.Body.In(Theme.Lilac));
    public Action<string>? AddFriendDelegate { get; set; }
    public Profile? Profile { get; private set; }

    public void SetData(Profile profile)
    {
        Profile = profile;
        Avatar.SetAvatar(profile);
        Avatar.SetAsMiniProfile();
        UsernameText.Text = Names.OneLine(profile.Name).Truncate(12).ToUpperTR();
        RequestSentText.Active = profile.HasFriendRequestSent;
        // A sent request shows the text, an existing friend shows neither text nor button, and
        // anyone else gets the button, also when there is no FriendManager.
        AddFriendButton.Active = !profile.HasFriendRequestSent && FriendManager.Instance?.IsFriend(profile.Id) != true;
    }

    public void AddFriend()
    {
        // Without a delegate, or with a profile that has no id, the tap does nothing.
        if (AddFriendDelegate is not null && Profile?.Id is { } id)
            AddFriendDelegate(id);
    }
}
