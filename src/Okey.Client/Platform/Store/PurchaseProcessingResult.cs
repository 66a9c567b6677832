namespace Okey.Client.Platform.Store;

/// <summary>What the game answers the store about a purchase it approved.</summary>
public enum PurchaseProcessingResult { Complete, Pending }
