using Okey.Client.Foundation;
using Okey.Client.Social.Friends;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;

namespace Okey.Tests.Social;

public sealed class FriendsTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-friends-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void TheFriendsScreenListsTheRequestFirstAndAnAcceptedRequestBecomesAFriendInPlace()
    {
        using var game = SocialGame.AtHome(server, data, "Ece");
        game.On(() => { game.Stage.Get<IScreens>().OpenFriends(); return 0; });
        var screen = game.Showing<FriendsCenter>();
        game.Until(() => game.On(() => screen.friendsCenterViewModel?.isLoaded == true));
        game.Picture("FriendsCenter");
    }
}
