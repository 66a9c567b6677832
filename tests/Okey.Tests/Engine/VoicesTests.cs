/*
 * Feeds short hand-written clips to the mixer and compares the samples that Fill writes into a
 * buffer. Clip makes the sources, and Stretch asks for the next samples while also requiring Fill
 * to report that something was playing. xUnit builds the class anew for each test, so no clip
 * carries over from one test to another.
 */
using Okey.Engine.Audio;

namespace Okey.Tests.Engine;

public sealed class VoicesTests
{
    readonly Voices voices = new();

    [Fact]
    public void ClipsOverlapAndCarryOnFromOneStretchToTheNext()
    {
        voices.Add(Clip(0.1f, 0.2f, 0.3f, 0.4f, 0.5f));
        voices.Add(Clip(0.01f, 0.02f));

        // The first samples add up to 0.1 + 0.01 = 0.11 and the second to 0.2 + 0.02 = 0.22; the
        // shorter clip has then ended and 0.3 stands alone.
        Assert.Equal([0.11f, 0.22f, 0.3f], Stretch(3), Tolerance);
        Assert.Equal([0.4f, 0.5f, 0f], Stretch(3), Tolerance);
        Assert.False(voices.Fill(new float[3]));
    }

    [Fact]
    public void SilenceWritesNothing()
    {
        var mix = new[] { 0.5f, 0.5f };

        Assert.False(voices.Fill(mix));
        Assert.Equal([0.5f, 0.5f], mix);
    }

    [Fact]
    public void ALoudMixStaysWithinFullScale()
    {
        voices.Add(Clip(0.8f, -0.8f));
        voices.Add(Clip(0.7f, -0.7f));

        Assert.Equal([1f, -1f], Stretch(2));
    }

    [Fact]
    public void BeyondTheMostAtOnceTheOldestIsCut()
    {
        for (var i = 1; i <= Voices.Most + 1; i++)
            voices.Add(Clip(i / 1000f));

        // Clip i holds the one sample i / 1000, so losing clip 1 leaves the sum of 2 to Most + 1,
        // which is Most numbers starting at 2.
        Assert.Equal(Enumerable.Range(2, Voices.Most).Sum() / 1000f, Assert.Single(Stretch(1)), 1e-5f);
    }

    static IEqualityComparer<float> Tolerance { get; } = EqualityComparer<float>.Create((a, b) => Math.Abs(a - b) < 1e-6f, _ => 0);

    static SoundClip Clip(params float[] samples) => new("test", () => samples);

    float[] Stretch(int length)
    {
        var mix = new float[length];
        Assert.True(voices.Fill(mix));
        return mix;
    }
}
