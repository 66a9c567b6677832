/*
 * Creates accounts over HTTP, before there is a login. A guest's client checks its device, asks
 * for an id, then registers with that id; the ids on offer are held in memory between the last two
 * steps. Someone from Facebook or Apple registers in one step with a vouched token. Both ways
 * leave a hashed secret in the identity, which the later login command accepts.
 */
using System.Text;
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>Makes accounts for guests and for people who come through Facebook or Apple, and gives a device its guest back.</summary>
sealed class Registration(World world)
{
    // Offers that are never taken up are forgotten, oldest first, so that asking again and again cannot fill the memory.
    const int OffersKept = 1000;

    /// <summary>
    /// Ordered so that the oldest offer sits at index 0; only the keys matter, the values are not
    /// read.
    /// </summary>
    readonly OrderedDictionary<string, bool> offeredIds = [];

    public void Register(Routes routes)
    {
        routes.Post("check_device", CheckDevice);
        routes.Post("pre_guest_register", _ => OfferId());
        routes.Post("guest_register", RegisterGuest);
        routes.Post("fb_register", RegisterLinked);
    }

    /// <summary>Only hashes are stored, so getting a guest back means getting a new access code.</summary>
    static JsonObject NewCredentials(Account guest)
    {
        // Identity keeps the last eight hashes, so earlier codes go on working until newer ones
        // push them out.
        var code = Identity.NewSecret();
        guest.Identity.Allow(code);
        return new JsonObject { ["credential1"] = guest.Identity.Id, ["credential2"] = code };
    }

    /// <summary>
    /// An empty device id becomes null, not a hash, so guests who send none are not taken for one
    /// another.
    /// </summary>
    static string? DeviceOf(HttpCall call) => call.Text("device_id") is { Length: > 0 } device ? Identity.Hash(device) : null;

    /// <summary>
    /// Only guest identities are given a device hash, so a guest who has since linked the account
    /// is not found here.
    /// </summary>
    Account? GuestOf(HttpCall call) =>
        DeviceOf(call) is { } device ? world.Accounts.Players.FirstOrDefault(account => account.Identity.Device == device) : null;

    JsonObject CheckDevice(HttpCall call) => GuestOf(call) is { } guest
        ? new JsonObject { ["status"] = "existing_device", ["data"] = NewCredentials(guest) }
        : new JsonObject { ["status"] = "new_device" };

    JsonObject OfferId()
    {
        var id = Identity.NewSecret();
        offeredIds.Add(id, true);
        // The 1001st offer pushes out the first, whose holder must then ask for a new id.
        if (offeredIds.Count > OffersKept)
            offeredIds.RemoveAt(0);
        return new JsonObject { ["id"] = id };
    }

    JsonObject RegisterGuest(HttpCall call)
    {
        var id = call.Text("id");
        // Remove both tests the offer and uses it up, so an id registers at most once; a token
        // that differs from the id leaves the offer standing.
        if (call.Text("token") != id || !offeredIds.Remove(id))
            return new JsonObject { ["error"] = "invalid_token" };
        // A device that already has a guest gets fresh credentials for it instead of a second
        // account.
        if (GuestOf(call) is { } guest)
            return new JsonObject { ["error"] = "already_have_account", ["data"] = NewCredentials(guest) };

        // The offered id becomes the id that the guest logs in with as "credential1".
        var identity = new Identity(Identity.Guest, id) { Device = DeviceOf(call) };
        var code = Identity.NewSecret();
        identity.Allow(code);
        world.Accounts.Create(Nicknames.Tidy(call["name"]), identity);
        return new JsonObject { ["error"] = "", ["data"] = new JsonObject { ["access_code"] = code } };
    }

    JsonObject RegisterLinked(HttpCall call)
    {
        var profile = Json.ParseObject(Encoding.UTF8.GetBytes(call.Text("profile"))) ?? throw new Refusal(Refusal.BadRequest);
        var token = call.Text("access_token");
        // Any method other than "apple" is read as Facebook.
        var (method, id, name) = call["method"] == Identity.Apple
            ? (Identity.Apple, profile.Text("user_id"), profile.OptionalText("display_name"))
            : (Identity.Facebook, profile.Text("id"), profile.OptionalText("name") ?? profile.OptionalText("first_name"));

        // The profile is only what the client claims; the token must be signed for that same
        // method and id before an account is looked up or made.
        if (!world.StandIns.Vouch(method, id, token))
            throw new Refusal(StandInTokens.Forged) { Status = 403 };
        // Registering again finds the same account and just adds the token; the name counts only
        // when the account is new.
        var account = world.Accounts.Find(method, id) ?? world.Accounts.Create(Nicknames.Tidy(name), new Identity(method, id));
        account.Identity.Allow(token);
        return new JsonObject { ["error"] = "", ["data"] = new JsonObject { ["user_id"] = account.Id } };
    }
}
