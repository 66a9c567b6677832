using Okey.Client.Server;

namespace Okey.Client.Economy.Inventory;

/// <summary>One cell of a profile's inventory: the item's picture, name, count, games left and marks, and on the own profile its actions.</summary>
/// <remarks>A cell without an item is an empty place in the row.</remarks>
public sealed partial class InventoryItem : ZLVBaseBehaviour
{
    Action<Item>? potFunction;

    public InventoryItem() => Build();

    public Item? item { get; private set; }

    /// <summary>The player whose inventory the cell belongs to.</summary>
    public Profile? profile { get; private set; }

    /// <summary>The picture last set.</summary>
    public Sprite? itemSprite { get; private set; }

    /// <summary>The equip pop-up that a tap made, while it is up.</summary>
    public EquipPanel? equipPopup { get; private set; }

    static bool IsSkin(Item item) => item.Category is ItemCategory.Cue or ItemCategory.Card;

    bool IsOwn => profile?.Id is { } shown && shown == Stage.TryGet<IPlayerState>()?.MyProfile?.Id;

    public void setData(Item? data, Profile? profile, Action<Item>? potFunction)
    {
        if (data is not null)
            (item, this.profile, this.potFunction) = (data, profile, potFunction);
        Redraw();
    }

    /// <summary>Equips a wearable item; anything else is a pot, and is opened.</summary>
    public void Use()
    {
        if (item is null)
            return;
        if (!item.Wearable)
        {
            OpenPot();
            return;
        }
        AudioManager.Instance?.PlaySound(AudioType.WearItem);
        WSAPI.Instance?.SelectItem(item.Id);
    }

    public void OpenPot()
    {
        if (item is null)
            return;
        Stage.Get<IScreens>().OpenPotItem(item);
        potFunction?.Invoke(item);
    }

    public void SetItemCount(int count)
    {
        if (item is null)
            return;
        item.ItemCount = count;
        countText.Text = count.FormatTR();
    }

    public void setItemImage(Sprite? sprite)
    {
        if (IsDestroyed)
            return;
        itemImage.Sprite = itemSprite = sprite;
    }

    /// <summary>A tap on the cell: on the own profile a pot opens and a worn gift shows its equip pop-up; skins have their button.</summary>
    public void OnTap()
    {
        if (item is null)
            return;
        AudioManager.Instance?.PlaySound(AudioType.UIButton);
        if (!IsOwn)
            return;
        if (item.Category == ItemCategory.Pot)
        {
            OpenPot();
        }
        else if (item.Wearable && !IsSkin(item))
        {
            equipPopup = Screen.Canvas.Add(new EquipPanel());
            equipPopup.setData(item, itemSprite, Use);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        Redraw();
    }

    void Redraw()
    {
        itemNameText.Text = matchText.Text = "";
        countImage.Active = timer.Active = useButton.Active = newImage.Active = matchText.Active = selectedImage.Active = false;
        background.Sprite = item is null ? EmptyLook : FullLook;
        itemImage.Active = item is not null;
        if (item is null)
            return;
        itemNameText.Text = item.Title.ToUpperTR();
        newImage.Active = item.IsNew;
        if (!IsSkin(item))
        {
            countImage.Active = true;
            countText.Text = item.ItemCount.FormatTR();
            if (item.Category == ItemCategory.Pot)
                ShowUse("AÇ", Look.Hue.Gold);
        }
        if (item.Category != ItemCategory.Pot && item.Expirable)
        {
            matchText.Text = item.ExpireCount.FormatTR() + " OYUN";
            matchText.Active = timer.Active = true;
            timer.Value = item.ExpireCount == 0 ? 0 : (double)item.RemainingCount / item.ExpireCount;
        }
        if (item.Wearable)
        {
            if (!item.IsEquipped)
                ShowUse("KULLAN", Look.Hue.Green);
            else if (IsSkin(item))
                selectedImage.Active = true;
        }
        if (!IsOwn)
            useButton.Active = false;
        setItemImage(AssetBundleManager.Instance?.GetSprite("item_" + item.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    void ShowUse(string label, Look.Hue hue)
    {
        useButton.Text = label;
        useButton.Hue = hue;
        useButton.Active = true;
    }
}
