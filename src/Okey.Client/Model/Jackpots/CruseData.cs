/*
 * Reads the shared jackpot: its present value, its minimum, and how and by whom it was last
 * broken.
 */
namespace Okey.Client.Model.Jackpots;

/// <summary>The jackpot that all rooms share.</summary>
public sealed class CruseData(JsonToken token)
{
    /// <summary>
    /// Starts with zero numbers, since each missing key reads as 0.
    /// </summary>
    public CruseData() : this(JsonToken.Empty) { }

    public int BrokenPotCount { get; set; } = token["broken_pot_count"].Int();
    public int LastPotCount { get; set; } = token["last_pot_count"].Int();
    public int LastPotValue { get; set; } = token["last_pot_value"].Int();

    /// <summary>Who broke it.</summary>
    public Profile? Profile { get; set; } = token["profile"].TransformUndefinedToBaseModel<Profile>();

    /// <summary>
    /// Must fit in 32 bits; a larger number throws.
    /// </summary>
    public int Value { get; set; } = token["value"].Int();
    public int MinValue { get; set; } = token["min_value"].Int();
}
