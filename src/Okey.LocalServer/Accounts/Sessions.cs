using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Logs players in and out, one connection each, and checks the session keys that HTTP requests carry.</summary>
public sealed class Sessions
{
    /// <summary>Why a socket is let go: the player is shut out, or has logged in somewhere else.</summary>
    public const string Disabled = "disabled";
    public const string MultipleConnections = "multiple_connections";

    readonly World world;
    readonly Dictionary<string, string> keyHashes = [];

    internal Sessions(World world)
    {
        this.world = world;
        world.Routes.Command("login", LogIn, needsLogin: false);
        world.Routes.Command("delete_account", DeleteAccount);
        world.Routes.Command("register_gcm", command => command.Reply());
        world.Routes.Command("register_apns", command => command.Reply());
    }

    /// <summary>Raised after the login's reply. The client has not asked for its profile yet.</summary>
    public event Action<Account>? LoggedIn;

    /// <summary>The player's connection has ended, or has stopped being that player's.</summary>
    public event Action<Account>? LoggedOut;

    /// <summary>The player whose "user_id" and "sk" a request carries; refuses the request when they do not match.</summary>
    public Account Authenticate(HttpCall call) =>
        keyHashes.GetValueOrDefault(call.Text("user_id")) == Identity.Hash(call.Text("sk"))
            ? world.Accounts.Get(call["user_id"])
            : throw new Refusal("invalid_session") { Status = 403 };

    /// <summary>The refusal of someone who is banned until then.</summary>
    public Refusal Banned(long endsAt, string error = "banned") => new(error, new JsonObject { ["ends_at"] = endsAt, ["timestamp"] = world.Now });

    internal void LogOut(Connection connection)
    {
        if (connection.Account is not { } account)
            return;
        connection.Account = null;
        account.Connection = null;
        account.LastSeenAt = world.Now;
        LoggedOut?.Invoke(account);
    }

    /// <summary>Tells the client why it is being let go, so that it does not come straight back, and closes its socket.</summary>
    internal static void Dismiss(Connection connection, string reason)
    {
        connection.Send(reply: null, "disconnect", error: null, reason);
        connection.Close();
    }

    void LogIn(Command command)
    {
        var (method, id, secret) = (command.Text("method"), command.Text("credential1"), command.Text("credential2"));
        if (world.Accounts.Find(method, id) is not { } account || !Opens(account, secret))
            throw new Refusal(Refusal.NotFound);
        if (account.LoginBanEndsAt > world.Now)
            throw Banned(account.LoginBanEndsAt);
        var connection = command.Connection;
        var device = command.Data.OptionalText("device_id") is { Length: > 0 } given ? Identity.Hash(given) : null;
        if (account.IsDeviceBanned || IsShutOut(device))
        {
            Dismiss(connection, Disabled);
            return;
        }

        LogOut(connection);
        if (account.Connection is { } earlier)
            Dismiss(earlier, MultipleConnections);
        connection.Account = account;
        account.Connection = connection;
        account.LastSeenAt = world.Now;
        account.LastDevice = device ?? account.LastDevice;

        var key = Identity.NewSecret();
        keyHashes[account.Id] = Identity.Hash(key);
        command.Reply(new JsonObject { ["user_id"] = account.Id, ["sk"] = key, ["timestamp"] = world.Now });
        LoggedIn?.Invoke(account);
    }

    bool IsShutOut(string? device) =>
        device is not null && world.Accounts.Players.Any(player => player.IsDeviceBanned && player.LastDevice == device);

    /// <summary>A guest's access code, or a token for the same person: one that came with the registration or one that the stand-ins
    /// issued since, as when a guest who finds the account taken switches to it.</summary>
    bool Opens(Account account, string secret)
    {
        if (account.Identity.Accepts(secret))
            return true;
        if (account.Identity.Method == Identity.Guest || !world.StandIns.Vouch(account.Identity.Method, account.Identity.Id, secret))
            return false;
        account.Identity.Allow(secret);
        return true;
    }

    void DeleteAccount(Command command)
    {
        var account = command.Account;
        LogOut(command.Connection);
        keyHashes.Remove(account.Id);
        world.Accounts.Delete(account);
        command.Reply();
    }
}
