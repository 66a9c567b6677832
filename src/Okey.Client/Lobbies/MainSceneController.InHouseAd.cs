using Okey.Client.Server;
using Okey.Client.Server.Launch;

namespace Okey.Client.Lobbies;

// The game's own advertisement: one chosen for the whole run, its picture loaded once and kept with it.
public sealed partial class MainSceneController
{
    /// <summary>Under the card of the cruse's last breaker.</summary>
    public InHouseAdCard InHouseAd { get; private set; } = null!;

    Node InHouseAdCard() => InHouseAd = new InHouseAdCard(OnInHouseAdClick).Box(1472, 648, Lobbies.InHouseAdCard.CardWidth, Lobbies.InHouseAdCard.CardHeight);

    /// <summary>The advertisement of this run, chosen at the first home screen.</summary>
    public static InHouseAd? ChosenAd => DataManager.Instance?.inHouseAd;

    public void OnInHouseAdClick() => Addresses.Open(Stage, ChosenAd?.Link);

    void ShowInHouseAd()
    {
        if (DataManager.Instance is not { } run)
            return;
        if (run.inHouseAd is null)
        {
            var ads = ConfigManager.Instance?.InHouseAds ?? [];
            run.inHouseAd = ads.Count switch
            {
                0 => null,
                1 => ads[0],
                _ => ads[Stage.Host.Random.Next(0, ads.Count)],
            };
        }
        if (run.inHouseAd is not { } ad)
            return;
        if (ad.adSprite is { } kept)
        {
            InHouseAd.Show(kept);
            return;
        }
        HTTPAPI.Instance?.LoadImage(ad.ImgUrl, Bind<Picture>(picture =>
        {
            ad.adSprite = picture;
            InHouseAd.Show(picture);
        }), Bind<string>(reason => Log.Info("Download in house ads error: " + reason)));
    }
}
