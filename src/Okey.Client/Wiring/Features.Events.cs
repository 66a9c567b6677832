/*
 * Asks the advert manager, if there is one, for the offerwall.
 */
using Okey.Client.Economy.Ads;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void OpenOfferwall() => AdManager.Instance?.ShowOfferwall();
}
