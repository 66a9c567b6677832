using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;

namespace Okey.Client.Economy.Shop;

/// <summary>A product's picture from the shop's address, with a turning spinner until it has come; one that never comes leaves the spinner.</summary>
public sealed class ShopPicture : Node
{
    readonly Image spinner = new Spinner { Tint = Theme.GoldLight.WithAlpha(0.8) }.Sized(56).Centred();

    public ShopPicture()
    {
        Add(Picture);
        Add(spinner);
    }

    public Image Picture { get; } = new Image().Fill();

    /// <summary>Runs when the picture has come, while the cell still stands.</summary>
    public Action? Arrived { get; set; }

    public void Load(string url, string failureLine)
    {
        (Picture.Sprite, spinner.Active) = (null, true);
        HTTPAPI.Instance?.LoadImage(url, Bind<Picture>(picture =>
        {
            (Picture.Sprite, spinner.Active) = (picture, false);
            Arrived?.Invoke();
        }), Bind<string>(error => Log.Info(failureLine + error)));
    }
}
