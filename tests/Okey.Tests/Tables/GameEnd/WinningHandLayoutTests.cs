using CsCheck;
using Okey.Client.Tables.GameEnd;

namespace Okey.Tests.Tables.GameEnd;

public class WinningHandLayoutTests
{
    public static TheoryData<int[], string> Hands => new()
    {
        // The fourth group no longer fits the top row and starts the bottom one.
        { [3, 3, 4, 4], "0-2 4-6 8-11 13-16" },
        { [2, 2, 2, 2, 2, 2, 2], "0-1 3-4 6-7 9-10 13-14 16-17 19-20" },
        { [13, 1], "0-12 13" },
        { [1, 13], "0 13-25" },
        // With gaps these overflow the rack, so the groups close up, each still whole in its row.
        { [4, 4, 4, 4, 4, 4], "0-3 4-7 8-11 13-16 17-20 21-24" },
        // A group longer than a row runs on into the next.
        { [14, 1], "0-13 14" },
    };

    [Theory]
    [MemberData(nameof(Hands))]
    public void GroupsLieLeftToRightWithAGapBetweenThem(int[] lengths, string slots)
    {
        var placed = WinningHandLayout.Place(lengths);

        Assert.Equal(slots, string.Join(' ', placed.Select(group => group.Length == 1 ? $"{group[0]}" : $"{group[0]}-{group[^1]}")));
    }

    // Any groups of up to fifteen tiles, and often a run of thirteen with the few tiles left beside it.
    static readonly Gen<int[]> Groupings = Gen.OneOf(
        Gen.Int[1, 13].Array[1, 15].Where(lengths => lengths.Sum() <= 15),
        Gen.Int[1, 2].Array[0, 2].Where(rest => rest.Sum() <= 2).Select(Gen.Bool, (rest, first) => first ? (int[])[13, .. rest] : [.. rest, 13]));

    [Fact]
    public void WhateverTheGroupsEveryTileHasASlotOfItsOwnOnTheRackAndNoGroupIsSplitWithoutNeed()
    {
        Groupings.Sample(lengths =>
        {
            var placed = WinningHandLayout.Place(lengths);
            var all = placed.SelectMany(group => group).ToArray();
            Assert.Equal(lengths, placed.Select(group => group.Length));
            Assert.Equal(all.Length, all.Distinct().Count());
            Assert.All(all, slot => Assert.InRange(slot, 0, WinningHandLayout.Slots - 1));
            Assert.All(placed, group => Assert.Equal(group[0] / 13, group[^1] / 13));
            Assert.All(placed, group => Assert.Equal(Enumerable.Range(group[0], group.Length), group));
        });
    }

    [Fact]
    public void TilesBeyondTheRackAreLeftOff()
    {
        var placed = WinningHandLayout.Place([13, 13, 3]);

        Assert.Equal([13, 13, 0], placed.Select(group => group.Length));
    }
}
