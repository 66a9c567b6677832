namespace Okey.Client.Platform.Store;

/// <summary>Why the store could not be set up.</summary>
public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }
