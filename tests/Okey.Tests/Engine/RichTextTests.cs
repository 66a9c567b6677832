/*
 * Checks the way from a raw string to laid-out letters: reading colour and size tags, escaping a
 * player's words, dropping unusable characters, and measuring and painting whatever remains.
 * RichText.Read gives one Letter per code point, and Runs folds those into a short readable string
 * that the table of tagged texts is compared with. Strip gives the same text without looks, and
 * TextBlock is used where room or painting matters. The last test joins random characters and tag
 * fragments to show that layout stays finite and within its width.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using Okey.Engine.Drawing;
using Okey.Engine.Text;

namespace Okey.Tests.Engine;

/// <summary>
/// Malformed tags, unknown colour names, and sizes of zero or less are kept as plain letters. A
/// size above 300 is held to 300, a six-digit colour is given full alpha, and closing a tag brings
/// back the colour that was around it.
/// </summary>
public sealed class RichTextTests
{
    // Each run of letters of one look: its words, then its colour and its size where a tag gave them.
    public static TheoryData<string, string> Tagged => new()
    {
        { "GİRİŞ: <color=#BAFE00FF>1.500</color>", "GİRİŞ: | 1.500 #BAFE00FF" },
        { "<color=\"#ebab2f\">3</color> AY VIP", "3 #EBAB2FFF | AY VIP" },
        { "<color='#ffffffff'>selam</color>", "selam #FFFFFFFF" },
        { "<size=48>EN</size>\n<size=22>POPÜLER</size>", "EN @48 | \n | POPÜLER @22" },
        { "<size=28><color=#ffff11ff>AHMET</color></size> <size=27>selam</size>", "AHMET #FFFF11FF @28 |  | selam @27" },
        { "<color=#BAFE00FF>açık", "açık #BAFE00FF" },
        { "<<color=#ff0000>x", "< | x #FF0000FF" },
        { "a < b > c", "a < b > c" },
        { "<color=#12>a</color>", "<color=#12>a</color>" },
        { "<color=red>a</color>", "<color=red>a</color>" },
        { "</size>b</color>", "</size>b</color>" },
        { "<size=0>x<size=-4>y", "<size=0>x<size=-4>y" },
        { "<size=9999>x</size>", "x @300" },
        { "<color=#00ff00>aa<color=#0000ff>bb</color>cc</color>dd", "aa #00FF00FF | bb #0000FFFF | cc #00FF00FF | dd" },
        { "<color=#00ff00aaaaaaaaaaaaaaaaaaaaaaaaa>x", "<color=#00ff00aaaaaaaaaaaaaaaaaaaaaaaaa>x" },
    };

    [Theory]
    [MemberData(nameof(Tagged))]
    public void TagsInTheirWrittenFormsColourAndSizeTheLettersAndAnythingElseShowsAsItStands(string text, string runs)
    {
        Assert.Equal(runs, Runs(RichText.Read(text, tagged: true, size: 40)));
        // Read without tags, the text must come back letter for letter. Spaces are taken out on
        // both sides because Runs trims them from the ends of a run.
        Assert.Equal(text.Replace(" ", "", StringComparison.Ordinal), Runs(RichText.Read(text, tagged: false, size: 40)).Replace(" ", "", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("<color=#ff0000>Hacker</color>")]
    [InlineData("</color></size><size=300>BÜYÜK")]
    [InlineData("a<b>c")]
    [InlineData("\uE000x")]
    public void APlayersWordsInsideTaggedTextShowAsTheyWereWrittenInTheColourAroundThem(string words)
    {
        // The words stand inside a colour and a size, so a tag that slipped through Escape would
        // end or change the look, as </color> or <size=300> would, and the check on the letters
        // would fail.
        var line = $"<size=28><color=#ffff11ff>{RichText.Escape(words)}</color></size>: merhaba";

        var letters = RichText.Read(line, tagged: true, size: 40);

        Assert.Equal(words.Replace('\uE000', '<') + ": merhaba", RichText.Strip(line));
        Assert.All(letters.Take(words.Length), letter => Assert.Equal((Color.Hex(0xFFFF11), 28.0), (letter.Color, letter.Size)));
        Assert.Equal("", RichText.Escape(null));
    }

    // Written escaped, because lone surrogates do not survive the test runner's own handling of test data.
    [Theory]
    [InlineData(@"a\u0000b\u0007c\td\r\ne", "abc d\ne")]
    [InlineData(@"x\uD800y\uDC00z", "x\uFFFDy\uFFFDz")]
    [InlineData(@"gi\u0307zli\u200B sır\u202E", "gizli sır")]
    [InlineData(@"çağ \uD83D\uDE00 ₺", "çağ 😀 ₺")]
    public void ControlCharactersAreDroppedAndBrokenCharactersShowAsReplacements(string escaped, string shown)
    {
        Assert.Equal(shown, RichText.Strip(Regex.Unescape(escaped)));
    }

    [Fact]
    public void AGlyphThatTheFontLacksTakesTheRoomOfAQuestionMark()
    {
        var style = TestGame.Style();

        // Size depends on the glyphs measured, so equal sizes show that each of the two missing
        // glyphs takes the room of one question mark. A lone surrogate counts as one letter too.
        Assert.Equal(new TextBlock("a??b", style).Size, new TextBlock("a★✓b", style).Size);
        Assert.Equal(new TextBlock("a?b", style).Size, new TextBlock("a\uD800b", style).Size);
    }

    [Fact]
    public void NoTextOfAnyShapeBreaksTheLayoutOrThePainting()
    {
        // The two halves of a surrogate pair are separate pieces, so random joining gives both
        // broken and whole characters, just as it gives both broken and whole tags.
        string[] pieces = ["<color=", "<size=", "</color>", "</size>", ">", "<", "#ff00ffaa", "\"", "'", "=", "\n", "\uD83D", "\uDE00", "\u0301", "★", " ", "İ"];
        var text = Gen.OneOf(Gen.Char.Select(c => c.ToString()), Gen.OneOf(pieces)).Array[0, 60].Select(string.Concat);
        var box = Gen.Select(Gen.Double[0, 600], Gen.Double[0, 300], Gen.Bool, Gen.Bool);

        Gen.Select(text, box).Sample((words, shape) =>
        {
            var (width, height, tagged, wraps) = shape;
            var style = wraps ? TestGame.Style().Wrapped : TestGame.Style();
            var block = new TextBlock(words, style, tagged, width, height);
            _ = Picture.Of(block, 300, 120);
            Assert.True(double.IsFinite(block.Size.X) && double.IsFinite(block.Size.Y));
            // The width limit is only asserted from 100 upwards, and 0.01 allows for rounding.
            Assert.True(width < 100 || block.Size.X <= width + 0.01, $"{block.Size.X} is wider than {width}");
        }, iter: 400);
    }

    /// <summary>
    /// Joins neighbouring letters of the same colour and size into one run, then writes the words,
    /// the colour if a tag gave one, and the size if it is not 40. The callers must therefore read
    /// with size 40. Green "aa" followed by blue "bb" gives "aa #00FF00FF | bb #0000FFFF".
    /// </summary>
    static string Runs(List<Letter> letters)
    {
        var runs = new List<string>();
        var words = new StringBuilder();
        for (var i = 0; i < letters.Count; i++)
        {
            words.Append(char.ConvertFromUtf32(letters[i].CodePoint));
            // A run is only written out at its last letter, which is where the look changes or the
            // text ends.
            if (i + 1 < letters.Count && (letters[i + 1].Color, letters[i + 1].Size) == (letters[i].Color, letters[i].Size))
                continue;
            var look = (letters[i].Color is { } color ? $" {color}" : "") + (letters[i].Size != 40 ? string.Create(CultureInfo.InvariantCulture, $" @{letters[i].Size}") : "");
            // Only spaces are trimmed, so a run of a single space shows as empty while a line
            // break stays visible.
            runs.Add(words.ToString().Trim(' ') + look);
            words.Clear();
        }
        return string.Join(" | ", runs);
    }
}
