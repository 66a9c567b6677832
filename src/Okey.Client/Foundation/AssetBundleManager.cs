using Okey.Client.Look;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Foundation;

/// <summary>Loads the gift-art bundle and the season's bundle from the read-only asset folder and hands out their sprites.</summary>
public sealed class AssetBundleManager : Singleton<AssetBundleManager>
{
    /// <summary>The desktop game presents itself as the Android client.</summary>
    const string PlatformSuffix = "_android";

    const string FallbackName = "gameboard_gifticon";

    // The gift art, and the season's pictures when the season has any.
    SpriteBundle? bundle, girlBundle;
    string girlFilePath = "";
    string? miniGameType;

    /// <summary>Where the bundle files are; by default those that ship with the game.</summary>
    public string Folder { get; init; } = Path.Combine(ArtFiles.AssetFolder, "bundles");

    /// <summary>The loading text that the launch scene shows.</summary>
    public string ProgressValue { get; } = "Yükleniyor";

    // Known from the start, so that a look-up before the wake-up finds the art as well.
    string filePath => FileOf("gifts");

    /// <summary>Loads the bundles for the season that the remote parameters name, once, and posts <c>AssetBundleLoaded</c>.</summary>
    public void WakeUp(string? miniGameType)
    {
        this.miniGameType = miniGameType;
        // The season is settled by the first wake-up that names one, even when a screen has already read the gift art.
        if (girlFilePath.Length == 0)
        {
            girlFilePath = miniGameType switch
            {
                "ramadan" or "sacrifice" => FileOf("holiday"),
                "newyear" => FileOf("newyear"),
                _ => "",
            };
            if (girlFilePath.Length > 0)
                (girlBundle = SpriteBundle.Load(girlFilePath))?.ReadAhead();
        }
        if (bundle is null)
            (bundle = SpriteBundle.Load(filePath))?.ReadAhead();
        // Posted even when a bundle failed: a failed one is tried again by the next look-up.
        NotificationCenter.Instance?.PostNotification(this, NotificationType.AssetBundleLoaded);
    }

    /// <summary>The sprite of that name from the gift-art bundle, or "gameboard_gifticon" when the bundle has none of that name.</summary>
    public Sprite GetSprite(string name)
    {
        bundle ??= SpriteBundle.Load(filePath);
        return bundle?.Find(name) ?? new MissingSprite(name, bundle?.Find(FallbackName) ?? BuiltInSprites.StandIn);
    }

    /// <summary>The season's own version of a picture when its bundle has one, else the picture itself.</summary>
    public Sprite GetGirlSprite(string name)
    {
        var suffix = miniGameType is "sacrifice" or "ramadan" ? "_holiday" : "_ny";
        return girlBundle?.Find(name + suffix) ?? GetSprite(name);
    }

    string FileOf(string bundleName) => Path.Combine(Folder, bundleName + PlatformSuffix + ".bundle");
}
