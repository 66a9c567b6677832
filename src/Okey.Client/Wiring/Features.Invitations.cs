/*
 * Opens the two invitation screens, where the caller's place chooses the source of the invite
 * panel's data and its header.
 */
using Okey.Client.Social.Invitations;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenInvitePanel(bool toTable)
    {
        // While an instance exists, a second call leaves it as it is.
        if (FacebookFriends.instance is not null)
            return;
        var panel = new FacebookFriends();
        panel.getData(toTable ? FacebookFriends.calledFrom.GameScene : FacebookFriends.calledFrom.MainScene);
        if (toTable)
            panel.SetHeader("OYUNCULAR");
        Screen.Canvas.Add(panel);
    }

    public void OpenFriendsInvite() => Screen.Canvas.Add(new FriendsInvite());
}
