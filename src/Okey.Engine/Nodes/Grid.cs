/*
 * Counts active children for its natural height and, at layout, gives each a Slot, the lower left
 * corner that its Position is added to; hidden children leave no gap.
 */
namespace Okey.Engine.Nodes;

/// <summary>Centres each active child in a cell, row by row from the top, on an optional background. Unless sized, it hugs the cells.</summary>
public class Grid(int columns, Vec cell, Vec gap = default) : Image
{
    public int Columns { get; set; } = columns;

    public Vec Padding { get; set; }

    protected override double NaturalWidth => Span(Columns, cell.X, gap.X) + 2 * Padding.X;

    protected override double NaturalHeight
    {
        get
        {
            var count = 0;
            foreach (var child in ChildList)
                count += child.Active ? 1 : 0;
            // Rounds up to whole rows: 7 children in 3 columns give (7 + 2) / 3 = 3, and none give
            // 0.
            return Span((count + Across - 1) / Across, cell.Y, gap.Y) + 2 * Padding.Y;
        }
    }

    int Across => Math.Max(1, Columns);

    protected override void OnLayout()
    {
        var first = new Vec((Width - Span(Columns, cell.X, gap.X)) / 2, Height - Padding.Y - cell.Y);
        var index = 0;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var (row, column) = Math.DivRem(index++, Across);
            // The row is negated because y points up; half the spare space centres the child.
            child.Slot = first + (cell + gap) * new Vec(column, -row) + (cell - child.Size) / 2;
        }
    }

    static double Span(int count, double cell, double gap) => count * cell + Math.Max(0, count - 1) * gap;
}
