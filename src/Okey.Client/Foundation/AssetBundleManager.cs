using Okey.Client.Look.Sprites;

namespace Okey.Client.Foundation;

/// <summary>Loads the gift-art bundle and the season's bundle from the read-only asset folder and hands out their sprites.</summary>
public sealed class AssetBundleManager
{
    /// <summary>The desktop game presents itself as the Android client.</summary>
    const string PlatformSuffix = "_android";

    const string FallbackName = "gameboard_gifticon";

    readonly string folder;
    readonly Action<object, NotificationType> post;

    // The gift art, and the season's pictures when the season has any.
    SpriteBundle? bundle, girlBundle;
    string filePath, girlFilePath = "";
    string? miniGameType;

    /// <param name="post">Posts a notification of the bus, with its sender.</param>
    /// <param name="folder">Where the bundle files are; by default those that ship with the game.</param>
    public AssetBundleManager(Action<object, NotificationType> post, string? folder = null)
    {
        (this.post, this.folder) = (post, folder ?? Path.Combine(Art.AssetFolder, "bundles"));
        // Known from the start, so that a look-up before the wake-up finds the art as well.
        filePath = FileOf("gifts");
    }

    public static AssetBundleManager Instance => Stage.Current.Get<AssetBundleManager>();

    /// <summary>The loading text that the launch scene shows.</summary>
    public string ProgressValue { get; } = "Yükleniyor";

    /// <summary>Loads the bundles for the season that the remote parameters name, once, and posts <c>AssetBundleLoaded</c>.</summary>
    public void WakeUp(string? miniGameType)
    {
        this.miniGameType = miniGameType;
        if (bundle is null)
        {
            girlFilePath = miniGameType switch
            {
                "ramadan" or "sacrifice" => FileOf("holiday"),
                "newyear" => FileOf("newyear"),
                _ => "",
            };
            bundle = SpriteBundle.Load(filePath);
            if (girlFilePath.Length > 0)
                girlBundle = SpriteBundle.Load(girlFilePath);
            bundle?.ReadAhead();
            girlBundle?.ReadAhead();
        }
        // Posted even when a bundle failed: a failed one is tried again by the next look-up.
        post(this, NotificationType.AssetBundleLoaded);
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

    string FileOf(string bundleName) => Path.Combine(folder, bundleName + PlatformSuffix + ".bundle");
}
