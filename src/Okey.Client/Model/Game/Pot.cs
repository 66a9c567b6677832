/*
 * Holds a pot's kind, value and breaker, all replaced by Map, whether called from the token
 * constructor or SetData.
 */
namespace Okey.Client.Model.Game;

/// <summary>A table's pot.</summary>
public sealed class Pot : BaseModel
{
    public Pot() { }

    public Pot(JsonToken token) => Map(token);

    public PotType Type { get; set; }
    public int Value { get; set; }
    public Profile? Breaker { get; set; }

    public override void SetData(JsonToken token) => Map(token);

    public void Map(JsonToken token)
    {
        Type = (PotType)token["type"].Int();
        Value = token["value"].Int();
        // Only a missing key means that nobody broke it; a null still goes to the Profile
        // constructor.
        Breaker = token["profile"].IsMissing ? null : new(token["profile"]);
    }

    /// <summary>
    /// Null for a type other than L1, L2 or L3.
    /// </summary>
    public string? GetPotTitle() => RewardPots.Title(Type);
}
