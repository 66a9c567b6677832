/*
 * Feeds JSON to record constructors found by reflection and checks that a refusal surfaces as
 * ReadingException. One test demands that each constructor in Readers accepts at least one entry
 * of Samples; the other changes one value of a sample and runs the constructors that accept the
 * unchanged one. Neither looks at the values read: Reads catches ReadingException alone, so any
 * other exception escapes and fails the test.
 */
using System.Reflection;
using System.Text.Json.Nodes;
using CsCheck;
using Okey.Client.Model;
using static Okey.Tests.Model.Payloads;

namespace Okey.Tests.Model;

/// <summary>Whatever the JSON, every record is either read or refused with the one reading failure.</summary>
public class MutatedPayloadTests
{
    const string Message = "{'id': 'm', 'body': 'selam', 'type': 'text', 'user_info': {} }";
    const string Day = $"{{'item': {Item}, 'item_possibilities': [{{'item': {Item} }}]}}";

    // A record ignores the keys that it does not name, so one payload serves many.
    static readonly string[] Samples =
    [
        Profile, Player, Table, Shop, Campaign, Gifts, DailyBonus, Day, $"[{Message}]", $"[{{'tables': [{Table}], 'jug': {{}} }}]",
        "{'0': [{}], '1': [], '2': [], '3': []}",
        $"{{'type': 'finish', 'player': {Player}, 'player_data': {Player}, 'pot': {{}}, 'paired_hand': [[{Tile}]], 'cruse': {{}} }}",
        $"{{'type': 'item', 'content': [1], 'item': {Item}, 'sender': {{}}, 'products': [], 'low_level': {{}}, 'high_level': {{}} }}",
        $"{{'type': 'campaign', 'campaign': {Campaign}, 'bonus': [], 'contents': [], 'items': [{Item}], 'announcement_data': {{}} }}",
        $"{{'participant_info': {{}}, 'last_msg': {Message}, 'user_info': {{}}, 'picture': {{'data': {{'url': 'u'}} }} }}",
        $"[{{'participant_info': {{}}, 'last_msg': {Message}, 'picture': {{'data': {{'url': 'u'}} }} }}]",
        "{'friend': {}, 'friends': [{}], 'invitable_users': [{}], 'invited_friends': ['1'], 'senders': [{}], 'receivers': [{}]}",
        "{'league_data': [{'user_info': {}}], 'top_three': [{'user_info': {}}], 'friends_leaderboard': [{}]}",
        $"{{'rewards': [{{'type': 'item', 'count': 3, 'item': {Item} }}], 'reward_data': {{}}, 'reward': {Day} }}",
        $"{{'states_data': {{'state_rewards': [{Day}]}}, 'state_rewards': [], 'type': 'time', 'data': {{}} }}",
        "{'pot_reward_data': [{'data': [{'data': {'min_count': 1}}]}], 'min_jug_values': [{}], 'inhouse_ads': [{}], 'data': [{}]}",
    ];

    static readonly string[] Intruders =
    [
        "null", "true", "-1", "99", "0.5", "2147483648", "-1e999", "99999999999999999999999999999999", "''", "'undefined'", "'item'",
        "'\\ud800'", "{'\\udc00\\udc00\\udc00': 1}", "{}", "[]", "[null]", "[[[[{}]]]]", "{'id': 1, 'id': []}",
    ];

    /// <summary>
    /// The prefix ends in a dot, so types directly in Okey.Client.Model are left out and only those
    /// in namespaces below it are taken.
    /// </summary>
    static readonly ConstructorInfo[] Readers =
    [
        .. typeof(BaseModel).Assembly.GetExportedTypes()
            .Where(type => !type.IsAbstract && $"{type.Namespace}".StartsWith("Okey.Client.Model.", StringComparison.Ordinal))
            .SelectMany(type => type.GetConstructors())
            .Where(reader => reader.GetParameters() is [var first, ..] && first.ParameterType.IsAssignableFrom(typeof(JsonToken))),
    ];

    [Fact]
    public void EveryRecordReadsOneOfTheSamples()
    {
        // With no constructors found, the next assertion would pass without checking anything.
        Assert.NotEmpty(Readers);
        Assert.Empty(Readers.Where(reader => !Samples.Any(sample => Reads(reader, Token(sample)))).Select(reader => reader.DeclaringType));
    }

    [Fact]
    public void AMutatedPayloadGivesARecordOrAReadingFailure()
    {
        var readersOf = Samples.ToDictionary(sample => sample, sample => Readers.Where(reader => Reads(reader, Token(sample))).ToArray());
        Gen.Select(Gen.OneOf(Samples), Gen.Int[0, 999], Gen.OneOf<string?>([null, .. Intruders]), (sample, place, intruder) =>
                (Sample: sample, Mutated: Mutate(sample, place, intruder)))
            .Sample(
                payload =>
                {
                    // Parsing stands outside Reads, so a mutated payload that JsonToken.Parse
                    // refuses fails the test; the intruders must be odd but parseable.
                    var token = JsonToken.Parse(payload.Mutated);
                    foreach (var reader in readersOf[payload.Sample])
                        Reads(reader, token);
                },
                iter: 3000);
    }

    /// <summary>Replaces one value anywhere in the payload, or removes it when there is no intruder.</summary>
    static string Mutate(string sample, int place, string? intruder)
    {
        // ReplaceWith needs a parent, so the array gives the root one and lets the whole payload
        // be replaced too.
        var holder = new JsonArray(JsonNode.Parse(Json(sample)));
        var nodes = Descendants(holder).ToList();
        // The holder is not listed but the root is, so the count is at least one; with 40 nodes,
        // place 999 picks index 39.
        var node = nodes[place % nodes.Count];
        // An array element or the root has no key to remove, so without an intruder it becomes
        // null instead.
        if (intruder is null && node.Parent is JsonObject parent)
            parent.Remove(node.GetPropertyName());
        else
            node.ReplaceWith("HERE");
        // The intruder goes in as raw text after serializing, which keeps duplicate keys and lone
        // surrogate escapes as written.
        return holder[0]!.ToJsonString().Replace("\"HERE\"", Json(intruder ?? "null"));
    }

    /// <summary>
    /// JSON nulls are C# nulls here and OfType drops them, so they are never picked for mutation.
    /// </summary>
    static IEnumerable<JsonNode> Descendants(JsonNode node) =>
        (node as JsonArray ?? (node as JsonObject)?.Select(pair => pair.Value) ?? [])
            .OfType<JsonNode>().SelectMany(child => Descendants(child).Prepend(child));

    static bool Reads(ConstructorInfo reader, JsonToken token)
    {
        try
        {
            // Without DoNotWrapExceptions the failure would arrive as TargetInvocationException
            // and miss the catch. The other parameters get null, which Invoke turns into the
            // default of a value type.
            reader.Invoke(BindingFlags.DoNotWrapExceptions, null, [token, .. new object?[reader.GetParameters().Length - 1]], null);
            return true;
        }
        catch (ReadingException)
        {
            return false;
        }
    }
}
