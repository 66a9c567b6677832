/*
 * Pins down in tables how JsonToken and the word maps turn JSON into values. Kinds and Words pair
 * a row's name with a reader, and the theories name the row and give the expected results as text.
 * The Read helpers run the reader and render its result as a string, with "-" for null and "fails"
 * for a ReadingException, so values, nulls and refusals compare alike. Any other exception escapes
 * and fails the test.
 */
using Okey.Client.Model;
using Okey.Client.Model.Game;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Model;

/// <summary>What each way of reading makes of each kind of JSON value.</summary>
public class ReadingKindTests
{
    const string Fails = "fails";

    /// <summary>
    /// Arrays are shown by their length and cards by their Index, so -1 in the nested, required and
    /// if present rows means that a Card was built.
    /// </summary>
    static readonly Dictionary<string, Func<JsonToken, object?>> Kinds = new()
    {
        ["text"] = token => token.Text(),
        ["int"] = token => token.Int(),
        ["long"] = token => token.Long(),
        ["flag"] = token => token.Flag(),
        ["undefined int"] = token => token.TransformUndefined<int>(),
        ["undefined long"] = token => token.TransformUndefined<long>(),
        ["undefined flag"] = token => token.TransformUndefined<bool>(),
        ["undefined array"] = token => token.TransformUndefined(each => each.Int())?.Length,
        ["TransformString"] = token => token.Text().TransformString(),
        ["TransformInt"] = token => token.TransformInt(),
        ["TransformLong"] = token => token.TransformLong(),
        ["nested"] = token => token.TransformUndefinedToBaseModel<Card>()?.Index,
        ["required"] = token => new Card(token).Index,
        ["if present"] = token => token.IfPresent(value => new Card(value))?.Index,
        ["array"] = token => token.ListIfPresent(tile => new Card(tile))?.Count,
    };

    /// <summary>
    /// The readers differ on the same input: "7" is 7 to int but 0 to undefined int, null fails in
    /// both yet gives 0 in TransformInt, and 2.5 becomes 2 in TransformInt but is refused by
    /// TransformLong.
    /// </summary>
    [Theory] // The columns: missing, null, "undefined", "7", 2.5, true, {}, [].
    [InlineData("text", "- - undefined 7 2.5 True fails fails")]
    [InlineData("int", "0 fails fails 7 2 1 fails fails")]
    [InlineData("long", "0 fails fails 7 2 1 fails fails")]
    [InlineData("flag", "False fails fails fails True True fails fails")]
    [InlineData("undefined int", "0 fails 0 0 2 1 fails fails")]
    [InlineData("undefined long", "0 fails 0 0 2 1 fails fails")]
    [InlineData("undefined flag", "False fails False False True True fails fails")]
    [InlineData("undefined array", "- - - - fails fails fails 0")]
    [InlineData("TransformString", "- - - 7 2.5 True fails fails")]
    [InlineData("TransformInt", "0 0 0 0 2 1 fails fails")]
    [InlineData("TransformLong", "0 fails 0 0 fails fails fails fails")]
    [InlineData("nested", "- - - - - - -1 fails")]
    [InlineData("required", "fails fails fails fails fails fails -1 fails")]
    [InlineData("if present", "- - fails fails fails fails -1 fails")]
    [InlineData("array", "- - fails fails fails fails fails 0")]
    public void EachKindReadsItsOwnWay(string kind, string expected)
    {
        var values = JsonToken.Parse("""[null, "undefined", "7", 2.5, true, {}, []]""").List(value => value);
        // A key looked up in the empty token stands for the missing value and goes first, to line
        // up eight results with the eight columns.
        Assert.Equal(expected, string.Join(' ', values.Prepend(JsonToken.Empty["missing"]).Select(value => Read(kind, value))));
    }

    /// <summary>
    /// Halves go to the even neighbour: 3.5 gives 4 here and 2.5 gives 2 in the table above. So
    /// 2147483647.5 would become 2147483648, one past the range of int, and fails. The largest long
    /// must come back exact, which a double could not hold.
    /// </summary>
    [Theory]
    [InlineData("int", "3.5", "4")]
    [InlineData("int", "1e3", "1000")]
    [InlineData("int", "2147483647.5", Fails)]
    [InlineData("long", "9223372036854775807", "9223372036854775807")]
    [InlineData("long", "9223372036854775808", Fails)]
    [InlineData("long", "1e999", Fails)]
    [InlineData("flag", "\"true\"", "True")]
    [InlineData("flag", "0", "False")]
    [InlineData("text", "\"\\ud800\"", Fails)]
    public void ValuesAreRoundedAndKeptInRange(string kind, string json, string expected) =>
        Assert.Equal(expected, Read(kind, JsonToken.Parse(json)));

