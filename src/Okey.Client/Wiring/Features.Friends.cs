namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenFriends() => Missing("friends");

    public void OpenChatSessions() => Missing("chat sessions");

    public void OpenMiniProfile(Profile profile) => Missing("mini profile");

    public void OpenGameRules() => Missing("rules");

    public void WakePrivateChat() { }
}
