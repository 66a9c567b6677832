/*
 * Checks which pictures the HTTP side keeps in memory, by storing decoded pictures with CacheImage
 * and asking for them again through LoadImage or LoadAvatar. The addresses use reserved .invalid
 * hosts, so a picture can only come from a cache. The helpers read their flag straight after the
 * call, so they count only an answer given within the call itself. One Link serves a single test
 * and is disposed after it.
 */
using Okey.Client.Model.Profiles;
using Okey.Engine.Drawing;
using SkiaSharp;

namespace Okey.Tests.Server;

/// <summary>The two picture caches: which addresses go where, the bound of the one, and pictures that outlive their place in it.</summary>
public sealed class PictureCacheTests : IDisposable
{
    const string Elsewhere = "http://pictures.invalid/";

    readonly Link link = new();

    public void Dispose() => link.Dispose();

    [Fact]
    public void TheFiftySecondPictureEvictsTheFirstWhichStaysValidWhereItIsShown()
    {
        var pictures = Enumerable.Range(0, 52).Select(_ => Red()).ToList();
        // Fills the bounded cache to its limit of 51, numbers 0 to 50, without pushing any out.
        for (var i = 0; i < 51; i++)
            link.Http.CacheImage(Elsewhere + i, pictures[i]);
        var shown = new Image(pictures[0]);
        // This lookup does not save picture 0 from being evicted next: the order of storing
        // decides, not the last use.
        Assert.True(IsCached(Elsewhere + 0));

        link.Http.CacheImage(Elsewhere + 51, pictures[51]);
        Assert.False(IsCached(Elsewhere + 0));
        Assert.True(IsCached(Elsewhere + 1) && IsCached(Elsewhere + 51));
        // Reading a pixel proves that eviction did not free the bitmap while an Image still shows
        // it.
        Assert.Equal(new Color(255, 0, 0, 255), ((Picture)shown.Sprite!).PixelAt(1, 1));

        // Storing an address already held, with 51 held, still makes room first.
        link.Http.CacheImage(Elsewhere + 51, pictures[51]);
        Assert.False(IsCached(Elsewhere + 1));
        Assert.True(IsCached(Elsewhere + 51));
    }

    [Fact]
    public void TheOwnAvatarAndThePresetAndShopPicturesAreNeverEvicted()
    {
        // The profile's address has no query while the stored one ends in "?v=2", so the own
        // avatar must be recognised despite it.
        link.StandIns.MyProfile = new Profile { AvatarURL = Elsewhere + "me.png" };
        link.Http.AssetHost = "http://assets.invalid";
        string[] kept = [Elsewhere + "me.png?v=2", "http://assets.invalid/avatar/3.png", link.StandIns.GetBaseURL() + "gold.png"];
        foreach (var address in kept)
            link.Http.CacheImage(address, Red());
        // Sixty is more than the 51 places, so anything kept in the bounded cache would be gone by
        // now.
        for (var i = 0; i < 60; i++)
            link.Http.CacheImage(Elsewhere + i, Red());

        // The own avatar is skipped here and looked up through LoadAvatar on the next line.
        Assert.All(kept.Skip(1), address => Assert.True(IsCached(address), address));
        Assert.True(AvatarIsCached(Elsewhere + "me.png?v=2", height: 200));
    }

    [Theory]
    [InlineData("http://facebook.invalid/7/picture", 100, 100, "http://facebook.invalid/7/picture?width=100&height=100")]
    [InlineData(Elsewhere + "4/a.png", 60, 60, Elsewhere + "1/a.png")]
    [InlineData(Elsewhere + "4/a.png", 80, 80, Elsewhere + "4/a.png")]
    public void AnAvatarIsAskedForAtTheSizeItIsShown(string url, int width, int height, string asked)
    {
        // Stored only under the expected address, so LoadAvatar answers only if it turns the given
        // one into exactly that. At 60 by 60, "4/a.png" has to become "1/a.png"; at 80 by 80 it
        // stays.
        link.Http.CacheImage(asked, Red());
        string? id = null;
        link.Http.LoadAvatar("u7", url, width, height, (_, given) => id = given, failure => Assert.Fail(failure));
        Assert.Equal("u7", id);
    }

    bool IsCached(string address)
    {
        var found = false;
        link.Http.LoadImage(address, _ => found = true, _ => { });
        return found;
    }

    bool AvatarIsCached(string address, int height)
    {
        var found = false;
        link.Http.LoadAvatar(null, address, height, height, (_, _) => found = true, _ => { });
        return found;
    }

    /// <summary>
    /// Goes through PNG bytes so that the result is a decoded Picture, as a downloaded one would
    /// be.
    /// </summary>
    static Picture Red()
    {
        using var bitmap = new SKBitmap(4, 4);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Picture.Decode(png.ToArray())!;
    }
}
