using System.Numerics;

namespace Okey.LocalServer.Rules;

/// <summary>
/// Finds how many of a hand's tiles can stay on the way to a finish by runs and sets, and what the hand then waits for.
/// Okeys are left out, since they fill any hole. Sets of tile kinds are bit masks.
/// </summary>
sealed class MeldSearch
{
    const int MaxHoles = 2;

    readonly int[] counts = new int[Tile.Kinds];
    readonly Tile[] placed = new Tile[Judge.HandSize + 1];
    readonly int[] groupEnds = new int[Judge.HandSize / 3];
    readonly int total;
    ulong loose;

    /// <param name="atLeast">Groupings that keep fewer tiles are not looked for, which is much quicker.</param>
    public MeldSearch(IEnumerable<Tile> hand, Tile okey, int atLeast = 0)
    {
        Kept = atLeast;
        foreach (var tile in hand.Where(tile => tile != okey))
        {
            Return(tile.Face(okey).Kind);
            total++;
        }

        Search(0, new Layout());
    }

    /// <summary>The most tiles that fit into a finished hand.</summary>
    public int Kept { get; private set; }

    /// <summary>The kinds that can be thrown without lowering <see cref="Kept"/>.</summary>
    public ulong Spare { get; private set; }

    /// <summary>For each spare kind, the kinds that would raise <see cref="Kept"/> once it is thrown.</summary>
    public ulong[] Waits { get; } = new ulong[Tile.Kinds];

    /// <summary>The faces of one best grouping, its holes left open.</summary>
    public List<Tile[]> Groups { get; } = [];

    void Search(int from, Layout layout)
    {
        if (Judge.HandSize - layout.Slots + layout.Tiles < Kept) return;
        Weigh(layout);
        if (layout.Slots + 3 > Judge.HandSize) return;
        for (var rest = loose >> from << from; rest != 0; rest &= rest - 1)
        {
            var first = BitOperations.TrailingZeroCount(rest);
            Take(first, layout.Tiles);
            GrowRun(first, first % 13 + 1, 1, 0, layout);
            GrowSet(first, first, 1, Bit(first), layout);
            Return(first);
        }
    }

    void GrowRun(int first, int top, int size, ulong holes, Layout layout)
    {
        var bottom = first % 13 + 1;
        for (var value = top + 1; value <= 14 && BitOperations.PopCount(holes) <= MaxHoles; value++)
        {
            var (kind, length) = (KindAt(first, value), value - bottom + 1);
            if (layout.Slots + length > Judge.HandSize) return;
            if (counts[kind] > 0)
            {
                Take(kind, layout.Tiles + size);
                var ends = (bottom > 1 ? Bit(first - 1) : 0) | (value < 14 ? Bit(KindAt(first, value + 1)) : 0);
                Close(first, layout, size + 1, length, length == 2 ? ends : holes, ends);
                GrowRun(first, value, size + 1, holes, layout);
                Return(kind);
            }

            holes |= Bit(kind);
        }
    }

    void GrowSet(int first, int last, int size, ulong members, Layout layout)
    {
        const ulong ones = 1 | 1UL << 13 | 1UL << 26 | 1UL << 39;
        for (var kind = last + 13; kind < Tile.Kinds && layout.Slots + size < Judge.HandSize; kind += 13)
        {
            if (counts[kind] == 0) continue;
            Take(kind, layout.Tiles + size);
            var missing = (ones << first % 13) & ~(members | Bit(kind));
            Close(first, layout, size + 1, size + 1, size == 1 ? missing : 0, missing);
            GrowSet(first, kind, size + 1, members | Bit(kind), layout);
            Return(kind);
        }
    }

    void Close(int first, Layout layout, int size, int length, ulong holes, ulong ends)
    {
        groupEnds[layout.Groups] = layout.Tiles + size;
        Search(first, new(layout.Groups + 1, layout.Tiles + size, layout.Slots + Math.Max(length, 3), layout.Holes | holes, layout.Ends | ends));
    }

    void Weigh(Layout layout)
    {
        var free = Judge.HandSize - layout.Slots;
        if (free is 1 or 2 && layout.Ends == 0) return;

        // Every three free slots can hold a group that a single tile begins.
        var kept = layout.Tiles + Math.Min(free / 3, total - layout.Tiles);
        if (kept < Kept) return;
        if (kept > Kept || Groups.Count == 0) Remember(layout, kept);
        Spare |= loose;
        var waits = layout.Holes | (free % 3 != 0 ? layout.Ends : 0);
        for (var rest = loose; rest != 0; rest &= rest - 1) Waits[BitOperations.TrailingZeroCount(rest)] |= waits;
    }

    void Remember(Layout layout, int kept)
    {
        (Kept, Spare) = (kept, 0);
        Array.Clear(Waits);
        Groups.Clear();
        for (var i = 0; i < layout.Groups; i++) Groups.Add(placed[(i == 0 ? 0 : groupEnds[i - 1])..groupEnds[i]]);
        if (kept > layout.Tiles) Groups.Add([Tile.OfKind(BitOperations.TrailingZeroCount(loose))]);
    }

    void Take(int kind, int place)
    {
        placed[place] = Tile.OfKind(kind);
        if (--counts[kind] == 0) loose &= ~Bit(kind);
    }

    void Return(int kind)
    {
        counts[kind]++;
        loose |= Bit(kind);
    }

    static int KindAt(int sameColour, int value) => sameColour / 13 * 13 + (value - 1) % 13;

    static ulong Bit(int kind) => 1UL << kind;

    /// <summary>The groups laid so far: their tiles, the slots that they will fill, what they lack and what would lengthen them.</summary>
    readonly record struct Layout(int Groups, int Tiles, int Slots, ulong Holes, ulong Ends);
}
