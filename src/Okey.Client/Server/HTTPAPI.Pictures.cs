namespace Okey.Client.Server;

public sealed partial class HTTPAPI
{
    /// <summary>Storing the next picture past this many drops the oldest.</summary>
    const int BoundedPictures = 50;
    const int SmallAvatarHeight = 80;

    readonly Dictionary<string, Picture> imageCache = [];
    readonly Dictionary<string, Picture> permanentImageCache = [];
    readonly List<string> imageCacheKeyInsert = [];

    /// <summary>The asset host's address, home of the preset avatars and the built-in shop pictures: a setting of the build.</summary>
    public string AssetHost { get; set; } = "";

    /// <summary>Avatars at the size they are shown: the social network's at that size, others in the small folder below 80 high.</summary>
    public void LoadAvatar(string? id, string? url, int width, int height, Action<Picture, string?>? success, Action<string>? failure)
    {
        url ??= "";
        var address = url.Contains("facebook", StringComparison.Ordinal)
            ? url + "?width=" + width.ToString(System.Globalization.CultureInfo.InvariantCulture)
                + "&height=" + height.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : height < SmallAvatarHeight ? url.Replace("/4/", "/1/", StringComparison.Ordinal) : url;
        var cache = IsOwnAvatar(address, wholeAddress: false) || IsPreset(address) ? permanentImageCache : imageCache;
        if (cache.TryGetValue(address, out var cached))
            success?.Invoke(cached, id);
        else
            Download(address, picture => success?.Invoke(picture, id), failure);
    }

    public void LoadImage(string? imgURL, Action<Picture>? success, Action<string>? failure)
    {
        imgURL ??= "";
        var permanent = IsOwnAvatar(imgURL, wholeAddress: true) || IsPreset(imgURL) || IsShopPicture(imgURL);
        if (permanent && permanentImageCache.TryGetValue(imgURL, out var kept))
            success?.Invoke(kept);
        else if (imageCache.TryGetValue(imgURL, out var cached))
            success?.Invoke(cached);
        else
            Download(imgURL, success, failure);
    }

    /// <summary>
    /// Keeps a picture by its address. Past the bound the oldest leaves the cache, but not the screen: a picture stays
    /// valid for as long as anything shows it, and its memory goes with the last reference.
    /// </summary>
    public void CacheImage(string key, Picture sprite)
    {
        if (IsOwnAvatar(key, wholeAddress: false) || IsPreset(key) || IsShopPicture(key))
        {
            permanentImageCache.TryAdd(key, sprite);
            return;
        }
        if (imageCache.Count > BoundedPictures)
        {
            imageCache.Remove(imageCacheKeyInsert[0]);
            imageCacheKeyInsert.RemoveAt(0);
        }
        if (imageCache.TryAdd(key, sprite))
            imageCacheKeyInsert.Add(key);
    }

    /// <summary>Downloads and decodes off the game's thread; only a whole picture is cached and handed on.</summary>
    void Download(string address, Action<Picture>? success, Action<string>? failure) =>
        Send(address, address => new HttpRequestMessage(HttpMethod.Get, address), answer =>
        {
            if (answer.Error is { } error)
            {
                failure?.Invoke(error);
                return;
            }
            if (answer.Picture is not { } picture)
            {
                failure?.Invoke("The picture cannot be read.");
                return;
            }
            CacheImage(address, picture);
            success?.Invoke(picture);
        }, decode: true);

    bool IsOwnAvatar(string address, bool wholeAddress) =>
        Stage.TryGet<IPlayerState>()?.MyProfile?.AvatarURL is { Length: > 0 } own
        && (wholeAddress ? address : address.Split('?')[0]) == own;

    bool IsPreset(string address) => address.Contains(AssetHost.TrimEnd('/') + "/avatar/", StringComparison.Ordinal);

    bool IsShopPicture(string address) =>
        (Stage.TryGet<IShop>()?.GetBaseURL() ?? AssetHost) is { Length: > 0 } shopBase && address.Contains(shopBase, StringComparison.Ordinal);
}
