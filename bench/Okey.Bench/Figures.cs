namespace Okey.Bench;

/// <summary>What the figures of frames are reckoned with.</summary>
static class Figures
{
    /// <summary>The middle value, which one slow frame of a busy machine does not move.</summary>
    public static double Median(List<double> values)
    {
        values.Sort();
        return values[values.Count / 2];
    }
}
