/*
 * Shows editable text in a label inside a clipping window, with a placeholder and a layer that
 * draws the caret and selection. Presses, drags, focus changes and edits go through Select, which
 * stores both ends of the selection and marks the drawing stale. The next OnLayout then recomputes
 * the rectangles and scrolls the caret into view. Focus is not stored here but read from the
 * stage's input.
 */
using System.Diagnostics.CodeAnalysis;

namespace Okey.Engine.Widgets;

/// <summary>A box to type in, without a background of its own. With a wrapping style it shows several lines.</summary>
public partial class TextField : Node, IPressable, IDraggable, IKeyTarget
{
    const double BlinkSeconds = 0.53;
    const double CaretWidth = 3;
    const double DoubleClickSeconds = 0.35;

    readonly Node window;
    readonly Label words;
    readonly Label hint;
    readonly Marks marks;
    /// <summary>
    /// An index into Text in UTF-16 units. It is the moving end of the selection and may lie before
    /// selectionStart; when the two are equal, nothing is selected.
    /// </summary>
    int caret;
    int selectionStart;
    double movedAt;
    /// <summary>
    /// Minus infinity keeps the first press from passing as the second of a double click.
    /// </summary>
    double pressedAt = double.NegativeInfinity;
    bool marksAreStale;

    public TextField(TextStyle style, Color placeholderColor, Color caretColor, Vec padding)
    {
        style = (style.Wraps ? style.Top : style).Left.Cut;
        var corner = style.Wraps ? Anchor.TopLeft : Anchor.Left;
        // The marks are a child of the words, so they scroll with the text.
        words = new Label(style).Pin(corner).With(marks = new Marks(caretColor).Fill());
        hint = new Label((style with { LeastScale = Math.Max(0.7, style.LeastScale) }).In(placeholderColor)).Fill();
        window = Add(new Node { hint, words }.Fill(padding.X, padding.Y, padding.X, padding.Y).Clipping());
    }

    /// <summary>Raised when the player has changed the text.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by Enter.</summary>
    public event Action? Done;

    /// <summary>Raised on getting (true) and losing the keyboard.</summary>
    public event Action<bool>? FocusChanged;

    [AllowNull]
    public string Text
    {
        get => words.Text;
        // Puts the caret at the end; unlike an edit by the player, it raises no Changed and
        // applies no MaxLength.
        set
        {
            words.Text = value;
            Select(Text.Length, Text.Length);
        }
    }

    public string Placeholder
    {
        get => hint.Text;
        set => hint.Text = value;
    }

    public int MaxLength { get; set; } = 500;

    public bool Interactable { get; set; } = true;

    public bool HasFocus => Stage.Input.Keyboard == this;

    Cursor IPressable.Cursor => Interactable ? Cursor.Text : Cursor.Arrow;

    (int From, int To) Selection => (Math.Min(caret, selectionStart), Math.Max(caret, selectionStart));

    public void Focus() => Stage.Input.Keyboard = this;

    public void Unfocus()
    {
        // Without this check it would take the keyboard from whichever other target holds it.
        if (HasFocus)
            Stage.Input.Keyboard = null;
    }

    void IPressable.OnHover(bool isOver)
    {
    }

    void IPressable.OnPress(Pointer pointer, bool isDown)
    {
        if (!isDown)
            return;
        var index = IndexAt(pointer.Position);
        // A second press at the same index within 0.35 seconds selects everything; any other press
        // sets both ends there, and a drag then moves only the caret.
        var isDouble = index == caret && Stage.Seconds - pressedAt < DoubleClickSeconds;
        Select(isDouble ? 0 : index, isDouble ? Text.Length : index);
        pressedAt = Stage.Seconds;
    }

    bool IDraggable.OnDragStart(Pointer pointer) => Interactable;

    void IDraggable.OnDrag(Pointer pointer) => Select(selectionStart, IndexAt(pointer.Position));

    void IDraggable.OnDragEnd(Pointer pointer)
    {
    }

    void IKeyTarget.OnKeyboard(bool hasIt)
    {
        // Drops the selection and marks the layout stale, since a single-line field scrolls back
        // to its start when it loses focus.
        Select(caret, caret);
        FocusChanged?.Invoke(hasIt);
    }

    protected override void OnLayout()
    {
        if (!Interactable)
            Unfocus();
        if (words.Style.Wraps)
            words.Width = window.Width - CaretWidth;
        hint.Active = Text.Length == 0;
        marks.Active = HasFocus;
        // Counted from the last Select: shown up to 0.53 seconds, hidden up to 1.06, so the caret
        // stays visible during typing.
        marks.ShowsCaret = (int)((Stage.Seconds - movedAt) / BlinkSeconds) % 2 == 0;
        if (!marksAreStale)
            return;

        marksAreStale = false;
        // The caret also decides the scroll. On a single line with scroll 0, caret at 250, view
        // 200 and content 303, Reveal gives 250 + 3 - 200 = 53, just enough to show the caret's
        // right edge.
        var place = CaretRect();
        marks.Caret = place with { Width = CaretWidth };
        marks.Selected = caret == selectionStart ? [] : [.. words.Block.RectsOf(Selection.From, Selection.To)];
        if (words.Style.Wraps)
            words.Y = Reveal(words.Y, words.Height - place.Top, place.Height, window.Height, words.Height);
        else
            words.X = -Reveal(-words.X, HasFocus ? place.Left : 0, CaretWidth, window.Width, words.Width + CaretWidth);
    }

    /// <summary>The scroll nearest to the present one at which a stretch of the content is in view.</summary>
    static double Reveal(double scroll, double start, double length, double view, double content) =>
        Math.Clamp(Math.Min(Math.Max(scroll, start + length - view), start), 0, Math.Max(0, content - view));

    Rect CaretRect() => words.Block.RectsOf(caret, caret).FirstOrDefault();

    int IndexAt(Vec screenPoint) => words.Block.IndexAt(words.ToLocal(screenPoint));

    /// <summary>
    /// The only writer of caret and selectionStart; setting them elsewhere would leave the marks
    /// and the scroll out of date.
    /// </summary>
    void Select(int start, int end) => (selectionStart, caret, movedAt, marksAreStale) = (start, end, Stage.Seconds, true);

    /// <summary>The caret and the selection, drawn over the words.</summary>
    sealed class Marks(Color color) : Node
    {
        public Rect Caret { get; set; }

        public Rect[] Selected { get; set; } = [];

        public bool ShowsCaret { get; set; }

        protected internal override void OnDraw(Renderer renderer, Vec size)
        {
            foreach (var rect in Selected)
                renderer.DrawRect(rect, color.WithAlpha(0.35));
            if (ShowsCaret)
                renderer.DrawRect(Caret, color);
        }
    }
}
