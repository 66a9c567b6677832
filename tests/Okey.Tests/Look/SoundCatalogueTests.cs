/*
 * Holds the clips in SoundCatalogue's public properties to common limits of length, peak, loudness
 * and quiet ends. Reflection names the properties, so each list becomes a theory case, and a new
 * property joins without an edit here.
 */
using Okey.Client.Look.Sounds;
using Okey.Engine.Audio;

namespace Okey.Tests.Look;

public sealed class SoundCatalogueTests
{
    public static TheoryData<string> ClipLists => [.. typeof(SoundCatalogue).GetProperties().Select(list => list.Name)];

    [Theory]
    [MemberData(nameof(ClipLists))]
    public void EveryClipIsShortAsLoudAsTheOthersAndSilentAtItsEnds(string list)
    {
        var clips = (IReadOnlyList<SoundClip>)typeof(SoundCatalogue).GetProperty(list)!.GetValue(null)!;

        Assert.NotEmpty(clips);
        foreach (var samples in clips.Select(clip => clip.Samples))
        {
            Assert.InRange((double)samples.Length / SoundClip.SampleRate, 0.03, 2);
            Assert.InRange(samples.Max(Math.Abs), 0.05, 0.61);
            Assert.InRange(LoudestTenthOfASecond(samples), 0.04, 0.1);
            Assert.All([.. samples[..2], .. samples[^20..]], (float sample) => Assert.InRange(sample, -0.02, 0.02));
        }
    }

    static double LoudestTenthOfASecond(float[] samples)
    {
        // Sums energy in hundredths of a second, then slides a window of ten over them. Windows
        // that run past the end still divide by a full tenth, so a very short clip measures
        // quieter.
        var energies = samples.Chunk(SoundClip.SampleRate / 100).Select(chunk => chunk.Sum(sample => sample * sample)).ToArray();
        return Math.Sqrt(energies.Select((_, i) => energies.Skip(i).Take(10).Sum()).Max() / (SoundClip.SampleRate / 10));
    }
}
