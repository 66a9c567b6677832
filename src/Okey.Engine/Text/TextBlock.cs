/*
 * Lays a text out once, in the constructor, and keeps the result for painting and caret placement.
 * The letters are broken into lines at full scale, then again at smaller scales until they fit or
 * the style's least scale is reached; what still sticks out is cut. Size is taken last, from the
 * lines that remain, and LeftOf depends on it.
 */
using System.Runtime.CompilerServices;

namespace Okey.Engine.Text;

/// <summary>A text broken into lines that fit a box. As a sprite, it puts words into painted art.</summary>
public sealed partial record TextBlock : Sprite
{
    const double ShrinkStep = 0.04;

    readonly TextStyle style;
    readonly List<Letter> letters;
    readonly List<Line> lines = [];
    readonly int textLength;
    /// <summary>
    /// Lines store widths and sizes with this already applied, so a change must be followed by
    /// BreakLines. Letters keep their unscaled sizes.
    /// </summary>
    double scale = 1;

    public TextBlock(
        string text, TextStyle style, bool tagged = false, double width = double.PositiveInfinity, double height = double.PositiveInfinity)
    {
        (this.style, textLength) = (style, text.Length);
        letters = RichText.Read(text, tagged, style.Size);
        BreakLines(width);
        while (!Fits(width, height) && scale > style.LeastScale)
        {
            scale = Math.Max(style.LeastScale, scale - ShrinkStep);
            BreakLines(width);
        }
        CutOverflow(width, height);
        Size = (lines.Max(line => line.Width), lines.Sum(HeightOf));
    }

    public override Vec Size { get; }

    /// <summary>Whether some of the text found no room and was replaced by an ellipsis.</summary>
    public bool IsCut { get; private set; }

    // Each block is its own picture: comparing them would cost as much as painting them.
    public bool Equals(TextBlock? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    double AdvanceOf(Letter letter) => letter.CodePoint == '\n' ? 0 : style.Font.GlyphOf(letter.CodePoint).Advance * letter.Size * scale;

    double HeightOf(Line line) => line.Size * style.LineHeight;

    double LeftOf(Line line) => (Size.X - line.Width) * style.Align.X;

    // The spacing above the first line and below the last may stick out of the box.
    double Slack => lines[0].Size * (style.LineHeight - 1) + 0.5;

    /// <summary>
    /// A single line passes whatever the height, so a low box alone never shrinks it. Two lines of
    /// size 40 at line height 1.3 take 104 - 12.5 = 91.5.
    /// </summary>
    bool Fits(double width, double height) =>
        lines.TrueForAll(line => line.Width <= width + 0.01) && (lines.Count == 1 || lines.Sum(HeightOf) - Slack <= height);

    void BreakLines(double width)
    {
        lines.Clear();
        var (start, lastSpace, used) = (0, -1, 0.0);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            lastSpace = letter.CodePoint == ' ' ? i : lastSpace;
            used += AdvanceOf(letter);
            // Requiring i > start leaves at least one letter on a line, so a box narrower than a
            // letter cannot stall the loop.
            if (letter.CodePoint != '\n' && !(style.Wraps && used > width + 0.01 && i > start))
                continue;

            // A newline or space at the break belongs to neither line; a word without a space
            // before it splits at the letter that overflowed. With advances of 10 and width 35,
            // "ab cd" overflows at "d"... the break falls at index 2 and measuring resumes at 3.
            var (end, next) = letter.CodePoint == '\n' ? (i, i + 1) : lastSpace > start ? (lastSpace, lastSpace + 1) : (i, i);
            lines.Add(LineOf(start, end));
            (start, i, used) = (next, next - 1, 0);
        }
        // Runs for an empty text too, so there is always a first line.
        lines.Add(LineOf(start, letters.Count));
    }

    Line LineOf(int start, int end)
    {
        // An empty line takes the style's size, or it would have no height.
        var (width, size) = (0.0, start == end ? style.Size : 0);
        for (var i = start; i < end; i++)
            (width, size) = (width + AdvanceOf(letters[i]), Math.Max(size, letters[i].Size));
        return new Line(start, end, width, size * scale);
    }

    void CutOverflow(double width, double height)
    {
        // The first line stays even if it is too high. With height 100, slack 12.5 and lines of
        // 52, room goes 60.5, 8.5, -43.5: two lines are kept.
        var (room, kept) = (height + Slack - HeightOf(lines[0]), 1);
        while (kept < lines.Count && (room -= HeightOf(lines[kept])) >= 0)
            kept++;
        var losesLines = kept < lines.Count;
        lines.RemoveRange(kept, lines.Count - kept);

        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width > width + 0.01 || (losesLines && i == kept - 1))
                lines[i] = WithEllipsis(lines[i], width);
        }
    }

    Line WithEllipsis(Line line, double width)
    {
        IsCut = true;
        if (line.Start == line.End)
            return line;
        var (end, used) = (line.End, line.Width);
        // Drops letters until the last one left, turned into an ellipsis, fits. One letter's place
        // remains however narrow the box is.
        while (end > line.Start + 1 && used - AdvanceOf(letters[end - 1]) + AdvanceOf(letters[end - 1] with { CodePoint = '…' }) > width)
            used -= AdvanceOf(letters[--end]);
        letters[end - 1] = letters[end - 1] with { CodePoint = '…' };
        return LineOf(line.Start, end);
    }

    /// <summary>A run of letters, with its width and its largest size.</summary>
    readonly record struct Line(int Start, int End, double Width, double Size);
}
