namespace Okey.LocalServer.Accounts;

public sealed partial class Account
{
    /// <summary>The rack skin in use; 0 for none.</summary>
    public int Cue { get; set; }

    /// <summary>The tile skin in use; 0 for none.</summary>
    public int Card { get; set; }

    /// <summary>The gift worn beside the player at a table; 0 for none.</summary>
    public int SelectedItem { get; set; }

    /// <summary>The store orders credited to it, by order id, with the product each one bought.</summary>
    /// <remarks>Kept in the account's own document, so that an order is credited and recorded in one write.</remarks>
    public Dictionary<string, string> Orders { get; init; } = [];

    /// <summary>The campaigns it has bought, by campaign id; a campaign's id changes with each run.</summary>
    public List<string> CampaignsBought { get; init; } = [];

    /// <summary>How many of an item it holds.</summary>
    public int CountOf(int itemId) => Inventory.GetValueOrDefault(itemId);

    public void Give(int itemId, int count = 1) => Inventory[itemId] = CountOf(itemId) + count;

    /// <summary>Takes one of an item away, and takes it off if it was worn and none is left.</summary>
    public void TakeOne(int itemId)
    {
        if (CountOf(itemId) > 1)
        {
            Inventory[itemId]--;
            return;
        }
        Inventory.Remove(itemId);
        (Cue, Card, SelectedItem) = (Cue == itemId ? 0 : Cue, Card == itemId ? 0 : Card, SelectedItem == itemId ? 0 : SelectedItem);
    }
}
