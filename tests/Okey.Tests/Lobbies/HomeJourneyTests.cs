using Okey.Client.Foundation.Scenes;
using Okey.Client.Lobbies;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Lobbies;

/// <summary>The home screen as a player meets it on the local server, and every screen that it leads to.</summary>
public sealed class HomeJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-home-");

    public void Dispose()
    {
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void Look()
    {
        using var game = new ProgramGame(server, data.FullName);
        AtHome(game, "Zeynep");
        game.Host.Wait(3);
        Screenshots.Save(game.Host.Capture(), "MainScene");
    }

    internal static void AtHome(ProgramGame game, string name)
    {
        game.Until(() => game.Scene == SceneManager.RegisterLoginScene);
        game.Host.Wait(0.5);
        game.Tap("MİSAFİR OLARAK OYNA");
        game.Until(() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Server.Account.NickInputPanel>()) is { IsShowing: true });
        game.Host.Type(name);
        game.Host.PressKey(Okey.Engine.Interaction.Key.Done);
        game.Until(() => game.Scene == SceneManager.MainScene);
        game.AnswerNotificationsPrompt();
        game.Host.Wait(0.5);
    }
}
