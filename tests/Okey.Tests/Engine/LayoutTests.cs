/*
 * Checks where rows, columns, grids and the placing words put nodes on a canvas of 1920 by 1080.
 * Rectangles are read with y counted upwards from the lower left corner. A lineup is built from
 * its kind, shown so that it is laid out, then turned into text by Describe and compared with the
 * table.
 */
using Okey.Engine;
using Okey.Engine.Nodes;

namespace Okey.Tests.Engine;

public sealed class LayoutTests
{
    // Each child's lower left corner and size within its parent, after the parent's own size.
    public static TheoryData<string, string> Lineups => new()
    {
        { "row", "350x90: 20,20 100x50; 130,5 200x80" },
        { "column", "240x150: 70,95 100x50; 20,5 200x80" },
        { "row packed left", "600x90: 20,20 100x50; 130,5 200x80" },
        { "row packed right", "600x90: 270,20 100x50; 380,5 200x80" },
        { "column packed to the top", "240x400: 70,345 100x50; 20,255 200x80" },
        { "column with a stretched child", "240x200: 70,145 100x50; 20,55 200x80; 30,5 180x40" },
        { "grid", "320x210: 25,135 50x50; 135,135 50x50; 245,135 50x50; 25,25 50x50; 135,25 50x50; 245,25 50x50" },
    };

    /// <summary>
    /// For "row" the width is 20 + 100 + 10 + 200 + 20 = 350 and the height 80 + 2 * 5 = 90, and
    /// the first child stands (90 - 50) / 2 = 20 up. Packed right in 600, the second child starts
    /// at 600 - 20 - 200 = 380.
    /// </summary>
    [Theory]
    [MemberData(nameof(Lineups))]
    public void RowsColumnsAndGridsPlaceTheirShownChildrenInTurn(string kind, string expected)
    {
        using var game = new TestGame();
        var parent = kind switch
        {
            "row" => new Row(10) { Padding = (20, 5) },
            "column" => new Column(10) { Padding = (20, 5) },
            "row packed left" => new Row(10) { Padding = (20, 5), Align = (0, 0.5) }.Sized(600, Node.Auto),
            "row packed right" => new Row(10) { Padding = (20, 5), Align = (1, 0.5) }.Sized(600, Node.Auto),
            "column packed to the top" => new Column(10) { Padding = (20, 5), Align = (0.5, 1) }.Sized(Node.Auto, 400),
            "column with a stretched child" => new Column(10) { Padding = (20, 5) },
            _ => (Node)new Grid(3, (100, 100), (10, 10)),
        };
        var count = kind == "grid" ? 5 : 2;
        for (var i = 0; i < count; i++)
            parent.Add(kind == "grid" ? new Node().Sized(50, 50) : new Node().Sized(100 + 100 * i, 50 + 30 * i));
        // Large enough to upset the sums if a hidden child were counted. In the grid it comes
        // before the sixth shown child, which it would push into a third row.
        parent.Add(new Node().Sized(500, 500).Hidden());
        if (kind == "grid")
            parent.Add(new Node().Sized(50, 50));
        // Its margin counts from the column's edge and not from the padding: 240 - 2 * 30 = 180
        // wide, at x 30.
        if (kind.EndsWith("stretched child", StringComparison.Ordinal))
            parent.Add(new Node().FullWidth(40, margin: 30));

        game.Show(parent.Centred());

        Assert.Equal(expected, Describe(parent));
    }

    /// <summary>
    /// The words "box", "pin" and "along top" measure down from the top. A box 100 down and 200
    /// high therefore has its bottom at 1080 - 300 = 780.
    /// </summary>
    [Theory]
    [InlineData("box", 100, 1080 - 300, 400, 200)]
    [InlineData("pin", 1920 - 30 - 400, 1080 - 20 - 200, 400, 200)]
    [InlineData("fill", 10, 40, 1920 - 30, 1080 - 60)]
    [InlineData("along top", 15, 1080 - 50 - 120, 1920 - 30, 120)]
    public void PlacingWordsPutANodeWhereAPictureWouldShowIt(string word, double left, double bottom, double width, double height)
    {
        using var game = new TestGame();
        var node = game.Show(word switch
        {
            "box" => new Node().Box(100, 100, 400, 200),
            "pin" => new Node().Sized(400, 200).Pin(Anchor.TopRight, 30, 20),
            "fill" => new Node().Fill(10, 20, 20, 40),
            _ => new Node().AlongTop(120, inset: 50, margin: 15),
        });

        Assert.Equal(new Rect(left, bottom, width, height), node.ScreenRect);
    }

    [Fact]
    public void WithAddsASingleNodeItselfAndNotItsChildren()
    {
        using var game = new TestGame();
        // A node takes a collection initialiser, so it is itself a sequence. The grandchild shows
        // whether With took the node or its contents.
        var child = new Node { new Node() };

        var parent = new Node().With(child);
        var many = new Node().With(new Node(), new Node());

        Assert.Same(child, Assert.Single(parent.Children));
        Assert.Single(child.Children);
        Assert.Equal(2, many.Children.Count);
    }

    static string Describe(Node parent)
    {
        // Taking the parent's corner away leaves positions that do not depend on where the parent
        // is centred.
        var origin = new Vec(parent.ScreenRect.Left, parent.ScreenRect.Bottom);
        var children = parent.Children.Where(child => child.Active).Select(child =>
        {
            var rect = child.ScreenRect;
            return FormattableString.Invariant($"{rect.Left - origin.X:0.#},{rect.Bottom - origin.Y:0.#} {rect.Width:0.#}x{rect.Height:0.#}");
        });
        return FormattableString.Invariant($"{parent.Width:0.#}x{parent.Height:0.#}: ") + string.Join("; ", children);
    }
}
