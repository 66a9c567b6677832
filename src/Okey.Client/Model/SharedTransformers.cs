/*
 * Extension methods that the records call while reading a payload. One group works on tokens and
 * gives a default or null where the server sends "undefined" or other text. The other works on
 * text already read and maps protocol words to enumerations. Some of those maps fall back to a
 * default for an unknown word and others throw a ReadingException, so check which kind a map is
 * before adding a word.
 */
using System.Text.Json;

namespace Okey.Client.Model;

/// <summary>The ways of reading that forgive the server's "undefined", and its words for enumerations.</summary>
public static class SharedTransformers
{
    /// <summary>Any text gives the default; everything else is read plainly, so null fails.</summary>
    public static T TransformUndefined<T>(this JsonToken token) where T : struct => default(T) switch
    {
        // This arm must come first: it catches text before a typed read is tried, so "undefined"
        // as int gives 0 while the number 12 goes on and gives 12. The value switched on is only
        // default(T), used to pick the arm by type. The casts unbox, so each read has to return
        // exactly T.
        _ when token.IsText => default,
        int => (T)(object)token.Int(),
        long => (T)(object)token.Long(),
        bool => (T)(object)token.Flag(),
        _ => throw new NotSupportedException($"{typeof(T).Name} is not a type of the protocol."),
    };

    /// <summary>An array that null or any text leaves absent.</summary>
    public static T[]? TransformUndefined<T>(this JsonToken token, Func<JsonToken, T> read) =>
        token.IsText ? null : token.ArrayIfPresent(read);

    /// <summary>A nested record, absent for anything but an object; only an array fails.</summary>
    public static T? TransformUndefinedToBaseModel<T>(this JsonToken token) where T : BaseModel, new()
    {
        // An array is refused loudly, while the next test lets text, numbers, booleans, null and a
        // missing key all mean "no record".
        if (token.Kind is JsonValueKind.Array)
            throw token.Expected("an object");
        if (token.Kind is not JsonValueKind.Object)
            return null;
        // The record is built empty and then filled through SetData, which is why T needs a
        // parameterless constructor.
        var record = new T();
        record.SetData(token);
        return record;
    }

    /// <summary>
    /// Only this exact spelling is replaced; null and other texts pass through unchanged.
    /// </summary>
    public static string? TransformString(this string? text) => text is "undefined" ? null : text;

    /// <summary>
    /// Any text gives 0, even one made of digits: the text "25" is not parsed.
    /// </summary>
    public static int TransformInt(this JsonToken token) => token.IsMissingOrNull || token.IsText ? 0 : token.Int();

    /// <summary>
    /// Unlike TransformInt, this tests only for a missing key or text, so null goes on to Integer.
    /// </summary>
    public static long TransformLong(this JsonToken token) => token.IsMissing || token.IsText ? 0 : token.Integer();

    /// <summary>
    /// The match is case-sensitive, and null or an unknown word gives None.
    /// </summary>
    public static Currency TransformCurrency(this string? text) => text switch
    {
        "iap" => Currency.IAP,
        "gem" => Currency.Gem,
        "coin" => Currency.Coin,
        _ => Currency.None,
    };

    /// <summary>
    /// Null and unknown words give Ended, so a status not listed here is treated as a finished
    /// game.
    /// </summary>
    public static GameStatus TransformStatus(this string? text) => text switch
    {
        "not_started" => GameStatus.NotStarted,
        "inplay" => GameStatus.Inplay,
        _ => GameStatus.Ended,
    };

    /// <summary>
    /// Null counts as ThrowCard, but an unknown word throws, so a new command has to be added here
    /// before it can be read.
    /// </summary>
    public static PlayCommandType TransformCommandType(this string? text) => text switch
    {
        "get_card_deck" => PlayCommandType.GetCardDeck,
        "get_card_left" => PlayCommandType.GetCardLeft,
        "throw_card" or "" or null => PlayCommandType.ThrowCard,
        "finish" => PlayCommandType.Finish,
        _ => throw OutOfRange(nameof(PlayCommandType)),
    };

    /// <summary>
    /// "w" and "m" are the only words tested; everything else, null included, gives Daily.
    /// </summary>
    public static VIPAmountType TransformVIPAmountType(this string? text) => text switch
    {
        "w" => VIPAmountType.Weekly,
        "m" => VIPAmountType.Monthly,
        _ => VIPAmountType.Daily,
    };

    /// <summary>
    /// There is no fallback, so null throws as well. PurchaseData relies on this result to choose
    /// which keys to read.
    /// </summary>
    public static SectionType TransformSectionType(this string? text) => text switch
    {
        "coin" => SectionType.Coin,
        "gem" => SectionType.Gem,
        "vip" => SectionType.Vip,
        "pot" => SectionType.Pot,
        "campaign" => SectionType.Campaign,
        "item" => SectionType.Item,
        _ => throw OutOfRange(nameof(SectionType)),
    };

    /// <summary>
    /// Unknown words and null land in Food, so a new category shows up among the food until it gets
    /// an arm.
    /// </summary>
    public static ItemCategory TransforItemCategory(this string? text) => text switch
    {
        "cue" => ItemCategory.Cue,
        "card" => ItemCategory.Card,
        "food" => ItemCategory.Food,
        "drink" => ItemCategory.Drink,
        "tobacco" => ItemCategory.Tobacco,
        "flirt" => ItemCategory.Flirt,
        "luxury" => ItemCategory.Luxury,
        "entertainment" => ItemCategory.Entertainment,
        "luck" => ItemCategory.Luck,
        "pot" => ItemCategory.Pot,
        "newyear" => ItemCategory.NewYear,
        "ramadan" => ItemCategory.Ramadan,
        _ => ItemCategory.Food,
    };

    /// <summary>
    /// Coin is the fallback and has no arm of its own.
    /// </summary>
    public static PotRewardType TransformPotRewardType(this string? text) => text switch
    {
        "gem" => PotRewardType.Gem,
        "item" => PotRewardType.Item,
        "vip" => PotRewardType.VIP,
        _ => PotRewardType.Coin,
    };

    public static PotRewardContentType TransformPotRewardContentType(this string? text) => text switch
    {
        "cue_card" => PotRewardContentType.CueCard,
        "gift" => PotRewardContentType.Gift,
        _ => PotRewardContentType.Coin,
    };

    /// <summary>
    /// Null or an unknown word throws.
    /// </summary>
    public static DBStateType TransformStateType(this string? text) => text switch
    {
        "bonus" => DBStateType.Bonus,
        "time" => DBStateType.Time,
        "match_count" => DBStateType.MatchCount,
        _ => throw OutOfRange(nameof(DBStateType)),
    };

    public static MessageType TransformMessageType(this string? text) => text switch
    {
        "emoji" => MessageType.Emoji,
        _ => MessageType.Text,
    };

    /// <summary>The word that follows a reward's amount.</summary>
    public static string ReverseLocalizedTransformPotRewardType(this PotRewardType type) => type switch
    {
        PotRewardType.Gem => "ELMAS",
        PotRewardType.Coin => "ALTIN",
        PotRewardType.VIP => "VIP",
        _ => "",
    };

    // The word itself stays out of the message, which may be logged.
    static ReadingException OutOfRange(string enumeration) => new($"Expected a word of {enumeration}, found another.");
}