    static readonly Dictionary<string, Func<string?, object>> Words = new()
    {
        ["currency"] = text => text.TransformCurrency(),
        ["status"] = text => text.TransformStatus(),
        ["move"] = text => text.TransformCommandType(),
        ["membership"] = text => text.TransformVIPAmountType(),
        ["section"] = text => text.TransformSectionType(),
        ["category"] = text => text.TransforItemCategory(),
        ["reward"] = text => text.TransformPotRewardType(),
        ["pot content"] = text => text.TransformPotRewardContentType(),
        ["daily task"] = text => text.TransformStateType(),
        ["message"] = text => text.TransformMessageType(),
    };

    /// <summary>
    /// The maps differ on words they do not know: move reads a missing key as ThrowCard but refuses
    /// pass, section and daily task refuse both kinds, and reward falls back to Coin, even for VIP
    /// in capitals.
    /// </summary>
    [Theory] // Each word is read as it stands, so "Gem" is a word outside the map; "-" is the null of a missing key.
    [InlineData("currency", "iap=IAP gem=Gem coin=Coin Gem=None undefined=None -=None")]
    [InlineData("status", "not_started=NotStarted inplay=Inplay ended=Ended -=Ended")]
    [InlineData("move", "get_card_deck=GetCardDeck get_card_left=GetCardLeft throw_card=ThrowCard finish=Finish -=ThrowCard pass=fails")]
    [InlineData("membership", "d=Daily w=Weekly m=Monthly y=Daily -=Daily")]
    [InlineData("section", "coin=Coin gem=Gem vip=Vip pot=Pot campaign=Campaign item=Item -=fails Coin=fails")]
    [InlineData("category", "cue=Cue card=Card food=Food drink=Drink tobacco=Tobacco flirt=Flirt luxury=Luxury entertainment=Entertainment "
        + "luck=Luck pot=Pot newyear=NewYear ramadan=Ramadan gifts=Food set=Food -=Food")]
    [InlineData("reward", "gem=Gem coin=Coin item=Item vip=VIP VIP=Coin -=Coin")]
    [InlineData("pot content", "coin=Coin cue_card=CueCard gift=Gift item=Coin -=Coin")]
    [InlineData("daily task", "bonus=Bonus time=Time match_count=MatchCount login=fails -=fails")]
    [InlineData("message", "text=Text emoji=Emoji sticker=Text -=Text")]
    public void EachWordMapReadsItsWords(string map, string cases)
    {
        // Cases are split at spaces and then at the equals sign, so neither may occur in a word or
        // a result.
        foreach (var (word, expected) in cases.Split(' ').Select(pair => pair.Split('=')).Select(pair => (pair[0], pair[1])))
        {
            // The word stands on both sides so that a failed comparison shows which one it was.
            Assert.Equal($"{word}={expected}", $"{word}={Read(() => Words[map](word is "-" ? null : word))}");
        }
        Assert.Equal("", PotRewardType.Item.ReverseLocalizedTransformPotRewardType());
    }

    [Fact]
    public void BrokenOrBottomlessJsonIsAReadingFailure()
    {
        Assert.Throws<ReadingException>(() => JsonToken.Parse("{"));
        // C# turns this escape into a real lone surrogate in the text, whereas the raw string in
        // the last case leaves the escape for the JSON parser.
        Assert.Throws<ReadingException>(() => JsonToken.Parse("\"\ud800\""));
        // Nesting this deep must be refused while parsing, since a stack overflow would end the
        // test process instead of throwing.
        Assert.Throws<ReadingException>(() => JsonToken.Parse(new string('[', 100_000) + new string(']', 100_000)));
        Assert.Throws<ReadingException>(() => new Card(JsonToken.Parse("""{"\ud800": 1}""")));
    }

    static string Read(string kind, JsonToken token) => Read(() => Kinds[kind](token));

    static string Read(Func<object?> read)
    {
        try
        {
            return $"{read() ?? "-"}";
        }
        catch (ReadingException)
        {
            return Fails;
        }
    }
}
