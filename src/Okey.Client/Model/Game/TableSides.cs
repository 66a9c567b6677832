namespace Okey.Client.Model.Game;

/// <summary>The four discard piles, by the seat that throws onto each.</summary>
public sealed class TableSides
{
    public TableSides() { }

    public TableSides(JsonToken token)
    {
        Side0 = Pile(token["0"]);
        Side1 = Pile(token["1"]);
        Side2 = Pile(token["2"]);
        Side3 = Pile(token["3"]);
    }

    public Stack<Card> Side0 { get; set; } = [];
    public Stack<Card> Side1 { get; set; } = [];
    public Stack<Card> Side2 { get; set; } = [];
    public Stack<Card> Side3 { get; set; } = [];

    // The server lists a pile from the top down.
    static Stack<Card> Pile(JsonToken tiles) => new(Enumerable.Reverse(tiles.List(tile => new Card(tile))));
}
