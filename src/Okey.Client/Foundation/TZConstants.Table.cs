namespace Okey.Client.Foundation;

public static partial class TZConstants
{
    /// <summary>The colour of a tile; <c>Joker</c> is the false joker.</summary>
    public enum CardType { Joker, Black, Blue, Red, Yellow }

    /// <summary>Where a dragged tile came from.</summary>
    public enum CardOrigin { None, Side, Middle, Deck }

    /// <summary>The kind of a drop target.</summary>
    public enum DropZone { Side, Middle, Deck }

    /// <summary>The role of a discard pile for the player's own seat.</summary>
    public enum SideType { None, Receivable, Throwable }

    /// <summary>What the player must do next.</summary>
    public enum TurnState { None, CardDraw, CardThrow }

    /// <summary>The moves of the game.</summary>
    public enum PlayCommandType { GetCardDeck, GetCardLeft, ThrowCard, Finish }

    /// <summary>How far a table's game has come.</summary>
    public enum GameStatus { NotStarted, Inplay, Ended }

    /// <summary>Whether the player sits or watches.</summary>
    public enum PlayerTableStatus { Watching, Seated }

    /// <summary>The screen position of a seat.</summary>
    public enum PlayerLocation { North, West, South, East, Me }

    /// <summary>What the bottom of the table shows: the rack or the south seat.</summary>
    public enum GamePanelState { DeckShown, SouthShown }

    /// <summary>The two automatic arrangements of the rack.</summary>
    public enum OrderType { Serial, Double }

    /// <summary>The three jackpots.</summary>
    public enum JackPotType { POT, JUG, CRUSE }
}
