/*
 * Reads a payload that is itself the array of rooms, without an enclosing key.
 */
namespace Okey.Client.Model.Game;

/// <summary>All the rooms.</summary>
public sealed class Lobby(JsonToken token)
{
    public Room[] Rooms { get; set; } = token.Array(each => new Room(each));
}
