/*
 * Lays out the 260 by 380 card that derived cells fill in, with the background added first and the
 * picture, title and price button after it; pressing the button runs the derived class's BuyItem.
 */
using Okey.Client.Look;

namespace Okey.Client.Economy.Shop;

public abstract partial class ShopCell
{
    protected readonly Image Background = new Image(Surfaces.Card()).Fill();
    protected readonly ShopPicture itemImage = new ShopPicture().Box(40, 34, 180, 180);
    protected readonly Label localizedTitle = new Label(Fonts.Rounded(34).Outlined(Theme.TitleOutline)).Box(12, 226, 236, 56);
    protected readonly PriceButton localizedPrize;

    protected ShopCell()
    {
        localizedPrize = new PriceButton(BuyItem).Box(20, 290, 220, 76);
        Size = (Width260, Height380);
        this.With(Background, itemImage, localizedTitle, localizedPrize);
    }

    /// <summary>The buy button's handler.</summary>
    public abstract void BuyItem();
}
