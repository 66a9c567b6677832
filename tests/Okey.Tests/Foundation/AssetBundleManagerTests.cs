/*
 * Checks how the bundle manager turns sprite names into art, and what WakeUp changes about that.
 * Some tests use the manager that the game brings up by itself; others place one through InFolder
 * that reads from a temporary folder, where a bundle can be absent or written by hand. A listener
 * made in the constructor keeps the sender of each announcement, which arrives only when the game
 * steps. A name that leads to no art comes back as a MissingSprite, which the last test follows
 * until it is drawn.
 */
using Okey.Client.Look;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Bus;
using Okey.Client.Look.Sprites;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

public sealed class AssetBundleManagerTests : IDisposable
{
    readonly Game game = new();
    readonly List<object?> posted = [];
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bundles");

    public AssetBundleManagerTests() =>
        new Listener().subscribeToNotificationWithSelector(NotificationType.AssetBundleLoaded, notification => posted.Add(notification.Sender));

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The republic season gives the same plain hostess as no season at all, and vipshop_girl keeps
    /// her own art even at new year.
    /// </summary>
    [Theory]
    [InlineData("newyear", "okey_girl", "people/hostess-new-year")]
    [InlineData("ramadan", "okey_girl", "people/hostess-holiday")]
    [InlineData("sacrifice", "shopgirl", "people/hostess-holiday")]
    [InlineData("republic", "okey_girl", "people/hostess")]
    [InlineData(null, "okey_girl", "people/hostess")]
    [InlineData("newyear", "vipshop_girl", "people/hostess-vip")]
    public void TheSeasonsBundleDressesTheHostessAndTheGiftArtServesTheRest(string? season, string name, string art)
    {
        var manager = AssetBundleManager.Instance!;

        manager.WakeUp(season);

        Assert.Equal(ArtFiles.Svg(art), manager.GetGirlSprite(name));
    }

    [Fact]
    public void EveryWakeUpAnnouncesTheBundlesWhichAreLoadedOnlyOnce()
    {
        var manager = AssetBundleManager.Instance!;

        manager.WakeUp("newyear");
        manager.WakeUp(null);
        game.Step();

        // Two wake-ups make two announcements, both sent by the manager. The second one names no
        // season, yet the new year's dress from the first stays on.
        Assert.Equal([manager, manager], posted);
        Assert.Equal(ArtFiles.Svg("people/hostess-new-year"), manager.GetGirlSprite("okey_girl"));
    }

    [Fact]
    public void TheSeasonIsDressedAlsoWhenTheGiftArtWasReadBeforeTheWakeUp()
    {
        var manager = AssetBundleManager.Instance!;
        // This look-up reads the gift art before any season is known. The season's art must still
        // win over it afterwards.
        Assert.Equal(ArtFiles.Svg("people/hostess"), manager.GetGirlSprite("okey_girl"));

        manager.WakeUp("ramadan");

        Assert.Equal(ArtFiles.Svg("people/hostess-holiday"), manager.GetGirlSprite("okey_girl"));
    }

    [Fact]
    public void ABundleThatCannotBeReadIsAnnouncedAllTheSameAndTriedAgainAtTheNextLookUp()
    {
        var manager = InFolder();

        manager.WakeUp(null);
        game.Step();
        // The folder is still empty, so this look-up fails. Once the file is copied in, the same
        // name is found without another wake-up.
        var early = manager.GetSprite("joker_12");
        File.Copy(Path.Combine(ArtFiles.AssetFolder, "bundles", "gifts_android.bundle"), Path.Combine(folder.FullName, "gifts_android.bundle"));
        var late = manager.GetSprite("joker_12");

        Assert.Single(posted);
        // With no bundle to take a gift icon from, the picture shown instead is the built-in one.
        Assert.Equal(BuiltInSprites.StandIn, Assert.IsType<MissingSprite>(early).StandIn);
        Assert.Equal(new TileFace(TileTheme.Ivory, TileFaceKind.FalseJoker), late);
        Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Message.Contains("gifts_android.bundle", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEntryWithoutArtIsLeftOutAsADefectAndTheRestServes()
    {
        // The defects are expected here, so they go to the log to be counted and do not fail the
        // game.
        game.Host.ThrowsErrors = false;
        // Theme 12 and gift 20 lead to real art, while "marble" and "no-such-gift" do not, so two
        // entries serve and two are logged as errors.
        File.WriteAllText(
            Path.Combine(folder.FullName, "gifts_android.bundle"),
            """{ "tile_themes": { "12": "ivory", "13": "marble" }, "gifts": { "20": "gifts/rose", "21": "gifts/no-such-gift" } }""");
        var manager = InFolder();

        manager.WakeUp(null);

        // The last number in a brick's name picks the theme: 12 finds ivory, and 13 finds nothing
        // because its entry was left out.
        Assert.IsType<TileFace>(manager.GetSprite("brick_2_9_12"));
        Assert.Equal(ArtFiles.Svg("gifts/rose"), manager.GetSprite("item_table_20"));
        Assert.IsType<MissingSprite>(manager.GetSprite("brick_2_9_13"));
        Assert.IsType<MissingSprite>(manager.GetSprite("item_21"));
        Assert.Equal(2, game.Log.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void AMissingSpriteShowsTheGiftIconAndFailsTheGameOnceItIsDrawn()
    {
        var manager = AssetBundleManager.Instance!;
        manager.WakeUp(null);

        var missing = Assert.IsType<MissingSprite>(manager.GetSprite("item_999"));
        game.Stage.Canvas.Add(new Image(missing).Box(100, 100, 128, 128));
        game.Step();

        Assert.Equal(manager.GetSprite("gameboard_gifticon"), missing.StandIn);
        // Neither the look-up nor the step with the image on the canvas fails; only Capture, which
        // draws the picture, throws, and its message names the sprite.
        var failure = Assert.Throws<InvalidOperationException>(game.Host.Capture);
        Assert.Contains("\"item_999\"", failure.Message, StringComparison.Ordinal);
    }

    // A copy placed among the managers before anyone asks is the one that the game takes over.
    AssetBundleManager InFolder()
    {
        var placed = game.Stage.Managers.Add(new AssetBundleManager { Folder = folder.FullName });
        Assert.Same(placed, AssetBundleManager.Instance);
        return placed;
    }
}
