/*
 * Sends the account commands: login, profile changes, push registration and turning a guest into a
 * Facebook or Apple account. The private Send at the end wraps a name and its arguments in a
 * WSCommand for the public Send, which drops it while the socket is not connected. Login is the
 * one command here that goes out from a callback, after the device has reported its advertising
 * id.
 */
using System.Text.Json.Nodes;

namespace Okey.Client.Server;

public sealed partial class WSAPI
{
    /// <summary>Logs in once the advertising id is known, if the socket is still open then.</summary>
    public void Login(Credentials? cred)
    {
        // Without credentials there is nothing to log in with, so neither the advertising id is
        // asked for nor a command sent.
        if (cred is null)
            return;
        var device = Stage.Get<IDeviceIdentity>();
        // Read before the callback is registered, so that the callback uses these captured values
        // and need not touch the device again.
        var (platform, deviceId, version) = (device.Platform, device.DeviceId, device.Version);
        var sent = false;
        device.GetAdId(adId =>
        {
            // The first report of the id logs in; should the callback run again, it must not send
            // a second login.
            if (sent)
                return;
            sent = true;
            Send("login", new()
            {
                ["method"] = cred.LoginTypeStr,
                ["credential1"] = cred.Credential1,
                ["credential2"] = cred.Credential2,
                ["platform"] = platform,
                ["device_id"] = deviceId,
                ["ad_id"] = adId,
                ["version"] = version,
            });
        });
    }

    public void Profile() => Send("my_profile");

    public void SetAvatar(string name) => Send("set_avatar", new() { ["name"] = name });

    public void SetNickName(string nick) => Send("set_nickname", new() { ["nickname"] = nick });

    public void SetPrivateStatus(bool status) => Send("set_private_status", new() { ["status"] = status });

    public void ResetAvatarUpload() => Send("reset_avatar_upload");

    public void ResetNicknameChange() => Send("reset_nickname_change");

    public void DeleteAccount() => Send("delete_account");

    public void RegisterGCM(string deviceToken) => Send("register_gcm", new() { ["reg_id"] = deviceToken });

    public void RegisterAPNS(string deviceToken) => Send("register_apns", new() { ["device_token"] = deviceToken });

    public void GuestCanTransform(string cr1, LoginType lt)
    {
        var data = new JsonObject { ["credential"] = cr1 };
        // For other login types "type" is left out altogether, so the server gets the credential
        // alone.
        if (lt is LoginType.Apple or LoginType.Facebook)
            data["type"] = lt == LoginType.Apple ? "apple" : "fb";
        Send("guest_can_transform", data);
    }

    /// <exception cref="System.Text.Json.JsonException">The profile is not a JSON object; nothing is sent.</exception>
    public void TransformGuestFb(string fbId, string accessToken, string profileJson) => Send("transform_guest_fb", new()
    {
        ["fb_id"] = fbId,
        ["access_token"] = accessToken,
        ["profile"] = ProfileObject(profileJson),
    });

    /// <inheritdoc cref="TransformGuestFb"/>
    public void TransformGuestApple(string userId, string idToken, string profileJson) => Send("transform_guest_apple", new()
    {
        ["user_id"] = userId,
        ["token"] = idToken,
        ["profile"] = ProfileObject(profileJson),
    });

    /// <summary>
    /// The cast fails for valid JSON of another kind, such as [1] or null, and leads to the throw;
    /// malformed text already throws inside Parse. Callers evaluate this while building the
    /// arguments, hence before Send runs.
    /// </summary>
    static JsonObject ProfileObject(string json) =>
        JsonNode.Parse(json) as JsonObject ?? throw new System.Text.Json.JsonException("The profile is not a JSON object.");

    void Send(string name, JsonObject? data = null) => Send(new WSCommand(name, data ?? []));

    /// <summary>An array that the caller built, copied so that the caller's stays its own.</summary>
    static JsonArray Copy(JsonArray array) => (JsonArray)array.DeepClone();
}
