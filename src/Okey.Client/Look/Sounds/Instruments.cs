using static Okey.Client.Look.Sounds.Synth;

namespace Okey.Client.Look.Sounds;

/// <summary>The things that are heard in the game, each as its partials: pitch, time to die away, and strength.</summary>
static class Instruments
{
    public static Sound Tile(double hertz) =>
        Ring(hertz, 0.05) + Ring(hertz * 1.58, 0.035) * 0.7 + Ring(hertz * 2.37, 0.02) * 0.4 + Hiss(3500, 2500, 0.012) * 0.6;

    public static Sound Wood(double hertz) => Ring(hertz, 0.09) + Ring(hertz * 2.2, 0.05) * 0.5 + Ring(hertz * 3.6, 0.025) * 0.25;

    public static Sound Clay(double hertz) => Ring(hertz, 0.13) + Ring(hertz * 1.71, 0.08) * 0.6 + Ring(hertz * 2.83, 0.04) * 0.35;

    /// <summary>The two close partials beat against each other, which makes the shimmer of a thin disc.</summary>
    public static Sound Coin(double hertz) => Ring(hertz, 0.35) + Ring(hertz * 1.012, 0.25) * 0.5 + Ring(hertz * 2.32, 0.14) * 0.45;

    public static Sound Glass(double hertz) => Ring(hertz, 0.5) + Ring(hertz * 3, 0.15) * 0.18;

    public static Sound Bell(double hertz) => Ring(hertz, 0.7) + Ring(hertz * 2, 0.4) * 0.35 + Ring(hertz * 4.2, 0.12) * 0.15;

    public static Sound Mallet(double hertz) => Ring(hertz, 0.32) + Ring(hertz * 4, 0.07) * 0.25;

    public static Sound Buzzer(double hertz) => Glide(hertz, hertz * 0.96, 0.17) + Glide(hertz * 3, hertz * 2.88, 0.15) * 0.3;

    public static Sound Saz(double hertz) => Course(hertz, 0.6);

    /// <summary>A last note, struck together with the open strings below it and left to ring.</summary>
    public static Sound Strum(double hertz) =>
        Pluck(Notes.D3, 1) * 0.5 + Pluck(Notes.A3, 1).At(0.014) * 0.5 + Course(hertz, 1.1).At(0.028);

    /// <summary>The deep stroke of a goblet drum.</summary>
    public static Sound Dum() => Glide(170, 95, 0.2) + Ring(290, 0.1) * 0.4;

    /// <summary>The rim stroke of a goblet drum.</summary>
    public static Sound Tek() => Ring(760, 0.06) * 0.6 + Hiss(3000, 2200, 0.05) * 0.6;

    /// <summary>Earthenware of the given pitch giving way: the blow, the crack, and shards that scatter.</summary>
    public static Sound Smash(double hertz, int shards) =>
        Clay(hertz) + Hiss(3200, 1100, 0.15) + Scatter(Clay, shards, hertz * 2.5, hertz * 7, shards * 0.03).At(0.02) * 0.55;

    public static Sound Coins(int count) => Scatter(Coin, count, 2200, 3600, count * 0.055);

    /// <summary>Strokes at uneven times and pitches that thin out and fade, as things do that fall in a heap.</summary>
    static Sound Scatter(Func<double, Sound> instrument, int count, double lowHertz, double highHertz, double seconds)
    {
        var noise = new Noise((uint)count);
        return Enumerable.Range(0, count)
            .Select(i => (i + noise.Between(0, 0.7)) / count)
            .Select(progress => instrument(noise.Between(lowHertz, highHertz)).At(seconds * Math.Pow(progress, 1.3)) * (1 - 0.7 * progress))
            .Aggregate((heap, stroke) => heap + stroke);
    }

    /// <summary>The strings of a saz come in pairs that are never quite in tune.</summary>
    static Sound Course(double hertz, double seconds) => Pluck(hertz, seconds) + Pluck(hertz * 1.004, seconds) * 0.5;
}
