using System.Globalization;
using System.Text.RegularExpressions;
using Okey.LocalServer.Hosting;
using SkiaSharp;

namespace Okey.LocalServer.Economy;

/// <summary>Draws the shop's pictures: every product under its id, the in-table shop's smaller ones, VIP icons and campaign banners.</summary>
sealed partial class ShopPictures(Pictures pictures, Catalogue catalogue)
{
    const int Side = 320;
    const int InTableSide = 160;
    const int BannerHeight = 300;

    /// <summary>The tile inks, on light tiles and on the night tile.</summary>
    static readonly SKColor[] Inks = [new(0x25, 0x20, 0x2F), new(0x1D, 0x55, 0xD4), new(0xD9, 0x2B, 0x1C)];

    static readonly SKColor[] NightInks = [new(0xF4, 0xEF, 0xFF), new(0x7F, 0xB0, 0xFF), new(0xFF, 0x76, 0x60)];

    static readonly Lazy<SKTypeface> Numbers =
        new(() => SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "Baloo2-ExtraBold.ttf")) ?? SKTypeface.Default);

    public void Register(Routes routes) => routes.Pictures("shop", Find);

    byte[]? Find(string path)
    {
        if (Picture().Match(path) is not { Success: true } match)
            return null;
        var (folder, name) = (match.Groups[1].Value, match.Groups[2].Value);
        return folder switch
        {
            "iap" => Product(name, Side),
            "igiap" => Product(name, InTableSide),
            "icons" => catalogue.Memberships.FirstOrDefault(membership => membership.Id == name) is { } membership
                ? Square($"icon:{name}", InTableSide, canvas => Pictures.Draw(canvas, membership.Art, SKRect.Create(InTableSide, InTableSide)))
                : null,
            _ => Banner(name),
        };
    }

    byte[]? Product(string id, int side) => catalogue.Find(id) switch
    {
        Pack pack => Square($"{id}@{side}", side, canvas => Pictures.Draw(canvas, pack.Art, SKRect.Create(side, side))),
        Membership membership => Square($"{id}@{side}", side, canvas => Pictures.Draw(canvas, membership.Art, SKRect.Create(side, side))),
        SkinSet skin => Square($"{id}@{side}", side, canvas => DrawSkins(canvas, skin.Contents, side)),
        _ => null,
    };

    byte[] Square(string key, int side, Action<SKCanvas> paint) => pictures.Paint($"shop:{key}", side, side, paint);

    /// <summary>A deal's banner is as wide as the shop shows it: one deal alone gets a wide one, three share the width.</summary>
    byte[]? Banner(string name)
    {
        if (Banners().Match(name) is not { Success: true } match)
            return null;
        var deal = catalogue.Deals.FirstOrDefault(deal => deal.Key == match.Groups[1].Value);
        var pot = match.Groups[2].Success ? int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture) : -1;
        var shown = int.Parse(match.Groups[3].Value, CultureInfo.InvariantCulture);
        if (deal is null || pot != deal.ExtraPot)
            return null;
        var width = BannerHeight * (shown switch { 1 => 2.0, 2 => 1.5, _ => 1.0 });
        return pictures.Paint($"shop:{name}", (int)width, BannerHeight, canvas =>
        {
            Pictures.Draw(canvas, deal.Art, SKRect.Create((float)(width - BannerHeight) / 2, 0, BannerHeight, BannerHeight));
            if (pot >= 0)
                Pictures.Draw(canvas, Items.Find(Items.PotsByType[pot])!.Art, SKRect.Create((float)width - 130, BannerHeight - 130, 120, 120));
        });
    }

    /// <summary>A rack, a fan of three tiles, or the tiles standing in front of the rack.</summary>
    static void DrawSkins(SKCanvas canvas, int[] contents, int side)
    {
        var scale = side / (float)Side;
        canvas.Scale(scale);
        var rack = contents.Select(Items.Find).FirstOrDefault(item => item?.Category == "cue");
        var tiles = contents.Select(Items.Find).FirstOrDefault(item => item?.Category == "card");
        if (rack is not null)
            Pictures.Draw(canvas, rack.Art, tiles is null ? SKRect.Create(Side, Side) : SKRect.Create(0, 190, Side, 110));
        if (tiles is not null)
            DrawFan(canvas, tiles, rack is null ? SKRect.Create(40, 30, 240, 240) : SKRect.Create(60, 30, 200, 200));
    }

    /// <summary>Three tiles of a run, fanned out, as the tiles of a rack would stand.</summary>
    static void DrawFan(SKCanvas canvas, ItemKind tiles, SKRect box)
    {
        const float ArtWidth = 104;
        var inks = tiles.Id == 17 ? NightInks : Inks;
        var tile = SKRect.Create(box.MidX - box.Width * 0.22f, box.Top + box.Height * 0.18f, box.Width * 0.44f, box.Height * 0.61f);
        var unit = tile.Width / ArtWidth;
        using var ink = new SKPaint { IsAntialias = true };
        using var font = new SKFont(Numbers.Value, 88 * unit);
        for (var index = 0; index < 3; index++)
        {
            canvas.Save();
            canvas.RotateDegrees(18 * (index - 1), box.MidX, box.Bottom);
            Pictures.Draw(canvas, tiles.Art, tile);
            ink.Color = inks[index];
            // The number's middle sits on its capital height, as on the tiles at the table.
            canvas.DrawText((7 + index).ToString(CultureInfo.InvariantCulture), tile.Left + 52 * unit, tile.Top + (48 + 88 * 0.617f / 2) * unit, SKTextAlign.Center, font, ink);
            canvas.DrawCircle(tile.Left + 52 * unit, tile.Top + 104 * unit, 8.5f * unit, ink);
            canvas.Restore();
        }
    }

    [GeneratedRegex(@"^(iap|igiap|icons|campaigns)/([a-z0-9_]+)\.png\z")]
    private static partial Regex Picture();

    /// <summary>A deal's key, the pot that comes with it, and how many deals the shop shows.</summary>
    [GeneratedRegex(@"^([a-z]+)(?:_gift([0-5]))?_([1-3])\z")]
    private static partial Regex Banners();
}
