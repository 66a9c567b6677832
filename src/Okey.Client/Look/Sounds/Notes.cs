namespace Okey.Client.Look.Sounds;

/// <summary>Pitches in hertz. Every tune keeps to D, major for good news and Hicaz for bad, so sounds that overlap still agree.</summary>
static class Notes
{
    public const double D3 = 146.83, A3 = 220;
    public const double D4 = 2 * D3, EFlat4 = 311.13, E4 = 329.63, FSharp4 = 369.99, G4 = 392, A4 = 2 * A3, B4 = 493.88;
    public const double D5 = 2 * D4, E5 = 2 * E4, FSharp5 = 2 * FSharp4, G5 = 2 * G4, A5 = 2 * A4, B5 = 2 * B4;
    public const double D6 = 2 * D5, E6 = 2 * E5, FSharp6 = 2 * FSharp5, A6 = 2 * A5, B6 = 2 * B5;
    public const double D7 = 2 * D6, E7 = 2 * E6, FSharp7 = 2 * FSharp6, A7 = 2 * A6;
}
