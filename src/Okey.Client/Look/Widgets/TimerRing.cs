using Okey.Client.Look.Art;

namespace Okey.Client.Look.Widgets;

/// <summary>The time left to a seat's move, as a glowing arc around its avatar that runs clockwise from the top and warms as it shrinks.</summary>
public class TimerRing : Node
{
    const double Gap = 8;
    const double TrackWidth = 16;
    const double ArcWidth = 9;
    const double Glow = 2.5;

    static readonly Sprite Track = new RingArt(Theme.Night.WithAlpha(0.85), TrackWidth);
    static readonly Sprite IdleTrack = new RingArt(Theme.Night.WithAlpha(0.3), TrackWidth);
    static readonly Sprite Plenty = new RingArt(Theme.Lime, ArcWidth, Glow);
    static readonly Sprite Half = new RingArt(Theme.Amber, ArcWidth, Glow);
    static readonly Sprite Last = new RingArt(Theme.Flame, ArcWidth, Glow);
    static readonly Sprite[] Ends = [.. new[] { Theme.Lime, Theme.Amber, Theme.Flame }.Select(colour => new BoxArt(colour, BoxArt.Round))];

    readonly Image track = new Image(IdleTrack).Fill();
    readonly Image arc = new Image { FillFrom = FillFrom.Clockwise };

    // Discs on the arc's two ends round them off.
    readonly Image start = new Image().Sized(ArcWidth);
    readonly Image end = new Image().Sized(ArcWidth);

    /// <param name="avatarDiameter">The ring lies around an avatar of that size, centred on the same point.</param>
    public TimerRing(double avatarDiameter)
    {
        var outer = avatarDiameter + 2 * (Gap + TrackWidth / 2);
        Size = (outer, outer);
        Add(track);
        Add(arc.Fill((TrackWidth - ArcWidth) / 2));
        Add(start.Centred(0, outer / 2 - TrackWidth / 2));
        Add(end);
        Remaining = 0;
    }

    /// <summary>The share of the time left, from 1 down to 0. At 0 the ring is idle.</summary>
    public double Remaining
    {
        get => arc.FillAmount;
        set
        {
            var left = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            var stage = left <= 0.25 ? 2 : left <= 0.5 ? 1 : 0;
            arc.FillAmount = left;
            arc.Sprite = stage == 2 ? Last : stage == 1 ? Half : Plenty;
            track.Sprite = left > 0 ? Track : IdleTrack;
            start.Sprite = end.Sprite = Ends[stage];
            start.Active = end.Active = left > 0;
            var (angle, radius) = (2 * Math.PI * left, Width / 2 - TrackWidth / 2);
            end.Centred(radius * Math.Sin(angle), radius * Math.Cos(angle));
        }
    }
}
