/*
 * Reads the parts of a table that change during play, under the same keys as Table, plus a hand.
 * It stands apart from Table, so whoever receives it has to copy the values over.
 */
namespace Okey.Client.Model.Game;

/// <summary>The running game as the server sees it, to resynchronise with.</summary>
public sealed class TableGameState(JsonToken token)
{
    public int Turn { get; set; } = token["turn"].Int();
    /// <summary>
    /// Null when absent, unlike Deck, which becomes an empty array.
    /// </summary>
    public TableSides? TableSides { get; set; } = token["sides"].IfPresent(value => new TableSides(value));
    public Card[]? Hand { get; set; } = token["hand"].ArrayIfPresent(tile => new Card(tile));
    public Card[] Deck { get; set; } = token["deck"].ArrayIfPresent(tile => new Card(tile)) ?? [];
    public int DeckCardCount { get; set; } = token["deck_card_count"].Int();
    public long UpdatedAt { get; set; } = token["updated_at"].TransformLong();
}
