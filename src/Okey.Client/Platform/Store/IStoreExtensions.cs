namespace Okey.Client.Platform.Store;

/// <summary>What one store offers beyond the others: on iOS the application's receipt and the restore of earlier purchases.</summary>
public interface IStoreExtensions
{
    /// <summary>The application's receipt, which holds every purchase not yet confirmed; empty where the store has none.</summary>
    string AppReceipt { get; }

    void RestoreTransactions(Action<bool> done);
}
