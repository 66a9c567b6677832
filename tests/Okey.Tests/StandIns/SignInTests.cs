using System.Text.Json.Nodes;
using Okey.Client.Foundation.Services;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Model;
using Okey.Client.Platform.Apple;
using Okey.Client.Platform.Social;
using Okey.Client.Server;
using Okey.Client.Server.Social;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.Foundation;
using Okey.Tests.Look;
using Okey.Tests.Server;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.StandIns;

public sealed class SignInTests
{
    [Fact]
    public void AFacebookSignInIsAcceptedByTheServerAndLogsIn()
    {
        using var link = new Link();
        StandInsOf.Provide(link.Game.Host);
        GraphResult? profile = null;
        FacebookManager.Instance!.LoginFacebookAndGetProfile(result => profile = result, failure => Assert.Fail(failure));
        link.Game.Host.Answer(accept: true, condition => link.Until(condition));
        link.Until(() => profile is not null);

        var me = JsonNode.Parse(profile!.RawResult!)!;
        Assert.Equal((StandInsOf.Person.FacebookId, StandInsOf.Person.Name), ((string?)me["id"], (string?)me["name"]));
        var token = link.Game.Stage.Get<ISocialNetwork>().CurrentAccessToken!;
        Assert.True(token.ExpirationTime > link.Game.Clock.GetUtcNow());

        // The raw profile goes to the server just as the graph gave it. The id returned here must
        // come back from the socket login below, which shows that both ways in accept the token
        // and lead to one account.
        var userId = Register(link, (http, succeeded, failed) => http.FacebookRegisterWithAccessToken(token.TokenString, "facebook", "device-1", "ad-1", profile.RawResult!,
            succeeded, failed));
        Assert.Equal(userId, LogIn(link, new Credentials { LoginType = LoginType.Facebook, Credential1 = (string?)me["id"], Credential2 = token.TokenString }));

        // Already logged in, the player is not asked again.
        profile = null;
        // The local was set back to null first, so the wait below ends on this second answer and
        // not on the one left from the first login. The dialog is looked for after the answer,
        // when it would have had its chance to open.
        FacebookManager.Instance.LoginFacebookAndGetProfile(result => profile = result, failure => Assert.Fail(failure));
        link.Until(() => profile is not null);
        Assert.Null(link.Game.Host.Dialog());
    }

    [Fact]
    public void AnAppleSignInIsAcceptedByTheServerAndLogsIn()
    {
        using var link = new Link();
        StandInsOf.Provide(link.Game.Host);
        AppleUserInfo? answer = null;
        // A failed sign-in leaves the answer null, so the wait below cannot take it for a success.
        link.Game.Stage.Get<IAppleSignIn>().LoginWithAppleId((success, given) => answer = success ? given : null);
        link.Game.Host.Answer(accept: true, condition => link.Until(condition));
        link.Until(() => answer is not null);

        // Facebook's answer carries its raw JSON, but this one comes as separate fields, so the
        // profile for the form is put together here.
        var profile = new JsonObject { ["display_name"] = answer!.displayName, ["user_id"] = answer.userId, ["email"] = answer.email }.ToJsonString();
        var userId = Register(link, (http, succeeded, failed) => http.AppleRegisterWithAccessToken(answer.idToken!, "ios", "device-1", "ad-1", profile, succeeded, failed));
        Assert.Equal(userId, LogIn(link, new Credentials { LoginType = LoginType.Apple, Credential1 = answer.userId, Credential2 = answer.idToken }));

        // Nullable, so that "not answered yet" cannot be confused with a state of the enum, its
        // default included.
        UserCredentialState? state = null;
        link.Game.Stage.Get<IAppleSignIn>().GetCredentialState(answer.userId!, given => state = given);
        link.Until(() => state is not null);
        Assert.Equal(UserCredentialState.Authorized, state);
    }

    /// <summary>
    /// The sign-in itself succeeds, as the client takes the token it is given; the key matters when
    /// the server checks the signature. That is why the login callback must not fail here while the
    /// registration must, with a 403 in its text.
    /// </summary>
    [Fact]
    public void ATokenSignedWithAnotherKeyIsRefused()
    {
        using var link = new Link();
        StandInsOf.Provide(link.Game.Host, key: "not the server's key");
        GraphResult? profile = null;
        FacebookManager.Instance!.LoginFacebookAndGetProfile(result => profile = result, failure => Assert.Fail(failure));
        link.Game.Host.Answer(accept: true, condition => link.Until(condition));
        link.Until(() => profile is not null);

        string? refusal = null;
        link.Http.FacebookRegisterWithAccessToken(link.Game.Stage.Get<ISocialNetwork>().CurrentAccessToken!.TokenString, "facebook", "device-1", "ad-1",
            profile!.RawResult!, _ => Assert.Fail("accepted"), failure => refusal = failure);
        link.Until(() => refusal is not null);
        Assert.Contains("403", refusal);
    }

