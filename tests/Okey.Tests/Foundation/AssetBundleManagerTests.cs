using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation;
using Okey.Client.Look.Sprites;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

public sealed class AssetBundleManagerTests : IDisposable
{
    readonly HeadlessHost host = new(new FakeTimeProvider());
    readonly List<(object Sender, NotificationType Type)> posted = [];
    readonly List<(LogLevel Level, string Message)> logged = [];
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("bundles");

    public AssetBundleManagerTests() => host.Logged += (level, message) => logged.Add((level, message));

    public void Dispose()
    {
        folder.Delete(recursive: true);
        host.Dispose();
    }

    [Theory]
    [InlineData("newyear", "okey_girl", "people/hostess-new-year")]
    [InlineData("ramadan", "okey_girl", "people/hostess-holiday")]
    [InlineData("sacrifice", "shopgirl", "people/hostess-holiday")]
    [InlineData("republic", "okey_girl", "people/hostess")]
    [InlineData(null, "okey_girl", "people/hostess")]
    [InlineData("newyear", "vipshop_girl", "people/hostess-vip")]
    public void TheSeasonsBundleDressesTheHostessAndTheGiftArtServesTheRest(string? season, string name, string art)
    {
        var manager = new AssetBundleManager(Post);

        manager.WakeUp(season);

        Assert.Equal(Art.Svg(art), manager.GetGirlSprite(name));
    }

    [Fact]
    public void EveryWakeUpAnnouncesTheBundlesWhichAreLoadedOnlyOnce()
    {
        var manager = new AssetBundleManager(Post);

        manager.WakeUp("newyear");
        manager.WakeUp(null);

        Assert.Equal([(manager, NotificationType.AssetBundleLoaded), (manager, NotificationType.AssetBundleLoaded)], posted);
        Assert.Equal(Art.Svg("people/hostess-new-year"), manager.GetGirlSprite("okey_girl"));
    }

    [Fact]
    public void ABundleThatCannotBeReadIsAnnouncedAllTheSameAndTriedAgainAtTheNextLookUp()
    {
        var manager = new AssetBundleManager(Post, folder.FullName);

        manager.WakeUp(null);
        var early = manager.GetSprite("joker_12");
        File.Copy(Path.Combine(Art.AssetFolder, "bundles", "gifts_android.bundle"), Path.Combine(folder.FullName, "gifts_android.bundle"));
        var late = manager.GetSprite("joker_12");

        Assert.Single(posted);
        Assert.Equal(BuiltInSprites.StandIn, Assert.IsType<MissingSprite>(early).StandIn);
        Assert.Equal(new TileFace(TileTheme.Ivory, TileFaceKind.FalseJoker), late);
        Assert.Contains(logged, line => line.Level == LogLevel.Warning && line.Message.Contains("gifts_android.bundle", StringComparison.Ordinal));
    }

    [Fact]
    public void AnEntryWithoutArtIsLeftOutAsADefectAndTheRestServes()
    {
        host.ThrowsErrors = false;
        File.WriteAllText(
            Path.Combine(folder.FullName, "gifts_android.bundle"),
            """{ "tile_themes": { "12": "ivory", "13": "marble" }, "gifts": { "20": "gifts/rose", "21": "gifts/no-such-gift" } }""");
        var manager = new AssetBundleManager(Post, folder.FullName);

        manager.WakeUp(null);

        Assert.IsType<TileFace>(manager.GetSprite("brick_2_9_12"));
        Assert.Equal(Art.Svg("gifts/rose"), manager.GetSprite("item_table_20"));
        Assert.IsType<MissingSprite>(manager.GetSprite("brick_2_9_13"));
        Assert.IsType<MissingSprite>(manager.GetSprite("item_21"));
        Assert.Equal(2, logged.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void AMissingSpriteShowsTheGiftIconAndFailsTheGameOnceItIsDrawn()
    {
        var manager = new AssetBundleManager(Post);
        manager.WakeUp(null);

        var missing = Assert.IsType<MissingSprite>(manager.GetSprite("item_999"));
        host.Stage.Canvas.Add(new Image(missing).Box(100, 100, 128, 128));
        host.Step();

        Assert.Equal(manager.GetSprite("gameboard_gifticon"), missing.StandIn);
        var failure = Assert.Throws<InvalidOperationException>(host.Capture);
        Assert.Contains("\"item_999\"", failure.Message, StringComparison.Ordinal);
    }

    void Post(object sender, NotificationType type) => posted.Add((sender, type));
}
