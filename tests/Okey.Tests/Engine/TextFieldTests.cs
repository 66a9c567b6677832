/*
 * Checks the text field through the keys, clicks and clipboard of a headless host. Most tests
 * start from Focused, which shows a field, clicks it and records its Changed events. They then
 * type or press keys and compare the text, the focus or the clipboard. The last test compares
 * captured pictures instead, using Lit to count bright pixels inside the field.
 */
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Tests.Engine;

public sealed class TextFieldTests
{
    /// <summary>
    /// Two steps right with shift select "Iğ", which one "İ" replaces. Backspace then removes the
    /// emoji whole, though it is two chars, and Left with Delete removes the space before it. Five
    /// edits give five changes; moving the caret or selecting gives none.
    /// </summary>
    [Fact]
    public void TurkishTypingSelectingAndReplacingWorkOnWholeCharacters()
    {
        using var game = new TestGame();
        var (field, changes) = Focused(game);

        game.Host.Type("Iğdır'da şöyle");
        game.Host.PressKey(Key.Home);
        game.Host.PressKey(Key.Right, shift: true);
        game.Host.PressKey(Key.Right, shift: true);
        game.Host.Type("İ");
        game.Host.PressKey(Key.End);
        game.Host.Type(" 😀");
        game.Host.PressKey(Key.Backspace);
        game.Host.PressKey(Key.Left);
        game.Host.PressKey(Key.Delete);

        Assert.Equal("İdır'da şöyle", field.Text);
        Assert.Equal(["Iğdır'da şöyle", "İdır'da şöyle", "İdır'da şöyle 😀", "İdır'da şöyle ", "İdır'da şöyle"], changes);
    }

    /// <summary>
    /// A line break of two characters becomes one space, and the bell character disappears. The
    /// length counts UTF-16 chars: two emoji take 4 of 5, and the third is left out because only
    /// half of it would fit.
    /// </summary>
    [Theory]
    [InlineData("satır bir\r\nsatır\u0007 iki", 500, "satır bir satır iki")]
    [InlineData("😀😀😀", 5, "😀😀")]
    [InlineData("12345678", 5, "12345")]
    [InlineData("", 5, "")]
    public void APasteLosesItsLineBreaksAndControlCharactersAndStopsAtTheLength(string clipboard, int maxLength, string text)
    {
        using var game = new TestGame();
        var (field, _) = Focused(game);
        field.MaxLength = maxLength;
        game.Host.Stage.Host.Clipboard = clipboard;

        game.Host.PressKey(Key.Paste);

        Assert.Equal(text, field.Text);
    }

    [Fact]
    public void CopyCutAndSelectAllUseTheClipboard()
    {
        using var game = new TestGame();
        var (field, _) = Focused(game);
        game.Host.Type("merhaba dünya");

        game.Host.PressKey(Key.Left, shift: true);
        game.Host.PressKey(Key.Left, shift: true);
        game.Host.PressKey(Key.Copy);
        // Read now, because the cut below replaces what is on the clipboard.
        var copied = game.Host.Clipboard;
        game.Host.PressKey(Key.SelectAll);
        game.Host.PressKey(Key.Cut);

        Assert.Equal(("ya", "merhaba dünya", ""), (copied, game.Host.Clipboard, field.Text));
    }

    [Fact]
    public void APressPutsTheCaretWhereItLandsAndADoublePressSelectsEverything()
    {
        using var game = new TestGame();
        var (field, _) = Focused(game);
        game.Host.Type("abcdef");
        // 12 is the horizontal padding Focused gives the field, so this is where the first letter
        // begins.
        var left = field.ScreenRect.Left + 12;

        game.Host.Click((left, field.ScreenRect.Centre.Y));
        game.Host.Type("X");
        // Two clicks on the same spot in quick succession make the double press. Everything is
        // then selected, so "Y" replaces the whole text instead of joining it.
        game.Host.Click((left + 2, field.ScreenRect.Centre.Y));
        game.Host.Click((left + 2, field.ScreenRect.Centre.Y));
        game.Host.Type("Y");

        Assert.Equal("Y", field.Text);
    }

    [Fact]
    public void EnterIsDoneAndKeepsTheKeyboardWhileBackAndAPressElsewhereTakeItAway()
    {
        using var game = new TestGame();
        var (field, _) = Focused(game);
        var done = 0;
        field.Done += () => done++;

        game.Host.PressKey(Key.Done);
        var keeps = field.HasFocus;
        game.Host.PressKey(Key.Back);
        var afterBack = field.HasFocus;
        // The field takes the focus back first, so that losing it again can only be due to the
        // press at (100, 100). What is typed afterwards must not reach the field.
        game.Host.Click(field.ScreenRect.Centre);
        game.Host.Click((100, 100));
        game.Host.Type("lost");

        Assert.Equal((1, true, false, false, ""), (done, keeps, afterBack, field.HasFocus, field.Text));
    }

