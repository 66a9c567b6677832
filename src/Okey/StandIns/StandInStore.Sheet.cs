using Okey.Client.Look;
using Okey.Client.Platform.Store;

namespace Okey.StandIns;

// The purchase sheet: over the game, which is in the background meanwhile, as under a phone's own store.
sealed partial class StandInStore
{
    const string TestPurchase = "Bu bir deneme satın almasıdır: para alınmaz, gerçek bir ödeme yapılmaz.";

    void ShowSheet(StoreItem product)
    {
        var stage = host.Stage;
        var wasAway = stage.IsInBackground;
        stage.SetInBackground(true);
        Write("asks to buy " + product.Id);
        var request = new StandInRequest("DENEME SATIN ALMA", product.LocalizedTitle + ". " + TestPurchase, "ONAYLA",
            ArtFiles.Glyph("cart"), product.LocalizedPriceString, IsPortrait: false);
        StandInDialog.Ask(stage, request, approved =>
        {
            // The answer reaches the game before it comes back, so that the return's new login carries the receipt.
            if (approved)
                Deliver(product, Approve(product));
            else
                listener?.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
            if (!wasAway)
                stage.SetInBackground(false);
        });
    }
}
