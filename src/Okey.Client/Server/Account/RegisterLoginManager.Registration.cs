/*
 * Obtains credentials for a guest, Facebook or Apple account and stores them in the user manager,
 * without logging in. Each route fetches the advertising id first, because the request carries it,
 * then calls the HTTP API and reports through callbacks. Credentials are stored before completion
 * is told true, so the caller can start a login straight away. Guest routes report failure as
 * false, while the Facebook and Apple routes report it through trouble and leave completion
 * uncalled. The helpers at the end read the JSON answers and turn unexpected shapes into null.
 */
using Okey.Client.Platform.Apple;
using System.Text.Json.Nodes;

namespace Okey.Client.Server.Account;

// The three ways to a new account, and the guest that the server already knows for this device.
// Their answers carry access codes, so none of them is written to the log.
public sealed partial class RegisterLoginManager
{
    /// <summary>
    /// Retries after the first attempt, so at most three logins in a row when the count starts at
    /// 0.
    /// </summary>
    const int BadRequestRetries = 2;
    /// <summary>
    /// Compared with the whole failure text, so a message that merely contains it is not retried.
    /// </summary>
    const string BadRequest = "400 Bad Request";

    /// <summary>
    /// Kept in a field because each retry calls RegisterAsFacebook afresh; a successful login sets
    /// it back to 0.
    /// </summary>
    int fbRetryCount;

    static HTTPAPI Http => HTTPAPI.Instance!;

    static string DeviceId => Stage.Current.Get<IDeviceIdentity>().DeviceId;

    /// <summary>True once the guest that this device already has is stored.</summary>
    public void CheckDevice(Action<bool> completion)
    {
        Analytics?.TrackDesignEvent(EventName.CheckDevice);
        Users.GetAdId(adId => Http.CheckDevice(DeviceId, adId, answer =>
        {
            // An answer without a readable status gives null and lands in the default case, which
            // ends like a failed request.
            switch (At(answer, "status"))
            {
                case "existing_device":
                    Analytics?.TrackDesignEvent(EventName.CheckDeviceExisting);
                    // The server returns the login of the guest it knows, so nothing new is
                    // registered.
                    StoreGuest(At(answer, "data", "credential1"), At(answer, "data", "credential2"));
                    completion(true);
                    break;
                case "new_device":
                    Analytics?.TrackDesignEvent(EventName.CheckDeviceNew);
                    completion(false);
                    break;
                default:
                    Analytics?.TrackDesignEvent(EventName.CheckDeviceFail);
                    completion(false);
                    break;
            }
        }, _ =>
        {
            Analytics?.TrackDesignEvent(EventName.CheckDeviceFail);
            completion(false);
        }));
    }

    /// <summary>A new guest of the given name; true once its login is stored.</summary>
    public void RegisterAsGuest(string name, Action<bool> completion) => Http.PreGuestRegister(offer =>
    {
        // The id offered in the first step is sent with the registration and, if that succeeds,
        // becomes the guest's first credential. A missing id is sent as empty text.
        var id = At(offer, "id") ?? "";
        Users.GetAdId(adId => Http.GuestRegister(id, name, id, "tr-TR", DeviceId, adId, answer =>
        {
            switch (At(answer, "error"))
            {
                // A missing error and an empty one both mean success.
                case null or "":
                    StoreGuest(id, At(answer, "data", "access_code"));
                    completion(true);
                    break;
                // The device's existing guest is stored in place of a new one and the name asked
                // for goes unused. It still completes with true, because there is now a login to
                // use.
                case "already_have_account":
                    StoreGuest(At(answer, "data", "credential1"), At(answer, "data", "credential2"));
                    Stage.Get<IToasts>().DisplayNegativeMessage("Bu cihaza bağlı bir misafir hesabı var, yeni hesap oluşturamazsınız!",
                        InfoMessageType.SendVipGiftError, null);
                    completion(true);
                    break;
                default:
                    completion(false);
                    break;
            }
        }, _ => completion(false)));
    }, _ => completion(false));

