namespace Okey.Client.Platform.Store;

/// <summary>Why a purchase did not go through; <c>UserCancelled</c> is the buyer's own choice.</summary>
public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
