using Okey.Client.Foundation;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;

namespace Okey.Tests.Social;

/// <summary>A player of the real program at home on a local server, for the social screens.</summary>
static class SocialGame
{
    public const string Collection = "Social journeys";

    public static ProgramGame AtHome(TestServer server, DirectoryInfo data, string name)
    {
        var game = new ProgramGame(server, Directory.CreateDirectory(Path.Combine(data.FullName, name)).FullName);
        game.AtHome(name);
        return game;
    }

    /// <summary>Waits until every picture of a player on show has come, then saves the screen.</summary>
    public static void Picture(this ProgramGame game, string name)
    {
        game.Until(() => game.On(() => game.Stage.Root.Descendants().OfType<Okey.Client.Server.Avatars.ZLVAvatarLoader>().All(avatar => !avatar.IsShowing || !avatar.IsWaiting)));
        game.Host.Wait(0.5);
        Okey.Tests.Look.Screenshots.Save(game.Host.Capture(), name);
    }

    /// <summary>Waits for the toast that reads this, upper-cased as toasts are.</summary>
    public static void Toasted(this ProgramGame game, string text) => game.Until(() => game.On(() =>
        game.Stage.Root.Descendants().OfType<Okey.Client.Foundation.Alerts.InfoMessage>().Any(toast => toast.IsShowing && toast.MessageText?.Text == text.ToUpperTR())));

    public static T Showing<T>(this ProgramGame game) where T : Node =>
        game.On(() => game.Stage.Root.Descendants().OfType<T>().Single(node => node.IsShowing));

    public static void Click(this ProgramGame game, Node node) => game.Host.Click(game.On(() => node.ScreenRect.Centre));

    /// <summary>A tap on the showing button that reads this, below the given node.</summary>
    public static void Tap(this ProgramGame game, Node within, string label) =>
        game.Click(game.On(() => within.Descendants().OfType<GameButton>().First(button => button.IsShowing && button.Text == label)));
}
