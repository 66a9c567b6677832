/*
 * Keeps payloads shared by the test classes as constants, so smaller ones are built into larger
 * ones at compile time: Tile and Profile go into Player, and Player into Table. Json turns each
 * apostrophe into a double quote and Token parses the result, so no value may contain an
 * apostrophe. Tests assert on these values and some replace exact fragments of the text, so a
 * changed value or spacing can alter what they check.
 */
using Okey.Client.Model;

namespace Okey.Tests.Model;

/// <summary>Well-formed payloads, written with single quotes for legibility.</summary>
static class Payloads
{
    public const string Tile = "{'type': 3, 'value': 13}";
    public const string Item = "{'id': 6, 'title': 'x', 'cost_type': 'gem', 'cost': 5, 'category_type': 'pot', 'is_vip': false}";
    /// <summary>
    /// Two dollar signs make double braces the hole and leave single ones to the JSON, so closing
    /// braces that meet need a space between them.
    /// </summary>
    public const string Profile = $$"""
        {'id': 'u1', 'username': 'ali', 'coin': 5000000000, 'league': 'undefined', 'last_seat': {'seat': 2}, 'cue': {{Item}},
         'inventory': [{{Item}}], 'user_state': {'is_playing': true}, 'leaderboard_reward': {'reward_type': 'gem'} }
        """;
    public const string Player = $"{{'id': 'u1', 'seat': 0, 'hand': [{Tile}], 'is_bot': true, 'profile_info': {Profile} }}";
    /// <summary>
    /// Seat 0 is taken, 1 is null, 2 is the word undefined and 3 is missing, which covers three
    /// ways to be empty.
    /// </summary>
    public const string Table = $$"""
        {'id': 1, 'pot': {'type': -1, 'profile': {} }, 'owner': 'undefined', 'sign': {{Tile}}, 'users': [{'id': 'a'}, {'id': 'a'}],
         'seats': {'0': {{Player}}, '1': null, '2': 'undefined'}, 'updated_at': 17,
         'sides': {'0': [{'value': 1}, {'value': 2}, {'value': 3}], '1': [], '2': [], '3': []} }
        """;
    public const string Campaign = "{'product_id': 'c', 'description': 'undefined', 'amount': 9, 'contents': [{'type': 'vip'}]}";
    public const string Shop = $$"""
        {'sections': [{'header': 'x', 'type': 'pot', 'products': [{'id': 'pot_pack_30'}, {'id': 'pot_other', 'title': 'own'}]}],
         'vip': [{'id': 'v', 'amount_type': 'w', 'bonus': [{'amount': 1}]}], 'extra': {'best_value': 'v'},
         'items': [{'products': [{'id': 'a', 'level_limit': 5, 'contents': [1]}, {'id': 'b', 'level_limit': 10, 'contents': []}]}],
         'campaigns': [{{Campaign}}], 'all_campaign_ids': ['c']}
        """;
    public const string Gifts = """
        [{'type': 'food', 'items': [{'id': 1, 'cost_type': 'gem', 'cost': 1}, {'id': 2, 'cost_type': 'coin', 'cost': 9}]},
         {'type': 'cue', 'items': [{'id': 9}]},
         {'type': 'newyear', 'items': [{'id': 3, 'cost_type': 'coin', 'cost': 5}, {'id': 4, 'cost_type': 'gem', 'is_vip': true}]}]
        """;
    public const string DailyBonus = """
        {'db_states': [{'state': 1, 'type': 'bonus'}, {'state': 2, 'type': 'time'}, {'state': 3, 'type': 'match_count'},
         {'state': 4, 'type': 'time'}], 'user_db_info': {'db_state': 2, 'db_complete': 3, 'db_claimed_until': 2}}
        """;

    public static string Json(string payload) => payload.Replace('\'', '"');

    public static JsonToken Token(string payload) => JsonToken.Parse(Json(payload));
}
