using Okey.Client.Social.Cards;
using Okey.Client.Social.Chat;
using Okey.Client.Social.Friends;
using Okey.Client.Social.Rules;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenFriends() => Screen.Canvas.Add(new FriendsCenter());

    /// <summary>The panel at the right edge with the player's conversations, made once a scene.</summary>
    public void OpenChatSessions()
    {
        var panel = Screen.Canvas.Descendants().OfType<UIPrivateChat>().FirstOrDefault(chat => chat.Self is not null) ?? UIPrivateChat.Standalone();
        panel.SetSource("main");
        panel.ShowChatPanel();
    }

    public void OpenMiniProfile(Profile profile) => Screen.Canvas.Add(new MiniProfile()).SetData(profile);

    public void OpenGameRules() => Screen.Canvas.Add(new CommunityRulesPopup());

    public void WakePrivateChat() => PrivateChatManager.Instance?.WakeUp();
}
