/*
 * Names the server's requests: each method builds a path or a list of form fields and hands it to
 * Get or Post with a converter for the answer and the caller's two callbacks. The converter either
 * builds a typed object, such as Profile or ShopData, or only checks the shape and passes the
 * token on. Texts placed in a path are escaped here, while form fields are handed over as they
 * are. Most paths are relative; the two graph requests put GraphApiAddress in front and first ask
 * NoGraph whether that is possible.
 */
using System.Text.Json;

namespace Okey.Client.Server;

public sealed partial class HTTPAPI
{
    /// <summary>The social network's graph address, ending in "/": a setting of the build.</summary>
    public string GraphApiAddress { get; set; } = "";

    /// <summary>
    /// Empty until the player's profile is known; a request made before then still goes out, with
    /// nothing after "user_id=".
    /// </summary>
    static string OwnId => Stage.Current.TryGet<IPlayerState>()?.MyProfile?.Id ?? "";

    /// <param name="userId">The stored user id; without one the configuration is asked for anonymously.</param>
    public void GetPort(string? userId, Action<JsonToken>? success, Action<string>? failure) =>
        Get(string.IsNullOrEmpty(userId) ? "config" : "config?id=" + userId.EscapeURL(), ObjectOf, success, failure);

    public void CheckActiveVersion(string platform, string bundleVersion, Action<JsonToken>? success, Action<string>? failure) =>
        Get("v?p=" + platform.EscapeURL() + "&v=" + bundleVersion.EscapeURL(), ObjectOf, success, failure);

    public void GetConfig(Action<Config>? success, Action<string>? failure) => Get("parameters", token => new Config(token), success, failure);

    public void GetMyProfile(string id, Action<Profile>? success, Action<string>? failure) =>
        Get("me/" + id.EscapeURL(), token => new Profile(token), success, failure);

    /// <summary>
    /// The path names the player asked about, the query the one who asks. Without a SettingsManager
    /// the null session key joins as nothing, leaving "sk=" at the end.
    /// </summary>
    public void GetProfile(string id, Action<Profile>? success, Action<string>? failure) =>
        Get("players/" + id.EscapeURL() + "?user_id=" + OwnId.EscapeURL() + "&sk=" + SettingsManager.Instance?.sessionKey.EscapeURL(),
            token => new Profile(token), success, failure);

    public void LoadIAPProducts(Action<ShopData>? success, Action<string>? failure) =>
        Get("products?user_id=" + OwnId.EscapeURL(), token => new ShopData(token), success, failure);

    public void GetItems(Action<GiftsCategory>? success, Action<string>? failure)
    {
        // The configuration object is fetched now, but its two settings are read inside the
        // converter, so the values that count are those at the time the answer is converted.
        // Without a configuration, gifts are not grouped and no mini game is named.
        var config = Stage.TryGet<IRemoteConfig>();
        Get("items", token => new GiftsCategory(token, config?.GroupGifts ?? false, config?.MiniGameType), success, failure);
    }

    public void GetPresentations(Action<Presentations>? success, Action<string>? failure) =>
        Get("presentations?user_id=" + OwnId.EscapeURL(), token => new Presentations(token), success, failure);

    public void GetAvatars(Action<AvatarData>? success, Action<string>? failure) => Get("avatars/", token => new AvatarData(token), success, failure);

    /// <summary>
    /// The answer must be an array here, where most untyped requests expect an object. Searching
    /// "ali" on page 2 asks for "search?q=ali&amp;page=2".
    /// </summary>
    public void SearchCommunity(string key, int page, Action<JsonToken>? success, Action<string>? failure) =>
        Get("search?q=" + key.EscapeURL() + "&page=" + page.ToString(System.Globalization.CultureInfo.InvariantCulture), ArrayOf, success, failure);

    /// <param name="parameters">The search's criteria; those without a value are left out.</param>
    public void GetCommunity(IEnumerable<KeyValuePair<string, string?>> parameters, Action<JsonToken>? success, Action<string>? failure) =>
        Post("community", [.. parameters.Where(entry => !string.IsNullOrEmpty(entry.Value)).Select(entry => (entry.Key, (object?)entry.Value))],
            ArrayOf, success, failure);

    public void CheckDevice(string deviceId, string adId, Action<JsonToken>? success, Action<string>? failure) =>
        Post("check_device", [("device_id", deviceId), ("ad_id", adId)], ObjectOf, success, failure);

