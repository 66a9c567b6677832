/*
 * Holds one room's jackpot, read by Map for both the token constructor and SetData. Room and
 * CruseJugData use it for the current jug and the last one alike.
 */
namespace Okey.Client.Model.Jackpots;

/// <summary>A room's jackpot.</summary>
public sealed class Jug : BaseModel
{
    public Jug() { }

    public Jug(JsonToken token) => Map(token);

    /// <summary>Who broke it.</summary>
    public Profile? Profile { get; set; }

    public int Value { get; set; }
    public int MinValue { get; set; }
    public Card? Card { get; set; }
    public string? RoomName { get; set; }

    /// <summary>
    /// Replaces the whole state: a key missing from the new payload resets its number to 0 or its
    /// room name to null, and the old value is lost.
    /// </summary>
    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        Profile = token["profile"].TransformUndefinedToBaseModel<Profile>();
        Value = token["value"].Int();
        MinValue = token["min_value"].Int();
        Card = token["card"].TransformUndefinedToBaseModel<Card>();
        RoomName = token["room_name"].Text();
    }
}
