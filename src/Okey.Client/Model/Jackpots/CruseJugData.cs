/*
 * Pairs the shared jackpot, whose object is required, with a room's current and last jug, which
 * may be absent.
 */
namespace Okey.Client.Model.Jackpots;

/// <summary>A snapshot of both jackpots.</summary>
public sealed class CruseJugData(JsonToken token)
{
    public CruseData Cruse { get; set; } = new(token["cruse"]);
    public Jug? Jug { get; set; } = token["jug"].TransformUndefinedToBaseModel<Jug>();
    public Jug? LastJug { get; set; } = token["last_jug"].TransformUndefinedToBaseModel<Jug>();
}
