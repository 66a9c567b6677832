/*
 * Reads one room with its limits, its tables and the current and last jug. A missing number reads
 * as 0 and a missing flag as false, but a null in either throws.
 */
namespace Okey.Client.Model.Game;

/// <summary>One room of the lobby.</summary>
public sealed class Room(JsonToken token)
{
    /// <summary>
    /// Works because the reads below accept missing keys; a new field that requires its key would
    /// make this constructor throw.
    /// </summary>
    public Room() : this(JsonToken.Empty) { }

    public int Id { get; set; } = token["id"].Int();
    public string? Title { get; set; } = token["title"].Text();
    public bool IsVip { get; set; } = token["is_vip"].Flag();
    public int MinBet { get; set; } = token["min_bet"].Int();
    public int MaxBet { get; set; } = token["max_bet"].Int();

    /// <summary>The most gold that a player may hold to enter; 0 for no limit.</summary>
    public int CoinCap { get; set; } = token["coin_cap"].Int();

    public int MaxUserCount { get; set; } = token["max_user_count"].Int();
    public int UserCount { get; set; } = token["user_count"].Int();
    /// <summary>
    /// Null when the room comes without a table list, as opposed to an empty list.
    /// </summary>
    public Table[]? Tables { get; set; } = token["tables"].ArrayIfPresent(each => new Table(each));
    public Jug? Jug { get; set; } = token["jug"].TransformUndefinedToBaseModel<Jug>();
    public Jug? LastJug { get; set; } = token["last_jug"].TransformUndefinedToBaseModel<Jug>();
}
