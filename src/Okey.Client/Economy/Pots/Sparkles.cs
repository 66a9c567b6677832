using Okey.Client.Look;

namespace Okey.Client.Economy.Pots;

/// <summary>Stars that twinkle round a reward, each on a beat of its own, for as long as they are shown.</summary>
public sealed class Sparkles : Node
{
    // Places round the middle, and sizes: spread so that none covers the reward itself.
    static readonly (double X, double Y, double Size)[] Spots =
    [
        (-420, 250, 90), (380, 300, 70), (-520, -40, 60), (540, 60, 96), (-300, -280, 72),
        (330, -250, 84), (-120, 380, 52), (160, 420, 64), (600, -200, 56), (-620, 180, 48),
    ];

    public Sparkles()
    {
        this.Fill();
        PassesHits = true;
        foreach (var (x, y, size) in Spots)
            Add(new Image(ArtFiles.Art("objects", "sparkle")).Sized(size).Centred(x, y));
    }

    protected override void OnStart()
    {
        base.OnStart();
        var beat = 0.0;
        foreach (var star in Children)
        {
            star.Alpha = 0.25;
            star.FadeTo(1, 0.7, Ease.InOutSine).Delay(beat).PingPong();
            beat += 0.23;
        }
    }
}
