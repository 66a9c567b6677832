/*
 * Decorates the home screen for a season with hanging lanterns, small lights and a crescent in
 * front of a large glow. The constructor places the pictures and leaves them still; the base
 * class's start then calls EnableMiniGame, which sets them moving, or DisableMiniGame, which hides
 * the whole node. The motion runs on tweens and timers that restart themselves, so there is no
 * per-frame update here.
 */
using Okey.Client.Look;

namespace Okey.Client.Economy.Seasons;

/// <summary>Ramadan's decoration: swinging lanterns, twinkling lights and a glowing crescent. It gives no gold.</summary>
public sealed class Ramadan : ZLVMiniGame
{
    const double Swing = 4;

    static readonly Sprite Lantern = ArtFiles.Art("seasons", "lantern");
    static readonly Sprite Halo = ArtFiles.Art("seasons", "halo");
    static readonly Sprite Crescent = ArtFiles.Art("seasons", "crescent");

    public Ramadan()
    {
        this.Fill();
        // Between the home screen's own lanterns and the logo, clear of both as they swing.
        (double X, double Length)[] candles = [(655, 140), (1272, 150)];
        (double X, double Y)[] halos = [(700, 160), (1240, 150), (470, 420), (1420, 400), (1180, 500), (760, 520)];
        // The top pivot makes each lantern turn about its hanging point instead of its middle.
        Candles = [.. candles.Select(spot => Add(new Image(Lantern).Pivoted(Anchor.Top).Sized(spot.Length / 2, spot.Length).Spot(spot.X, 118)))];
        BigHalos = [Add(new Image(Halo).Sized(260).Spot(420, 330))];
        Add(new Image(Crescent).Sized(120).Spot(420, 330));
        Halos = [.. halos.Select(spot => Add(new Image(Halo).Sized(56).Spot(spot.X, spot.Y)))];
    }

    public IReadOnlyList<Image> Candles { get; }

    public IReadOnlyList<Image> Halos { get; }

    public IReadOnlyList<Image> BigHalos { get; }

    public override string GetMiniGameType() => "ramadan";

    public override void EnableMiniGame()
    {
        foreach (var candle in Candles)
        {
            // The second draw only picks the side of the first swing. With 8, the lantern goes
            // from rest to 8 degrees in four seconds, then back and forth between 8 and -8;
            // starting the loop at the angle just reached avoids a jump.
            var angle = Chance.Between(6, 11) * (Chance.Between(0, 4) >= 2 ? 1 : -1);
            candle.RotateTo(angle, Swing).Then(() => candle.TweenValue(angle, -angle, Swing, value => candle.Rotation = value).PingPong());
        }
        foreach (var halo in Halos)
        {
            // The ranges meet at 0.1, so least cannot exceed most.
            var (least, most) = (Chance.Between(0, 0.1), Chance.Between(0.1, 0.2));
            Twinkle(halo, least, most);
        }
        foreach (var halo in BigHalos)
        {
            var scale = halo.Scale.X / Chance.Between(2, 4);
            halo.ScaleTo(scale, Chance.Between(3, 6)).PingPong();
        }
        InfoMessageManager.Instance?.DisplayInfoMessage("Hayırlı Ramazanlar!", InfoMessageType.RemoteNotification);
    }

    public override void DisableMiniGame() => Active = false;

    /// <summary>
    /// Each run waits a fresh random time, sets a new opacity and schedules the next run, so the
    /// lights drift out of step.
    /// </summary>
    void Twinkle(Image halo, double least, double most) => halo.After(Chance.Between(least, most), () =>
    {
        halo.Tint = Color.White.WithAlpha(Chance.Between(0.5, 1));
        Twinkle(halo, least, most);
    });
}
