/*
 * Paints the event cards of a fixed table when their path is requested. Register takes the name
 * out of the path, finds its card and gives pictures.Paint a key, the size and a callback. The
 * callback lays down the ground, the art and the headline in that order, each over the last.
 * PathOf builds the paths that others link to, so it must stay in step with the route and the name
 * pattern.
 */
using System.Text.RegularExpressions;
using Okey.LocalServer.Economy;
using Okey.LocalServer.Hosting;
using SkiaSharp;

namespace Okey.LocalServer.Events;

/// <summary>Draws the pictures of the announcements and the in-house advert: a coloured card with a piece of art and a headline.</summary>
sealed partial class EventPictures(Pictures pictures)
{
    public const string Folder = "events/";

    /// <summary>
    /// Loaded when the first headline is drawn; if the file gives no typeface, the default one
    /// serves.
    /// </summary>
    static readonly Lazy<SKTypeface> Headline =
        new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Baloo2-ExtraBold.ttf")) ?? SKTypeface.Default);

    /// <summary>The pictures by name: size, the card's two colours, the art side by side, and the headline.</summary>
    static readonly Dictionary<string, Card> Cards = new()
    {
        ["skins"] = new(900, 420, new(0x1B, 0x3A, 0x6B), new(0x3F, 0x7C, 0xC9), [], "GECE TAKIMI MAĞAZADA", Skins: [3, 17]),
        ["missions"] = new(160, 160, new(0x2E, 0x6B, 0x3A), new(0x56, 0xB0, 0x5E), ["objects/chest-3"], ""),
        ["rules"] = new(160, 160, new(0x6B, 0x2E, 0x4E), new(0xB0, 0x56, 0x8A), ["glyphs/info"], ""),
        ["loyalty"] = new(720, 720, new(0x7A, 0x3C, 0x0E), new(0xE0, 0x9A, 0x2B), ["objects/coins-3"], "SADAKAT HEDİYESİ"),
        ["advert"] = new(1000, 300, new(0x14, 0x4D, 0x52), new(0x2F, 0x9C, 0x8F), ["objects/friends"], "OKEY'İ ARKADAŞLARINLA OYNA"),
    };

    /// <summary>
    /// A path that fails the pattern, or a name without a card, gives null.
    /// </summary>
    public void Register(Routes routes) => routes.Pictures("events", path =>
        Name().Match(path) is { Success: true } match && Cards.TryGetValue(match.Groups[1].Value, out var card)
            ? pictures.Paint("events:" + match.Groups[1].Value, card.Width, card.Height, canvas => Paint(canvas, card))
            : null);

    /// <summary>The server path of a picture.</summary>
    public static string PathOf(string name) => $"{Folder}{name}.png";

    static void Paint(SKCanvas canvas, Card card)
    {
        var box = SKRect.Create(card.Width, card.Height);
        using var ground = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new(0, 0), new(0, card.Height), [card.Light, card.Dark], SKShaderTileMode.Clamp),
        };
        canvas.DrawRoundRect(box, 28, 28, ground);
        var text = card.Headline.Length > 0;
        // Above a headline the art spans 8% to 70% of the height, which leaves the bottom for the
        // text; without one it fills the card but for 24 pixels a side, so 160 becomes 112.
        var artBox = text ? SKRect.Create(card.Width * 0.1f, card.Height * 0.08f, card.Width * 0.8f, card.Height * 0.62f) : SKRect.Inflate(box, -24, -24);
        if (card.Skins is { } skins)
        {
            // Moves the origin so that a square as high as the art box sits in its middle;
            // restoring it lets the headline use card coordinates again.
            canvas.Save();
            canvas.Translate(artBox.MidX - artBox.Height / 2, artBox.Top);
            ShopPictures.DrawSkins(canvas, skins, (int)artBox.Height);
            canvas.Restore();
        }
        // The pieces share the width equally; the floor of 1 covers a card with skins and no art.
        var width = artBox.Width / Math.Max(1, card.Art.Length);
        foreach (var (index, art) in card.Art.Index())
            Pictures.Draw(canvas, art, SKRect.Create(artBox.Left + index * width, artBox.Top, width, artBox.Height));
        if (!text)
            return;
        // The width term shrinks long headlines: 16 characters on the 720 by 720 card give the
        // lesser of 115.2 and 72.
        using var font = new SKFont(Headline.Value, Math.Min(card.Height * 0.16f, card.Width * 1.6f / card.Headline.Length));
        using var ink = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(card.Headline, card.Width / 2f, card.Height * 0.88f, SKTextAlign.Center, font, ink);
    }

    /// <summary>
    /// Only the letters a to z match, so a card named with a digit or hyphen would not be found;
    /// \z, unlike $, also rejects a trailing line break.
    /// </summary>
    [GeneratedRegex(@"^([a-z]+)\.png\z")]
    private static partial Regex Name();

    sealed record Card(int Width, int Height, SKColor Dark, SKColor Light, string[] Art, string Headline, int[]? Skins = null);
}
