namespace Okey.Client.Tables.GameEnd;

/// <summary>Where each tile of a winning hand lies on a rack of two rows of 13: groups left to right, a gap between them, never two tiles in a slot.</summary>
public static class WinningHandLayout
{
    public const int RowLength = 13, Slots = 2 * RowLength;

    /// <summary>The slot numbers (0 to 12 the top row, 13 to 25 the bottom one), group by group and tile by tile.</summary>
    /// <remarks>
    /// A hand whose groups do not fit with gaps is laid without them, then with a group moved to the first row with room for it,
    /// and one that still does not fit runs on across the rows,
    /// so that every tile always has a slot of its own; tiles beyond the rack's 26 slots are left off.
    /// </remarks>
    public static int[][] Place(IReadOnlyList<int> groupLengths) =>
        Whole(groupLengths, gap: 1) ?? Whole(groupLengths, gap: 0) ?? FirstFit(groupLengths, gap: 1) ?? FirstFit(groupLengths, gap: 0)
        ?? RunOn(groupLengths);

    // Each group kept whole in the first row with room for it, when keeping the order would split one (a run of 13 between two
    // single tiles, say).
    static int[][]? FirstFit(IReadOnlyList<int> lengths, int gap)
    {
        var used = new int[2];
        var placed = new int[lengths.Count][];
        for (var g = 0; g < lengths.Count; g++)
        {
            var length = lengths[g];
            var row = Array.FindIndex(used, d => d + length <= RowLength);
            if (row < 0)
                return null;
            placed[g] = [.. Enumerable.Range(row * RowLength + used[row], length)];
            used[row] += length + gap;
        }
        return placed;
    }

    // Each group kept within one row: a group that does not fit what is left of the row starts the next one.
    static int[][]? Whole(IReadOnlyList<int> lengths, int gap)
    {
        var (row, d) = (0, 0);
        var placed = new int[lengths.Count][];
        for (var g = 0; g < lengths.Count; g++)
        {
            var length = lengths[g];
            if (length > RowLength)
                return null;
            if (d + length > RowLength)
                (row, d) = (row + 1, 0);
            if (row > 1)
                return null;
            placed[g] = [.. Enumerable.Range(row * RowLength + d, length)];
            d += length + gap;
        }
        return placed;
    }

    static int[][] RunOn(IReadOnlyList<int> lengths)
    {
        var next = 0;
        var placed = new int[lengths.Count][];
        for (var g = 0; g < lengths.Count; g++)
        {
            var count = Math.Clamp(Slots - next, 0, lengths[g]);
            placed[g] = [.. Enumerable.Range(next, count)];
            next += count;
        }
        return placed;
    }
}
