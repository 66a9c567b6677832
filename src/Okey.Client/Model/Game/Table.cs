/*
 * Holds the state of one table, built in one pass from a server payload or empty through the plain
 * constructor. Parts that may be absent stay null, while the tile and user lists fall back to
 * empty so that they can be walked without a check. The people at the table are held twice, as
 * Users and as the players in TableSeats, and RemoveUser changes only the former.
 */
namespace Okey.Client.Model.Game;

/// <summary>One table, with its seats, piles and pot.</summary>
public sealed class Table
{
    public Table() { }

    public Table(JsonToken token)
    {
        Id = token["id"].Int();
        RoomId = token["room_id"].Int();
        Bet = token["bet"].Int();
        // The pot is required: a missing one throws when Pot.Map asks it for a key. The last pot,
        // below, may be absent.
        Pot = new(token["pot"]);
        LastPot = token["last_pot"].TransformUndefinedToBaseModel<Pot>();
        Status = token["status"].Text().TransformStatus();
        Owner = token["owner"].Text().TransformString();
        Dealer = token["dealer"].Int();
        Turn = token["turn"].Int();
        Vault = token["vault"].Int();
        Sign = token["sign"].TransformUndefinedToBaseModel<Card>();
        TableSides = token["sides"].IfPresent(value => new TableSides(value));
        TableSeats = token["seats"].IfPresent(value => new TableSeats(value));
        Deck = token["deck"].ArrayIfPresent(tile => new Card(tile)) ?? [];
        Users = token["users"].ListIfPresent(each => new Profile(each)) ?? [];
        DeckCardCount = token["deck_card_count"].Int();
        UpdatedAt = token["updated_at"].TransformLong();
        XPFactor = token["xp_factor"].Int();
        IsVip = token["is_vip"].Flag();
        IsPrivate = token["private"].Flag();
    }

    public int Id { get; set; }
    public int RoomId { get; set; }
    public int Bet { get; set; }
    public Pot Pot { get; set; } = new();
    public Pot? LastPot { get; set; }
    public GameStatus Status { get; set; }
    public string? Owner { get; set; }
    public int Dealer { get; set; }
    public int Turn { get; set; }

    /// <summary>The game's pool of gold.</summary>
    public int Vault { get; set; }

    /// <summary>The indicator tile.</summary>
    public Card? Sign { get; set; }

    /// <summary>
    /// Each pile is a stack whose Pop gives the tile that the server listed first.
    /// </summary>
    public TableSides? TableSides { get; set; }
    /// <summary>
    /// Each player's Seat here is the key that the player was listed under, as TableSeats
    /// overwrites the number in the player's own record.
    /// </summary>
    public TableSeats? TableSeats { get; set; }

    /// <summary>The known tiles of the middle pile, its top first.</summary>
    public Card[] Deck { get; set; } = [];

    /// <summary>Everyone at the table, seated or watching.</summary>
    public List<Profile> Users { get; set; } = [];

    /// <summary>
    /// Read from its own key and not derived from Deck, which holds just the known tiles, so the
    /// two can differ.
    /// </summary>
    public int DeckCardCount { get; set; }

    /// <summary>When the current turn started.</summary>
    public long UpdatedAt { get; set; }

    public int XPFactor { get; set; }
    public bool IsVip { get; set; }
    public bool IsPrivate { get; set; }

    public void RemoveUser(string? userId)
    {
        // FindIndex gives -1 for an id that is not at the table, which fails the pattern and
        // leaves the list as it is. Only the first match is removed.
        if (Users.FindIndex(user => user.Id == userId) is >= 0 and var index)
            Users.RemoveAt(index);
    }
}
