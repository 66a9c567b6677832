namespace Okey.Client.Economy.Inventory;

/// <summary>The pop-up of one worn item from the inventory: its picture, count and games left, and a button that puts it on.</summary>
public sealed partial class EquipPanel : ZLVBaseBehaviour
{
    const double DimmerAlpha = 1, FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3;

    Action? useItem;
    bool isClosing;

    public EquipPanel() => Build();

    public Item? item { get; private set; }

    public void setData(Item data, Sprite? itemSprite, Action useItem)
    {
        button.Active = equippedImage.Active = false;
        (item, this.useItem) = (data, useItem);
        infoText.Text = " sana hediye " + data.Title;
        itemNameText.Text = data.Title.ToUpperTR();
        itemCountText.Text = data.ItemCount.FormatTR() + " ADET";
        itemExpireText.Text = data.ExpireCount.FormatTR() + " OYUN";
        timer.Value = data.ExpireCount == 0 ? 0 : (double)data.RemainingCount / data.ExpireCount;
        // An item that never wears out has no games to count down.
        timer.Active = itemExpireText.Active = data.Expirable;
        equippedImage.Active = data.IsEquipped;
        button.Active = !data.IsEquipped;
        if (itemSprite is not null)
            itemImage.Sprite = itemSprite;
    }

    public void equipItem()
    {
        useItem?.Invoke();
        closePopup();
    }

    public void closePopup()
    {
        if (isClosing)
            return;
        isClosing = true;
        PopupSlide.Out(container, dimmer, FadeOut, SlideOut, Destroy);
    }

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.GeneralPopup);
        PopupSlide.In(container, dimmer, DimmerAlpha, FadeIn, SlideIn);
    }

    protected override void OnBack()
    {
        base.OnBack();
        closePopup();
    }
}
