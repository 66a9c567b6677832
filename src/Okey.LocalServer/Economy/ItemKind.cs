using System.Text.Json.Nodes;

namespace Okey.LocalServer.Economy;

/// <summary>One kind of item: a skin, a gift, a reward pot or a gift box, with the art its shop picture is drawn from.</summary>
/// <param name="Category">As on the wire: "cue" (rack skins), "card" (tile skins), "pot", or a gift's category.</param>
/// <param name="CostType">"coin" or "gem" for what a gift costs to send; "none" for what is not sold on its own.</param>
public sealed record ItemKind(
    int Id, string Title, string Category, string Art, string CostType = "none", int Cost = 0, bool IsVip = false)
{
    public bool IsSkin => Category is "cue" or "card";

    public bool IsPot => Category == "pot";

    /// <summary>Skins are worn on the rack and the tiles, gifts beside the player; pots and boxes are opened instead.</summary>
    public bool Wearable => !IsPot;

    /// <summary>What may be given to another player: gifts and gift boxes.</summary>
    public bool IsPresentable => !IsSkin && Id is not (Items.SmallPot or Items.MediumPot or Items.LargePot);

    /// <param name="count">How many the holder has; 0 where nobody holds it, as in a catalogue.</param>
    public JsonObject Describe(int count = 0) => new()
    {
        ["id"] = Id,
        ["title"] = Title,
        ["cost_type"] = CostType,
        ["cost"] = Cost,
        ["category_type"] = Category,
        ["expirable"] = false,
        ["wearable"] = Wearable,
        ["expire_count"] = 0,
        ["remaining_count"] = 0,
        ["item_count"] = count,
        ["is_presentable"] = IsPresentable,
        ["is_new"] = false,
        ["is_vip"] = IsVip,
    };
}
