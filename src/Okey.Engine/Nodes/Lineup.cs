namespace Okey.Engine.Nodes;

/// <summary>Lines its active children up along one axis, on an optional background. Unless sized, it hugs them.</summary>
public abstract class Lineup(bool isRow, double gap) : Image
{
    public double Gap { get; set; } = gap;

    /// <summary>The space kept free at the left and right (x) and at the top and bottom (y).</summary>
    public Vec Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vec Align { get; set; } = Anchor.Centre;

    protected override double NaturalWidth => 2 * Padding.X + (isRow ? Total() : Largest());

    protected override double NaturalHeight => 2 * Padding.Y + (isRow ? Largest() : Total());

    protected override void OnLayout()
    {
        var (size, total) = (Size, Total());
        var room = size - Padding * 2;
        var along = isRow ? Padding.X + (room.X - total) * Align.X : Padding.Y + (room.Y - total) * Align.Y + total;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            var own = child.Size;
            var across = Padding + (room - own) * Align;
            child.Slot = isRow
                ? new Vec(along, child.StretchesY ? (size.Y - own.Y) / 2 : across.Y)
                : new Vec(child.StretchesX ? (size.X - own.X) / 2 : across.X, along - own.Y);
            along += isRow ? own.X + Gap : -own.Y - Gap;
        }
    }

    // A stretched child takes its size from this node, so it cannot give it one.
    static double Measure(Node child, bool wide) => wide ? (child.StretchesX ? 0 : child.Width) : (child.StretchesY ? 0 : child.Height);

    double Total()
    {
        var total = 0.0;
        var any = false;
        foreach (var child in ChildList)
        {
            if (!child.Active)
                continue;
            total += Measure(child, isRow) + (any ? Gap : 0);
            any = true;
        }
        return total;
    }

    double Largest()
    {
        var largest = 0.0;
        foreach (var child in ChildList)
            largest = child.Active ? Math.Max(largest, Measure(child, !isRow)) : largest;
        return largest;
    }
}

/// <summary>Children from left to right.</summary>
public class Row(double gap = 0) : Lineup(isRow: true, gap);

/// <summary>Children from top to bottom.</summary>
public class Column(double gap = 0) : Lineup(isRow: false, gap);