    /// <summary>An account of the social network; <paramref name="trouble"/> hears why not.</summary>
    public void RegisterAsFacebook(Action<bool> completion, Action<string> trouble)
    {
        var social = Stage.Get<ISocialLogin>();
        social.LoginFacebookAndGetProfile(profile =>
        {
            fbRetryCount = 0;
            // Read after the login has succeeded, since it is that login's token that is
            // registered and stored.
            var token = social.CurrentAccessToken?.TokenString ?? "";
            var platform = Stage.Get<IDeviceIdentity>().Platform;
            Users.GetAdId(adId => Http.FacebookRegisterWithAccessToken(token, platform, DeviceId, adId, profile, _ =>
            {
                // The stored login is the network's own id and token; the server's answer is not
                // read.
                Users.Credentials = new Credentials { LoginType = LoginType.Facebook, Credential1 = IdOf(profile), Credential2 = token };
                completion(true);
            }, trouble));
        }, failure =>
        {
            // With the count at 0, the first two bad requests raise it to 1 and 2 and retry, and
            // the third goes to trouble. Any other failure goes there at once.
            if (failure != BadRequest || fbRetryCount >= BadRequestRetries)
            {
                trouble(failure);
                return;
            }
            fbRetryCount++;
            var token = social.CurrentAccessToken;
            // The retry waits until the permissions have been deleted; if deleting fails, trouble
            // hears it and no further login is tried.
            Http.DeletePermissions(token?.UserId ?? "", token?.TokenString ?? "", _ => RegisterAsFacebook(completion, trouble), trouble);
        });
    }

    /// <summary>An account of Sign in with Apple; <paramref name="trouble"/> hears why not.</summary>
    public void RegisterAsApple(Action<bool> completion, Action<string> trouble)
    {
        // Taken before the login starts, so that the callback can queue its work on the game's
        // thread whichever thread it arrives on.
        var dispatcher = Stage.Dispatcher;
        AppleSignInManager.Instance!.Login(args => dispatcher.Enqueue(() =>
        {
            // A missing user counts as a failure even without an error text; trouble then gets
            // empty text.
            if (!string.IsNullOrEmpty(args.error) || args.userInfo is not { } person)
            {
                trouble(args.error ?? "");
                return;
            }
            Users.GetAdId(adId => Http.AppleRegisterWithAccessToken(person.idToken ?? "", "ios", DeviceId, adId, AppleProfile(person), _ =>
            {
                Users.Credentials = new Credentials { LoginType = LoginType.Apple, Credential1 = person.userId, Credential2 = person.idToken };
                completion(true);
            }, trouble));
        }));
    }

    /// <summary>
    /// Replaces the credentials whole, so no user id from an earlier login stays behind; LoggedIn
    /// fills it in once the server accepts. Null values are stored as they come.
    /// </summary>
    static void StoreGuest(string? credential1, string? credential2) =>
        Users.Credentials = new Credentials { LoginType = LoginType.Guest, Credential1 = credential1, Credential2 = credential2 };

    /// <summary>
    /// Built as a JSON object rather than by joining text, so quotes in a name are escaped; a null
    /// field is written as JSON null.
    /// </summary>
    static string AppleProfile(AppleUserInfo person) => new JsonObject
    {
        ["display_name"] = person.displayName,
        ["user_id"] = person.userId,
        ["email"] = person.email,
    }.ToJsonString();

    /// <summary>
    /// Null when the profile cannot be parsed or its id is not text, so callers must allow for a
    /// missing id.
    /// </summary>
    static string? IdOf(string profile)
    {
        try
        {
            return At(JsonToken.Parse(profile), "id");
        }
        catch (ReadingException)
        {
            return null;
        }
    }

    /// <summary>The text at a path of keys; nothing where the answer has another shape.</summary>
    static string? At(JsonToken token, params ReadOnlySpan<string> path)
    {
        // For the path data, credential1 the answer must be an object, and so must its data; the
        // value found last must be text. A number there gives null, not its digits.
        foreach (var key in path)
        {
            if (token.Kind != System.Text.Json.JsonValueKind.Object)
                return null;
            token = token[key];
        }
        return token.IsText ? token.Text() : null;
    }
}
