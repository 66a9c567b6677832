using Okey.Client.Social.Friends;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenFriends() => Screen.Canvas.Add(new FriendsCenter());

    public void OpenChatSessions() => Missing("chat sessions");

    public void OpenInvitePanel(bool toTable) => Missing("invitations");

    public void OpenFriendsInvite() => Missing("friends invite");

    public void OpenMiniProfile(Profile profile) => Missing("mini profile");

    public void OpenGameRules() => Missing("rules");

    public void WakePrivateChat() { }
}
