using System.Text.Json;
using Okey.Client.Platform;
using Okey.Client.Server;
using Okey.Client.Server.Account;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Server.Account;

/// <summary>The stored login: its form in the store, its protected secret, and what counts as being registered.</summary>
public sealed class CredentialsTests
{
    readonly AccountStandIns secrets = new();

    [Fact]
    public void TheRecordIsIndentedJsonInItsOrderWithTheSecretProtectedAndReadBack()
    {
        var credentials = new Credentials { LoginType = LoginType.Facebook, Credential1 = "1234567890", Credential2 = "tok-en", UserId = "u-7" };
        var stored = StoredCredentials.Write(credentials, secrets);

        using var json = JsonDocument.Parse(stored);
        // Names are compared in sequence, so reordering the record's properties fails here.
        Assert.Equal(["LoginType", "Credential1", "Credential2", "UserId", "LoginTypeStr"], json.RootElement.EnumerateObject().Select(entry => entry.Name));
        // The type is written twice, as the number 2 and as the text "fb"; reading goes by the
        // number, as the next test shows.
        Assert.Equal((2, "fb"), (json.RootElement.GetProperty("LoginType").GetInt32(), json.RootElement.GetProperty("LoginTypeStr").GetString()));
        Assert.Contains('\n', stored);
        Assert.DoesNotContain("tok-en", stored, StringComparison.Ordinal);

        var read = StoredCredentials.Read(stored, secrets)!;
        Assert.Equal((LoginType.Facebook, "1234567890", "tok-en", "u-7"), (read.LoginType, read.Credential1, read.Credential2, read.UserId));
    }

    [Fact]
    public void ASecretStoredInPlainTextIsStillReadAndNothingIsNoLogin()
    {
        // The secret lacks the protector's prefix and is taken as it stands. The type comes from
        // the number 1, so the text "ignored" has no effect.
        const string plain = """{"LoginType": 1, "Credential1": "g-1", "Credential2": "code", "UserId": null, "LoginTypeStr": "ignored"}""";
        var read = StoredCredentials.Read(plain, secrets)!;
        Assert.Equal((LoginType.Guest, "g-1", "code", null), (read.LoginType, read.Credential1, read.Credential2, read.UserId));

        Assert.Equal("null", StoredCredentials.Write(null, secrets));
        // Empty text, a JSON null, JSON of the wrong shape and broken JSON each read as no login
        // instead of throwing.
        foreach (var nothing in new[] { "", "null", "[1]", "{not json" })
            Assert.Null(StoredCredentials.Read(nothing, secrets));
        Assert.Equal("undefined", new Credentials { LoginType = LoginType.NotLoggedIn }.LoginTypeStr);
    }

    [Fact]
    public void AnEmptySecretStillCountsAsRegisteredAndAPlainRecordIsProtectedOnTheNextSave()
    {
        using var server = new Okey.Tests.LocalServer.TestServer();
        using var game = new AccountGame(server);
        const string plain = """{"LoginType": 1, "Credential1": "g-1", "Credential2": "", "UserId": "u-1"}""";
        // The record goes into the store first and is then loaded explicitly, since the game was
        // already built when it was written.
        game.On(() =>
        {
            game.Game.Store.SetString("Credentials", plain);
            game.Users.LoadUserData();
            return 0;
        });
        bool? registered = null;
        game.On(() =>
        {
            game.Users.IsRegistered(answer => registered = answer);
            return 0;
        });
        Assert.True(registered);

        // Assigning the property is what saves, so the store can be read at once and must hold the
        // protected form.
        game.On(() => game.Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = "g-1", Credential2 = "code" });
        Assert.StartsWith("sealed:", JsonDocument.Parse(game.On(() => game.Game.Store.GetString("Credentials"))).RootElement.GetProperty("Credential2").GetString(),
            StringComparison.Ordinal);
        // Assigning null logs the player out, and the registered answer turns false.
        game.On(() => game.Users.Credentials = null);
        game.On(() =>
        {
            game.Users.IsRegistered(answer => registered = answer);
            return 0;
        });
        Assert.False(registered);
    }

    [Fact]
    public void TheAdvertisingIdIsKeptUnlessThePlatformAnswersNoneOrTheZeroId()
    {
        using var server = new Okey.Tests.LocalServer.TestServer();
        using var game = new AccountGame(server);
        var platform = new AdIds();
        game.On(() =>
        {
            game.Game.Stage.Provide<IAdvertisingId>(platform);
            game.Game.Store.SetString("ADID", "stored-id");
            return 0;
        });
        string? heard = null;
        // The order matters: the first two answers must leave "stored-id" in place, and the last
        // one overwrites it for good.
        foreach (var (answer, expected) in new[] { ("00000000-0000-0000-0000-000000000000", "stored-id"), ("", "stored-id"), ("new-id", "new-id") })
        {
            platform.Next = answer;
            // A new game for each answer, over the first one's folder, so that each starts from
            // the stored ADID and asks the platform afresh.
            var fresh = new AccountGame(server, game.Game.Store.Folder);
            fresh.On(() =>
            {
                fresh.Game.Stage.Provide<IAdvertisingId>(platform);
                fresh.Users.GetAdId(id => heard = id);
                return 0;
            });
            // The id told to the caller and the one left in the store must agree, whichever of the
            // two sources won.
            Assert.Equal((expected, expected), (heard, fresh.On(() => fresh.Game.Store.GetString("ADID"))));
            fresh.Dispose();
        }
    }

    sealed class AdIds : IAdvertisingId
    {
        public string Next { get; set; } = "";

        public void GetAdvertisingId(Action<string> answer) => answer(Next);
    }
}