    [Fact]
    public void AFieldThatIsNotInteractableTakesNoKeys()
    {
        using var game = new TestGame();
        var (field, _) = Focused(game);
        // The field already has the focus here, so this covers both keys sent to a field switched
        // off in use and a click that tries to focus it again.
        field.Interactable = false;

        game.Host.Type("x");
        game.Host.Click(field.ScreenRect.Centre);
        game.Host.Type("y");

        Assert.Equal("", field.Text);
        Assert.False(field.HasFocus);
    }

    [Theory]
    [InlineData(Key.Up)]
    [InlineData(Key.Down)]
    public void UpAndDownMoveTheCaretBetweenTheLinesOfAWrappingField(Key key)
    {
        using var game = new TestGame();
        var field = game.Show(new TextField(TestGame.Style(36).Wrapped, Color.Hex(0x888888), Color.White, (12, 8)).Sized(600, 150).Centred());
        game.Host.Click(field.ScreenRect.Centre);
        const string message = "Merhaba! Bugün masada çok güzel bir el oynadık, yarın yine görüşelim mi? Işıl ışıl bir gün.";
        game.Host.Type(message);
        // Typing leaves the caret at the end of the last of three lines. Up reaches the middle
        // line from there directly, while Down first needs two steps up to the first line, so both
        // cases are checked against the same range.
        if (key == Key.Down)
        {
            game.Host.PressKey(Key.Up);
            game.Host.PressKey(Key.Up);
        }

        game.Host.PressKey(key);
        game.Host.Type("X");

        // The middle line runs from "güzel" to "görüşelim", and the caret stays at about the same x.
        var x = field.Text.IndexOf('X', StringComparison.Ordinal);
        Assert.InRange(x, message.IndexOf("güzel", StringComparison.Ordinal) + 10, message.IndexOf("görüşelim", StringComparison.Ordinal));
    }

    [Fact]
    public void AFocusedFieldShowsItsCaretAndItsSelection()
    {
        using var game = new TestGame();
        var (field, _) = Focused(game);
        game.Host.Type("merhaba");
        // A threshold of 200 picks out the bright caret, and 60 also catches the dimmer selection.
        // The letters are lit with and without focus, so comparing counts at the same threshold
        // leaves only what the focus adds.
        var withCaret = Lit(game.Host.Capture(), field, light: 200);
        game.Host.PressKey(Key.SelectAll);
        var selected = Lit(game.Host.Capture(), field, light: 60);
        field.Unfocus();
        game.Host.Step();
        var unfocused = Lit(game.Host.Capture(), field, light: 60);
        var plain = Lit(game.Host.Capture(), field, light: 200);

        // The caret may be 3 to 5 pixels wide and 30 to 60 tall, while the selection has to light
        // more than 4000 extra pixels.
        Assert.InRange(withCaret - plain, 3 * 30, 5 * 60);
        Assert.True(selected > unfocused + 100 * 40, $"{selected} pixels lit with the selection, {unfocused} without");
    }

    /// <summary>
    /// Counts pixels in the field's box whose red is at least the given light. Screen y grows
    /// upwards and picture rows grow downwards, so y is turned over against the height of 1080: a
    /// field from 580 down to 500 covers rows 500 to 579.
    /// </summary>
    static int Lit(Picture picture, TextField field, int light)
    {
        var box = field.ScreenRect;
        var count = 0;
        for (var x = (int)box.Left; x < box.Right; x++)
        {
            for (var y = (int)(1080 - box.Top); y < 1080 - box.Bottom; y++)
                count += picture.PixelAt(x, y).R >= light ? 1 : 0;
        }
        return count;
    }

    /// <summary>
    /// Listens before it clicks, so no change is missed, and asserts the focus so that a test fails
    /// here rather than later on keys that went nowhere.
    /// </summary>
    static (TextField Field, List<string> Changes) Focused(TestGame game)
    {
        var field = game.Show(new TextField(TestGame.Style(), Color.Hex(0x888888), Color.White, (12, 8)).Sized(700, 80).Centred());
        var changes = new List<string>();
        field.Changed += changes.Add;
        game.Host.Click(field.ScreenRect.Centre);
        Assert.True(field.HasFocus);
        return (field, changes);
    }
}
