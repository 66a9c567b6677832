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

    readonly Image track = new Image(IdleTrack).Fill();
    readonly Image arc = new Image { FillFrom = FillFrom.Clockwise };

    /// <param name="avatarDiameter">The ring lies around an avatar of that size, centred on the same point.</param>
    public TimerRing(double avatarDiameter)
    {
        var outer = avatarDiameter + 2 * (Gap + TrackWidth / 2);
        Size = (outer, outer);
        Add(track);
        Add(arc.Fill((TrackWidth - ArcWidth) / 2));
        Remaining = 0;
    }

    /// <summary>The share of the time left, from 1 down to 0. At 0 the ring is idle.</summary>
    public double Remaining
    {
        get => arc.FillAmount;
        set
        {
            var left = double.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            arc.FillAmount = left;
            arc.Sprite = left <= 0.25 ? Last : left <= 0.5 ? Half : Plenty;
            track.Sprite = left > 0 ? Track : IdleTrack;
        }
    }
}
