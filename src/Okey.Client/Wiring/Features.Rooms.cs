/*
 * Forwards interstitial requests to the advert manager and adds the rating pop-up.
 */
using Okey.Client.Economy.Ads;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void ShowInterstitial(string tag) => AdManager.Instance?.ShowInterstitial(tag);

    public void OpenRatePopup() => Stage.Current.Canvas.Add(new RateOkeyPopUp());
}
