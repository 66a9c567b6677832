using Okey.Client.Look.Sprites;
using Okey.Client.Server;

namespace Okey.Client.Social.Friends;

/// <summary>A row of the friends screen: a request with its answers, or a friend with where they are and the way to their table.</summary>
public sealed partial class FriendsCenterCell : Node
{
    public FriendsCenterCell() => Build();

    public Profile? profile { get; private set; }

    /// <summary>Called with the row's profile id.</summary>
    public Action<string>? DidTapToGoToTable { get; set; }

    public void SetData(Profile profile)
    {
        this.profile = profile;
        nameText.Text = Names.OneLine(profile.Name).ToUpperTR();
        levelText.Text = profile.Level.FormatTR();
        goldText.Text = profile.Coin.FormatTR();
        avatarLoader.SetAvatar(profile);
        avatarLoader.SetAsMiniProfile();
        facebookIcon.Active = profile.IsFacebookFriend;
        onlineIcon.Sprite = BuiltInSprites.Get(profile.isOnline ? "online_icon" : "offline_icon");
        ActionButtonPanel.Active = profile.IsFriendRequest;
        var atTable = !profile.IsFriendRequest && profile.GameState is { TableId: not 0 };
        inGameText.Active = gotoTableButton.Active = atTable;
        VIPProfileBadge.Active = profile.isVip;
    }

    public void AcceptFriendRequest()
    {
        if (profile?.Id is { } id)
            WSAPI.Instance?.AcceptFriendRequest(id);
    }

    public void DeclineFriendRequest()
    {
        if (profile?.Id is { } id)
            WSAPI.Instance?.RejectFriendRequest(id);
    }

    public void GoToTable()
    {
        if (profile?.Id is { } id)
            DidTapToGoToTable?.Invoke(id);
    }
}
