/*
 * Holds one seated player; the token constructor and SetData both go through Map, which overwrites
 * every property from the payload.
 */
namespace Okey.Client.Model.Game;

/// <summary>A player on a seat.</summary>
public sealed class Player : BaseModel
{
    public Player() { }

    public Player(JsonToken token) => Map(token);

    public string? Id { get; set; }
    public long Coin { get; set; }
    public int Seat { get; set; }
    public Card[]? Hand { get; set; }
    public Profile Profile { get; set; } = new();
    public bool GoingDouble { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        Id = token["id"].Text();
        Coin = token["coin"].Long();
        Seat = token["seat"].Int();
        // Null when the server sends no hand, which is distinct from an empty array of tiles.
        Hand = token["hand"].ArrayIfPresent(tile => new Card(tile));
        // The bot flag lies on the player's record, outside "profile_info", so it is set on the
        // new profile here.
        Profile = new(token["profile_info"]) { IsBot = token["is_bot"].Flag() };
        GoingDouble = token["going_double"].Flag();
    }

    public bool IsMe(Profile? me) => me is not null && Id == me.Id;
}