    public void PreGuestRegister(Action<JsonToken>? success, Action<string>? failure) =>
        Post("pre_guest_register", [("register", "guest")], ObjectOf, success, failure);

    public void GuestRegister(string id, string name, string token, string locale, string deviceId, string adId,
        Action<JsonToken>? success, Action<string>? failure) =>
        Post("guest_register", [("id", id), ("name", name), ("token", token), ("locale", locale), ("device_id", deviceId), ("ad_id", adId)],
            ObjectOf, success, failure);

    public void FacebookRegisterWithAccessToken(string accessToken, string platform, string deviceId, string adId, string profile,
        Action<JsonToken>? success, Action<string>? failure) =>
        Post("fb_register", [("access_token", accessToken), ("platform", platform), ("profile", profile), ("device_id", deviceId), ("ad_id", adId)],
            ObjectOf, success, failure);

    /// <summary>
    /// Posts to the same path as the Facebook registration; the extra "method" field with "apple"
    /// is what tells the two apart, so it must stay.
    /// </summary>
    public void AppleRegisterWithAccessToken(string accessToken, string platform, string deviceId, string adId, string profile,
        Action<JsonToken>? success, Action<string>? failure) =>
        Post("fb_register",
            [("method", "apple"), ("access_token", accessToken), ("platform", platform), ("profile", profile), ("device_id", deviceId), ("ad_id", adId)],
            ObjectOf, success, failure);

    /// <summary>
    /// The picture's bytes sit in the same list as the texts, because a field's value may be any
    /// object.
    /// </summary>
    public void UploadAvatar(byte[] fileBytes, string userId, string sessionKey, Action<JsonToken>? success, Action<string>? failure) =>
        Post("update_avatar", [("user_id", userId), ("sk", sessionKey), ("avatar", fileBytes)], ObjectOf, success, failure);

    public void UploadImage(string fileName, byte[] fileBytes, string userId, string sessionKey, Action<JsonToken>? success, Action<string>? failure) =>
        Post("upload_image", [("user_id", userId), ("sk", sessionKey), ("image_name", fileName), ("image", fileBytes)], ObjectOf, success, failure);

    /// <param name="ExcludedIds">The ids already invited, as the graph takes them.</param>
    public void GetInvitableFriends(string AccessToken, string ExcludedIds, Action<JsonToken>? success, Action<string>? failure)
    {
        // NoGraph has already queued the failure when it returns true, so the caller only has to
        // leave; reporting again would answer twice.
        if (NoGraph(failure))
            return;
        // The address and the path are joined directly, which is why the address must end in "/".
        // Up to 3000 friends are asked for in a single request, and no further page is fetched
        // here.
        Get(GraphApiAddress + "me/invitable_friends?excluded_ids=" + ExcludedIds.EscapeURL() + "&limit=3000&access_token=" + AccessToken.EscapeURL(),
            ObjectOf, success, failure);
    }

    public void DeletePermissions(string fbId, string accessToken, Action<JsonToken>? success, Action<string>? failure)
    {
        if (NoGraph(failure))
            return;
        // The removal is sent as a POST whose "method" field says "delete", with the token in the
        // query instead of among the fields.
        Post(GraphApiAddress + "v16/" + fbId.EscapeURL() + "/permissions?access_token=" + accessToken.EscapeURL(), [("method", "delete")],
            ObjectOf, success, failure);
    }

    /// <summary>Without the graph's own address the path would go to the game server, and the token with it.</summary>
    bool NoGraph(Action<string>? failure)
    {
        // Only an absolute web address passes. The unset "" fails, and so does a prefix in
        // capitals, since the comparison is ordinal.
        if (GraphApiAddress.StartsWith("https://", StringComparison.Ordinal) || GraphApiAddress.StartsWith("http://", StringComparison.Ordinal))
            return false;
        // Goes through the dispatcher so that the failure arrives as a queued callback on the
        // game's thread.
        Stage.Dispatcher.Enqueue(() => failure?.Invoke("The social network's graph has no address."));
        return true;
    }

    /// <summary>
    /// Throws on any other kind, JSON null included, so success never receives a token of the wrong
    /// shape.
    /// </summary>
    static JsonToken ObjectOf(JsonToken token) => token.Kind is JsonValueKind.Object ? token : throw token.Expected("an object");

    static JsonToken ArrayOf(JsonToken token) => token.Kind is JsonValueKind.Array ? token : throw token.Expected("an array");
}
