/*
 * Turns typed text and keys into edits of the field's text, caret and selection; both handlers do
 * nothing while Interactable is false. Typing, pasting, cutting and deleting all end in Replace,
 * which swaps the selected range for new text. The navigation keys only move the caret, through
 * MoveCaret and Select.
 */
using System.Text;

namespace Okey.Engine.Widgets;

public partial class TextField
{
    /// <summary>
    /// Steps over a surrogate pair as one character, and stays at 0 at the start.
    /// </summary>
    int Before => caret - (caret > 1 && char.IsSurrogatePair(Text, caret - 2) ? 2 : Math.Min(caret, 1));

    int Behind => Math.Min(Text.Length, caret + (caret < Text.Length && char.IsSurrogatePair(Text, caret) ? 2 : 1));

    void IKeyTarget.OnText(string text)
    {
        if (Interactable)
            Replace(text);
    }

    void IKeyTarget.OnKey(Key key, bool shift)
    {
        if (!Interactable)
            return;
        var (from, to) = Selection;
        switch (key)
        {
            case Key.Done:
                OnDone();
                break;
            case Key.SelectAll:
                Select(0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected and then removed
                // like any selection; at the end of the text the range stays empty.
                if (from == to)
                    Select(caret, key == Key.Delete ? Behind : Before);
                Replace("");
                break;
            case Key.Copy or Key.Cut when from < to:
                Stage.Host.Clipboard = Text[from..to];
                if (key == Key.Cut)
                    Replace("");
                break;
            case Key.Paste:
                Replace(Stage.Host.Clipboard);
                break;
            case Key.Left or Key.Right when from < to && !shift:
                MoveCaret(key == Key.Left ? from : to, extend: false);
                break;
            case Key.Left or Key.Right:
                MoveCaret(key == Key.Left ? Before : Behind, shift);
                break;
            case Key.Home or Key.End:
                MoveCaret(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.Up or Key.Down:
                // Heights grow upwards in the block, so Up adds one caret height.
                var place = CaretRect();
                MoveCaret(words.Block.IndexAt(place.Centre + (0, key == Key.Up ? place.Height : -place.Height)), shift);
                break;
        }
    }

    /// <summary>The field keeps the keyboard, so that one message can follow another.</summary>
    protected virtual void OnDone() => Done?.Invoke();

    void MoveCaret(int index, bool extend) => Select(extend ? selectionStart : index, index);

    void Replace(string typed)
    {
        var (from, to) = Selection;
        // The selection is about to go, so it counts as room: with MaxLength 500, 498 chars and 3
        // selected, 5 fit.
        var room = MaxLength - Text.Length + to - from;
        var fitting = new StringBuilder();
        // Line endings become spaces before control characters are dropped, or pasted lines would
        // run together.
        foreach (var rune in typed.ReplaceLineEndings(" ").EnumerateRunes().Where(rune => !Rune.IsControl(rune)))
        {
            if (fitting.Length + rune.Utf16SequenceLength > room)
                break;
            fitting.Append(rune.ToString());
        }

        var before = Text;
        // Goes to the label directly, because the Text setter would send the caret to the end.
        words.Text = before[..from] + fitting + before[to..];
        MoveCaret(from + fitting.Length, extend: false);
        if (Text != before)
            Changed?.Invoke(Text);
    }
}