    /// <summary>
    /// Both services are cancelled in turn and in the same way, since each reports it differently:
    /// Facebook through its failure callback, Apple through a false flag with the reason inside the
    /// info.
    /// </summary>
    [Theory]
    [InlineData("button")]
    [InlineData("back key")]
    public void CancellingTheDialogSignsNoOneIn(string how)
    {
        using var game = new Game();
        StandInsOf.Provide(game.Host);
        string? failure = null;
        FacebookManager.Instance!.LoginFacebookAndGetProfile(_ => Assert.Fail("signed in"), text => failure = text);
        (bool Success, AppleUserInfo Info)? apple = null;
        Assert.True(game.Host.WaitUntil(() => game.Host.Dialog() is not null, 1));
        if (how == "button")
            game.Host.Click(game.Host.Dialog()!.Cancel.ScreenRect.Centre);
        else
            game.Host.PressKey(Key.Back);
        // The first login must be over before the Apple one starts, or Dialog() could still find
        // the Facebook sheet.
        Assert.True(game.Host.WaitUntil(() => failure is not null, 1));

        game.Stage.Get<IAppleSignIn>().LoginWithAppleId((success, given) => apple = (success, given));
        // One step has to be enough to bring the sheet up, because the click below uses Dialog()
        // without waiting.
        game.Host.Step();
        if (how == "button")
            game.Host.Click(game.Host.Dialog()!.Cancel.ScreenRect.Centre);
        else
            game.Host.PressKey(Key.Back);

        Assert.Equal("cancelled", failure);
        Assert.False(game.Stage.Get<ISocialNetwork>().IsLoggedIn);
        Assert.Equal((false, null, "cancelled"), (apple!.Value.Success, apple.Value.Info.idToken, apple.Value.Info.error));
        Assert.Null(game.Host.Dialog());
    }

    [Fact]
    public void TheBackKeyOverTheRegisterSceneOnlyCancelsTheDialogAsTheRealOneWould()
    {
        using var server = new Okey.Tests.LocalServer.TestServer();
        using var game = new Okey.Tests.Server.Account.AccountGame(server);
        game.On(() =>
        {
            StandInsOf.Provide(game.Game.Host);
            game.Game.Stage.Provide<Okey.Client.Server.Account.ISocialLogin>(FacebookManager.Instance!);
            Okey.Client.Foundation.Scenes.SceneManager.Instance!.GotoRegisterScene();
            return 0;
        });
        game.Game.Host.Wait(0.1);
        game.Tap("FACEBOOK İLE BAĞLAN");
        game.Until(() => game.Game.Host.Dialog() is not null);

        game.Game.Host.PressKey(Key.Back);
        game.Until(() => game.StandIns.Events.Contains("fb_login_fail error=cancelled"));
        Assert.Null(game.Game.Host.Dialog());
        Assert.Empty(game.Link.Alerts);
        Assert.True(game.On(() => Okey.Client.Foundation.Scenes.SceneManager.Instance!.IsSceneActive));

        // The second press proves that the scene does listen to the back key: it now asks whether
        // to close the game. The first press therefore ended at the dialog.
        game.Game.Host.PressKey(Key.Back);
        Assert.Equal("OYUNU KAPAT", Assert.Single(game.Link.Alerts).Title);
    }

    [Fact]
    public void TheDialogSaysThatItStandsInForTheService()
    {
        using var game = new Game();
        StandInsOf.Provide(game.Host);
        game.Stage.Canvas.Add(new Image(Surfaces.EveningSky).Fill());
        game.Stage.Canvas.Add(new Image(ArtFiles.Art("people", "hostess")).Box(40, 196, 520, 760));
        // Nobody answers this dialog, so both callbacks are left empty; the sky and the hostess
        // only give the screenshot a background.
        FacebookManager.Instance!.LoginFacebookAndGetProfile(_ => { }, _ => { });
        Assert.True(game.Host.WaitUntil(() => game.Host.Dialog() is not null, 1));
        game.Host.Wait(0.5);

        var words = game.Host.Dialog()!.Descendants().OfType<Okey.Engine.Text.Label>().Select(label => label.Text).ToList();
        Assert.Contains("TEMSİLİ", words);
        Assert.Contains(words, text => text.Contains("şifre sormaz", StringComparison.Ordinal));
        Screenshots.Save(game.Host.Capture(), "SocialStandIn");
    }

    /// <summary>Posts a registration form and gives the new account's id.</summary>
    static string Register(Link link, Action<HTTPAPI, Action<JsonToken>, Action<string>> post)
    {
        JsonToken? answered = null;
        string? failed = null;
        post(link.Http, answer => answered = answer, failure => failed = failure);
        // Either callback ends the wait, so a refusal fails on the next line with the server's own
        // text and does not have to run into a timeout.
        link.Until(() => answered is not null || failed is not null);
        Assert.Null(failed);
        return answered!.Value["data"]["user_id"].Text()!;
    }

    /// <summary>
    /// Connects, logs in and gives the user id that the server reports. The mark is taken after the
    /// connection and before the login is sent, so that Next looks for a LoggedIn from that point
    /// on.
    /// </summary>
    static string LogIn(Link link, Credentials credentials)
    {
        link.Socket.ConnectToSocket();
        link.Next(NotificationType.SocketConnected);
        var mark = link.Heard.Count;
        link.Socket.Login(credentials);
        return ((Okey.Client.Model.Account.LoginInfo)link.Next(NotificationType.LoggedIn, mark).Data!).Id!;
    }
}
