using Okey.Client.Model;
using Okey.Client.Model.Game;

namespace Okey.Tests.Model;

/// <summary>What each way of reading makes of each kind of JSON value.</summary>
public class ReadingKindTests
{
    const string Fails = "fails";

    static readonly Dictionary<string, Func<JsonToken, object?>> Kinds = new()
    {
        ["text"] = token => token.Text(),
        ["int"] = token => token.Int(),
        ["long"] = token => token.Long(),
        ["flag"] = token => token.Flag(),
        ["undefined int"] = token => token.TransformUndefined<int>(),
        ["undefined flag"] = token => token.TransformUndefined<bool>(),
        ["undefined array"] = token => token.TransformUndefined(each => each.Int())?.Length,
        ["TransformString"] = token => token.TransformString(),
        ["TransformInt"] = token => token.TransformInt(),
        ["TransformLong"] = token => token.TransformLong(),
        ["nested"] = token => token.TransformUndefinedToBaseModel<Card>()?.Index,
        ["required"] = token => new Card(token).Index,
        ["if present"] = token => token.IfPresent(value => new Card(value))?.Index,
        ["array"] = token => token.ListIfPresent(tile => new Card(tile))?.Count,
    };

    [Theory] // The columns: missing, null, "undefined", "7", 2.5, true, {}, [].
    [InlineData("text", "- - undefined 7 2.5 True fails fails")]
    [InlineData("int", "0 fails fails 7 2 1 fails fails")]
    [InlineData("long", "0 fails fails 7 2 1 fails fails")]
    [InlineData("flag", "False fails fails fails True True fails fails")]
    [InlineData("undefined int", "0 fails 0 0 2 1 fails fails")]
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
        Assert.Equal(expected, string.Join(' ', values.Prepend(JsonToken.Empty["missing"]).Select(value => Read(kind, value))));
    }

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

    [Fact]
    public void BrokenOrBottomlessJsonIsAReadingFailure()
    {
        Assert.Throws<ReadingException>(() => JsonToken.Parse("{"));
        Assert.Throws<ReadingException>(() => JsonToken.Parse("\"\ud800\""));
        Assert.Throws<ReadingException>(() => JsonToken.Parse(new string('[', 100_000) + new string(']', 100_000)));
        Assert.Throws<ReadingException>(() => new Card(JsonToken.Parse("""{"\ud800": 1}""")));
    }

    static string Read(string kind, JsonToken token)
    {
        try
        {
            return $"{Kinds[kind](token) ?? "-"}";
        }
        catch (ReadingException)
        {
            return Fails;
        }
    }
}
