/*
 * Adds a new friends, profile or rules screen to the canvas at each call, and wakes the private
 * chat when its manager exists.
 */
using Okey.Client.Social.Cards;
using Okey.Client.Social.Chat;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Rules;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenFriends() => Screen.Canvas.Add(new FriendsCenter());

    public void OpenMiniProfile(Profile profile) => Screen.Canvas.Add(new MiniProfile()).SetData(profile);

    public void OpenGameRules() => Screen.Canvas.Add(new CommunityRulesPopup());

    public void WakePrivateChat() => PrivateChatManager.Instance?.WakeUp();
}
