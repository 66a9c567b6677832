namespace Okey.Client.Server;

/// <summary>What the link needs of the shop: where its pictures live, and which tab it opens on.</summary>
public interface IShop
{
    /// <summary>The base address of the shop's pictures.</summary>
    string GetBaseURL();

    /// <summary>Set before the shop opens, to open it on the VIP offers.</summary>
    bool ShouldOpenVIPTab { get; set; }

    /// <summary>Whether the catalogue has arrived; the level-up waits for it.</summary>
    bool HasCatalogue => true;

    /// <summary>The picture of the item set that the player's level has just opened, or none.</summary>
    string? GetUnlockedItemImageURL() => null;
}
