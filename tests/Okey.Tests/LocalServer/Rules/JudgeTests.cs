/*
 * Pins down the rules for single groups and whole hands with tables of examples written as text.
 * Tiles are parsed first and then judged with K5 as the okey, so K5 is wild and J counts as a
 * plain K5.
 */
using Okey.LocalServer.Rules;

namespace Okey.Tests.LocalServer.Rules;

public class JudgeTests
{
    /// <summary>
    /// Four groups of 4, 3, 4 and 3 tiles, which make the 14 of a finished hand.
    /// </summary>
    const string Melds = "R1 R2 R3 R4, B5 B6 B7, K9 B9 R9 Y9, Y11 Y12 Y13";
    /// <summary>
    /// Seven pairs. J pairs with J, and in the last pair the okey stands for a second K8.
    /// </summary>
    const string Pairs = "R1 R1, R7 R7, B3 B3, B10 B10, Y5 Y5, J J, K8 K5";

    static readonly Tile Wild = Tile.Parse("K5");

    /// <summary>
    /// J fits K4 J K6 and a set of fives but not R3 J R5, since it is no wild tile. A run may be
    /// given in descending order and may end 12, 13, 1, but 13, 1, 2 fails even with the okey in
    /// the middle.
    /// </summary>
    [Theory]
    [InlineData("R3 R4 R5", true)]
    [InlineData("R5 R4 R3", true)]
    [InlineData("R12 R13 R1", true)]
    [InlineData("R13 R1 R2", false)]
    [InlineData("R12 K5 R1", true)]
    [InlineData("R13 K5 R2", false)]
    [InlineData("R1 R2 R3 R4 R5 R6 R7 R8 R9 R10 R11 R12 R13 R1", true)]
    [InlineData("R1 R1 R2", false)]
    [InlineData("R3 R4", false)]
    [InlineData("R3 R4 B5", false)]
    [InlineData("R3 K5 K5 R6", true)]
    [InlineData("R3 K5 R6", false)]
    [InlineData("R7 B7 Y7 K7", true)]
    [InlineData("R7 B7 R7", false)]
    [InlineData("R7 B7 Y7 K7 K5", false)]
    [InlineData("K4 J K6", true)]
    [InlineData("R5 B5 J", true)]
    [InlineData("R3 J R5", false)]
    [InlineData("R5 J J", false)]
    public void JudgesAGroup(string tiles, bool valid) => Assert.Equal(valid, Judge.IsMeld(Tile.ParseAll(tiles), Wild));

    /// <summary>
    /// Going double rules out melds, while seven pairs win either way. The last three hands fail
    /// for a mismatched pair, for a pair among melds and for having only 13 tiles.
    /// </summary>
    [Theory]
    [InlineData(Melds, false, true)]
    [InlineData(Melds, true, false)]
    [InlineData(Pairs, false, true)]
    [InlineData(Pairs, true, true)]
    [InlineData("R1 R1, R7 R7, B3 B3, B10 B10, Y5 Y5, J Y1, K8 K8", false, false)]
    [InlineData("R1 R1, R2 R3 R4, B5 B6 B7, K9 B9 R9, Y11 Y12 Y13", false, false)]
    [InlineData("R1 R2 R3, B5 B6 B7, K9 B9 R9 Y9, Y11 Y12 Y13", false, false)]
    public void JudgesAHand(string groups, bool goingDouble, bool finished) =>
        Assert.Equal(finished, Judge.IsFinished([.. groups.Split(',').Select(Tile.ParseAll)], Wild, goingDouble));
}
