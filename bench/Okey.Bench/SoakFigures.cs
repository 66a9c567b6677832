namespace Okey.Bench;

/// <summary>What a soak counted; the last four must stay at nought.</summary>
sealed class SoakFigures
{
    public int Hands { get; set; }
    public int Won { get; set; }
    public int Drops { get; set; }
    public int Errors { get; set; }
    public int Stuck { get; set; }
    public int RackMismatches { get; set; }
    public int WalletMismatches { get; set; }

    /// <summary>A line for each fault, with the hand it happened in, for whoever mends it.</summary>
    public List<string> Problems { get; } = [];

    public bool IsClean => Errors == 0 && Stuck == 0 && RackMismatches == 0 && WalletMismatches == 0;

    public IEnumerable<(string Name, int Value)> Lines =>
    [
        ("hands", Hands), ("won", Won), ("drops", Drops), ("errors", Errors),
        ("stuck", Stuck), ("rack_mismatches", RackMismatches), ("wallet_mismatches", WalletMismatches),
    ];
}
