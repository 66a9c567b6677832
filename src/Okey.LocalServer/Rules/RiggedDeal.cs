namespace Okey.LocalServer.Rules;

/// <summary>A deal arranged by a test around one player. Tiles are written as <see cref="Tile.Parse"/> reads them; the rest is shuffled.</summary>
public sealed record RiggedDeal
{
    const string Melds = "R1 R2 R3 R4 B5 B6 B7 K9 B9 R9 Y9 Y11 Y12 Y13";

    /// <summary>The player starts, and can finish at once with K13.</summary>
    public static RiggedDeal Win => new() { Hand = $"K13 {Melds}" };

    /// <summary>The player starts, and can finish at once with the okey, K5, which breaks the pot.</summary>
    public static RiggedDeal WinWithOkey => new() { Hand = $"K5 {Melds}" };

    /// <summary>The player starts, and can finish at once with K13 and seven pairs.</summary>
    public static RiggedDeal WinWithPairs => new() { Hand = "K13 R1 R1 R7 R7 B3 B3 B10 B10 Y5 Y5 Y12 Y12 K8 K8" };

    /// <summary>The player is second, and can finish with K13 after drawing Y13 from the middle or taking it from the left.</summary>
    public static RiggedDeal WinAfterDraw => new() { Hand = $"K13 {Melds[..^4]}", Draws = "Y13", LeftTile = "Y13" };

    /// <summary>The player starts with nothing of use, and nobody else will finish.</summary>
    public static RiggedDeal Hopeless => new() { Hand = "K1 K7 K10 K13 B2 B5 B8 B11 R3 R6 R9 R12 Y1 Y4 Y7" };

    /// <summary>The player on the left starts and finishes at once.</summary>
    public static RiggedDeal Loss => Win with { ForOpponent = true, IdleOpponents = false };

    /// <summary>With fifteen tiles their holder starts; with fewer the player on the holder's left does.</summary>
    public string Hand { get; init; } = "";

    public string Indicator { get; init; } = "K4";

    /// <summary>The top of the middle pile, whoever draws it.</summary>
    public string Draws { get; init; } = "";

    /// <summary>What an idle opponent who starts throws first.</summary>
    public string LeftTile { get; init; } = "";

    /// <summary>Cuts the middle pile down to so many tiles.</summary>
    public int? MiddleCount { get; init; }

    /// <summary>Gives <see cref="Hand"/> to the player on the left instead.</summary>
    public bool ForOpponent { get; init; }

    /// <summary>The computer players throw whatever they draw, and never finish.</summary>
    public bool IdleOpponents { get; init; } = true;

    /// <summary>Fills the jug and makes the finishing tile its chosen one. Otherwise a rigged hand leaves the jug whole.</summary>
    public bool BreaksJug { get; init; }

    /// <summary>Whether finishing with the okey breaks the cruse; nothing is left to chance.</summary>
    public bool BreaksCruse { get; init; }
}
