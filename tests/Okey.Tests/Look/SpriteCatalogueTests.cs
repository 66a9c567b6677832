/*
 * Checks that the sprite names in SpriteNames resolve to art that leaves visible pixels, and draws
 * the art on one captioned sheet saved as "sprites". Both tests start from AllNamed, which asks a
 * bundle manager for plain names, one manager per season for the girl's, and BuiltInSprites for
 * the rest. The headless host supplies the stage and its log; xUnit builds a new instance for each
 * test, so neither carries over.
 */
using Okey.Client.Look;
using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation;
using Okey.Client.Look.Sprites;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Look;

public sealed class SpriteCatalogueTests : IDisposable
{
    const int Columns = 14, Rows = 8;
    const double Cell = 1920.0 / Columns, Row = 1080.0 / Rows;

    readonly HeadlessHost host = new(new FakeTimeProvider());
    readonly List<string> problems = [];

    /// <summary>
    /// Anything logged above or below Info counts as a problem, and the first test ends by
    /// asserting that there were none.
    /// </summary>
    public SpriteCatalogueTests() => host.Logged += (level, message) =>
    {
        if (level != LogLevel.Info)
            problems.Add(message);
    };

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryNameThatTheScreensAskForHasArtOfItsOwnThatPaints()
    {
        var sprites = AllNamed();

        Assert.Empty(sprites.Where(entry => entry.Value is MissingSprite).Select(entry => entry.Key));
        foreach (var (name, sprite) in sprites.DistinctBy(entry => entry.Value))
            Assert.True(PaintsSomething(Picture.Of(sprite, 48, 48), 0, 0, 48, 48), $"{name} paints nothing.");
        Assert.Empty(problems);
    }

    [Fact]
    public void TheScreensOwnPicturesAllShowOnOneSheet()
    {
        // Names containing "brick" stay off the sheet. SpriteCatalogue's own properties come
        // second, and DistinctBy keeps the first entry, so a sprite found both ways is captioned
        // with its looked-up name.
        var shown = AllNamed().Where(entry => !entry.Key.Contains("brick", StringComparison.Ordinal))
            .Concat(typeof(SpriteCatalogue).GetProperties().SelectMany(Values))
            .DistinctBy(entry => entry.Value).ToList();
        // The grid has 14 × 8 = 112 cells; more sprites than that would run off the bottom of the
        // screen.
        Assert.InRange(shown.Count, 1, Columns * Rows);

        var canvas = host.Stage.Canvas;
        canvas.Add(new Solid(Color.Hex(0x2B1B4D)).Fill());
        var caption = new TextStyle(Fonts.RoundedFace, 18, Color.Hex(0xC9B8F0));
        for (var i = 0; i < shown.Count; i++)
        {
            var (left, top) = (i % Columns * Cell, i / Columns * Row);
            canvas.Add(new Image(shown[i].Value).Box(left + 12, top + 6, Cell - 24, Row - 36));
            canvas.Add(new Label(shown[i].Key, caption).Box(left + 2, top + Row - 28, Cell - 4, 26));
        }
        host.Step();
        var sheet = host.Capture();
        ScreenFiles.Save(sheet, "sprites");

        // Samples the box each image was given, cut to whole pixels: i = 15 is column 1, row 1, so
        // it starts at (149, 141). The sampled box ends 105 below the cell's top and the caption
        // starts at 107, so a caption can't pass for art.
        Assert.All(Enumerable.Range(0, shown.Count), i =>
            Assert.True(PaintsSomething(sheet, (int)(i % Columns * Cell) + 12, (int)(i / Columns * Row) + 6, (int)Cell - 24, (int)Row - 36), shown[i].Key));
    }

    Dictionary<string, Sprite> AllNamed()
    {
        // Keys are unique, so a built-in name that equals a bundle name replaces it. The girl's
        // names carry their season, "-" for none, to keep the three versions apart.
        var sprites = new Dictionary<string, Sprite>();
        var bundles = Awake(null);
        foreach (var name in SpriteNames.Bundle)
            sprites[name] = bundles.GetSprite(name);
        foreach (var season in (string?[])[null, "newyear", "ramadan"])
        {
            var seasonal = Awake(season);
            foreach (var name in SpriteNames.Girl)
                sprites[$"{name} ({season ?? "-"})"] = seasonal.GetGirlSprite(name);
        }
        foreach (var name in SpriteNames.BuiltIn)
            sprites[name] = BuiltInSprites.Get(name);
        return sprites;
    }

    /// <summary>
    /// Takes a property holding one sprite or a list of them, captioned by index; other kinds of
    /// value add nothing.
    /// </summary>
    static IEnumerable<KeyValuePair<string, Sprite>> Values(System.Reflection.PropertyInfo property) => property.GetValue(null) switch
    {
        Sprite sprite => [new(property.Name, sprite)],
        IReadOnlyList<Sprite> list => list.Select((sprite, i) => new KeyValuePair<string, Sprite>($"{property.Name}[{i}]", sprite)),
        _ => [],
    };

    // A copy of its own for each season, since the game's one settles its season once.
    static AssetBundleManager Awake(string? season)
    {
        var manager = new AssetBundleManager();
        manager.WakeUp(season);
        return manager;
    }

    /// <summary>Whether any of a grid of points in the box is not see-through.</summary>
    static bool PaintsSomething(Picture picture, int left, int top, int width, int height) =>
        Enumerable.Range(0, 12).Any(i => Enumerable.Range(0, 12).Any(j =>
            picture.PixelAt(left + (2 * i + 1) * width / 24, top + (2 * j + 1) * height / 24) is var pixel && pixel.A > 0 && pixel != Color.Hex(0x2B1B4D)));
}
