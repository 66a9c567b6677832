namespace Okey.Engine.Text;

// What a text field needs: between places in the string and places in the block, measured from its lower left corner.
public sealed partial record TextBlock
{
    /// <summary>For each line that the range touches, the rectangle that it covers. An empty range gives one without width.</summary>
    internal IEnumerable<Rect> RectsOf(int from, int to)
    {
        var top = Size.Y;
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            top -= HeightOf(line);
            var startsLater = i + 1 < lines.Count && from >= IndexOf(lines[i + 1].Start);
            if (!startsLater && to >= IndexOf(line.Start))
                yield return new Rect(XOf(line, from), top, XOf(line, to) - XOf(line, from), HeightOf(line));
        }
    }

    internal int IndexAt(Vec point)
    {
        var (row, bottom) = (0, Size.Y - HeightOf(lines[0]));
        while (row + 1 < lines.Count && point.Y < bottom)
            bottom -= HeightOf(lines[++row]);

        var (i, x) = (lines[row].Start, LeftOf(lines[row]));
        for (; i < lines[row].End && point.X > x + AdvanceOf(letters[i]) / 2; i++)
            x += AdvanceOf(letters[i]);
        return IndexOf(i);
    }

    int IndexOf(int letter) => letter < letters.Count ? letters[letter].Index : textLength;

    double XOf(Line line, int index)
    {
        var x = LeftOf(line);
        for (var i = line.Start; i < line.End && letters[i].Index < index; i++)
            x += AdvanceOf(letters[i]);
        return x;
    }
}
