using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation;
using Okey.Client.Look.Sprites;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;

namespace Okey.Tests.Look;

public sealed class SpriteCatalogueTests : IDisposable
{
    readonly HeadlessHost host = new(new FakeTimeProvider());
    readonly List<string> problems = [];

    public SpriteCatalogueTests() => host.Logged += (level, message) =>
    {
        if (level != LogLevel.Info)
            problems.Add(message);
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryNameThatTheScreensAskForHasArtOfItsOwnThatPaints()
    {
        var sprites = new Dictionary<string, Sprite>();
        var bundles = Awake(null);
        foreach (var name in SpriteNames.Bundle)
            sprites[name] = bundles.GetSprite(name);
        foreach (var season in (string?[])[null, "newyear", "ramadan"])
        {
            var seasonal = Awake(season);
            foreach (var name in SpriteNames.Girl)
                sprites[$"{name} ({season})"] = seasonal.GetGirlSprite(name);
        }
        foreach (var name in SpriteNames.BuiltIn)
            sprites[name] = BuiltInSprites.Get(name);

        Assert.Empty(sprites.Where(entry => entry.Value is MissingSprite).Select(entry => entry.Key));
        foreach (var (name, sprite) in sprites.DistinctBy(entry => entry.Value))
            Assert.True(PaintsSomething(sprite), $"{name} paints nothing.");
        Assert.Empty(problems);
    }

    [Fact]
    public void TheThreeTileThemesDifferInBodyAndInkButAgreeOnTheOkeyRules()
    {
        var bundles = Awake(null);

        var faces = (string[])["brick_3_7_12", "brick_3_7_15", "brick_3_7_17"];
        Assert.Equal(
            [TileTheme.Ivory, TileTheme.Pearl, TileTheme.Night],
            faces.Select(name => Assert.IsType<TileFace>(bundles.GetSprite(name)).Theme));
        Assert.Equal(new TileFace(TileTheme.Night, TileFaceKind.Number, TZConstants.CardType.Red, 7), bundles.GetSprite("brick_3_7_17"));
        Assert.Equal(TileFaceKind.FalseJoker, Assert.IsType<TileFace>(bundles.GetSprite("joker_17")).Kind);
        Assert.Equal(TileFaceKind.Back, Assert.IsType<TileFace>(bundles.GetSprite("reverse_brick_12")).Kind);
        Assert.NotEqual(TileTheme.Night.Red, TileTheme.Ivory.Red);
    }

    AssetBundleManager Awake(string? season)
    {
        var manager = new AssetBundleManager((_, _) => { });
        manager.WakeUp(season);
        return manager;
    }

    static bool PaintsSomething(Sprite sprite)
    {
        const int Side = 48;
        var picture = Picture.Of(sprite, Side, Side);
        return Enumerable.Range(0, Side / 4).Any(i => Enumerable.Range(0, Side / 4).Any(j => picture.PixelAt(4 * i + 2, 4 * j + 2).A > 0));
    }
}
