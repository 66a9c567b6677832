namespace Okey.Client.Tables.Tiles;

/// <summary>The rest of the table: a tile dropped there was dropped nowhere.</summary>
public sealed class InvalidDropHandler : Node, IDropTarget
{
    /// <summary>Always told false: the failure is the player's, not the server's.</summary>
    public Action<bool>? OnCardDropFailed { get; set; }

    public void OnDrop(Pointer pointer) => OnCardDropFailed?.Invoke(false);
}
