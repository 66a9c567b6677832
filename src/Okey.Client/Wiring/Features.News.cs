/*
 * Passes interstitial requests to the advert manager, if any, and adds a new promo or rating
 * pop-up to the current canvas.
 */
using Okey.Client.Economy.Ads;
using Okey.Client.Economy.News;

namespace Okey.Client.Wiring;

public sealed partial class Features
{
    public void ShowInterstitial(string tag) => AdManager.Instance?.ShowInterstitial(tag);

    public void OpenPromo(PromoData promo) => Stage.Current.Canvas.Add(new PromoPopUp()).SetData(promo);

    public void OpenRateGame() => Stage.Current.Canvas.Add(new RateOkeyPopUp());
}
