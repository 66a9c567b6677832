/*
 * Follows a new nickname from the panel's text field to the server and back. The panel checks the
 * text itself and shows an alert for a bad name; a good one goes to its delegateAction, which here
 * sends it over WSAPI, and the reply comes back as a notification. One test walks through local
 * refusals, an accepted change and a server refusal in the same panel, so its steps depend on
 * their order. The other covers a panel that is not allowed to change the name.
 */
using Okey.Client.Foundation.Scenes;
using Okey.Client.Model.Account;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using Okey.Engine.Interaction;
using Okey.Tests.LocalServer;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>A change of name through the nickname panel: the panel's own refusals, then the server's answer and its refusal.</summary>
public sealed class NicknameTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ANameIsCheckedByThePanelThenChangedOnceAndRefusedTheSecondTimeByTheServer()
    {
        using var game = new AccountGame(server);
        var guest = await server.RegisterGuest("Deniz", "device-1");
        // Set before Start, so the game logs in as the guest the server already knows.
        game.On(() => game.Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = guest.Credential1, Credential2 = guest.Credential2 });
        game.Start();
        game.Until(() => game.Player.MyProfile is not null);
        var panel = game.On(() =>
        {
            SceneManager.Instance!.GotoMainScene();
            return new NickInputPanel { delegateAction = name => WSAPI.Instance!.SetNickName(name) };
        });
        game.Game.Step();
        game.On(() => game.Game.Stage.Canvas.Add(panel));
        game.Game.Step();

        // One name per rule: 1 character is too short, 20 are too long, "Deniz!" has a character
        // that is not allowed, and the last contains a slang word.
        string[] refused =
        [
            "A", "Çok uzun bir ad olur", "Deniz!", "aptal adam",
        ];
        foreach (var name in refused)
            Enter(name);
        Assert.Equal(
        [
            "Kullanıcı adı en az 2 en fazla 15 karakter olabilir !",
            "Kullanıcı adı en az 2 en fazla 15 karakter olabilir !",
            "*Kullanıcı adın en az 2, en fazla 15 karakter içermeli ve sadece Türkçe karakter kullanmalısın.",
            "*Kullanıcı adın argo kelimeler içeremez.",
        ], game.Link.Alerts.Select(toast => toast.Text));
        Assert.All(game.Link.Alerts, toast => Assert.Equal(nameof(InfoMessageType.ChangeNickNameError), toast.Title));
        // The panel stopped all four by itself; nothing went to the server.
        Assert.Empty(server.Control.Received("set_nickname"));

        // Taken before the name is entered, so that Next looks only at what is heard from here on.
        // Without a new mark, the second wait could find the first reply.
        var mark = game.Heard.Count;
        // The outer spaces are trimmed before sending, which leaves "Ece Güneş" with 9 characters.
        Enter("  Ece Güneş  ");
        var changed = (SetNickNameResult)game.Next(NotificationType.SetNickNameRecieved, mark).Data!;
        Assert.Equal(("Ece Güneş", false), (changed.nickname, changed.error));
        Assert.True(panel.IsShowing);

        mark = game.Heard.Count;
        // Passes the panel's checks, so the refusal below is the server's own; the name it holds
        // stays the first one.
        Enter("Başka Ad");
        var refusal = (SetNickNameResult)game.Next(NotificationType.SetNickNameRecieved, mark).Data!;
        Assert.Equal((true, "not_yet"), (refusal.error, refusal.errorStr));
        Assert.Equal("Ece Güneş", server.Control.Players.Single().Name);

        // Sets the text directly and submits it with the keyboard's Done key, not with a button.
        void Enter(string name)
        {
            game.On(() => panel.Find<Okey.Engine.Widgets.TextField>()!.Text = name);
            game.Game.Host.PressKey(Key.Done);
        }
    }

    [Fact]
    public void APanelThatMayNotChangeReadsKapatKeepsItsFieldAndClosesOnItsButton()
    {
        using var game = new AccountGame(server);
        var panel = game.On(() => game.Game.Stage.Canvas.Add(new NickInputPanel { CanChange = false, Message = "7 gün sonra değiştirebilirsin" }));
        game.Game.Step();
        var field = game.On(() => panel.Find<Okey.Engine.Widgets.TextField>()!);
        Assert.False(field.Interactable);
        Assert.Equal("7 gün sonra değiştirebilirsin", panel.Message);

        game.Tap("KAPAT");
        game.Game.Host.Wait(0.5);
        Assert.False(panel.Active);
        // Closing is not treated as submitting a name, so no refusal is shown.
        Assert.Empty(game.Link.Alerts);
    }
}
