namespace Okey.Client.Social.Profiles;

/// <summary>The inventory of the profile on show: its order, its equipped marks, and the changes the server reports while it is open.</summary>
/// <remarks>
/// What the player equips, upgrades, opens or buys changes the player's own inventory only: another player's profile on show
/// keeps what it was sent, so that a pot broken at the table never takes a pot out of someone else's row.
/// </remarks>
public sealed class ProfilePanelViewModel : ZLVBaseObject
{
    public Profile? profile { get; private set; }

    /// <summary>Called after every reordering; the screen rebuilds its cells.</summary>
    public Action<Profile>? ProfilePanelViewModelUpdated { get; private set; }

    /// <summary>Whether the screen is the topmost full screen.</summary>
    public Func<bool>? AmIOnTop { get; set; }

    public string? UserId { get; private set; }

    public bool isMe { get; private set; }

    List<Item> Inventory => profile!.Inventory ??= [];

    bool OnTop => AmIOnTop?.Invoke() ?? false;

    public void SetData(Profile profile, Action<Profile> delegateMethod)
    {
        UserId = profile.Id;
        isMe = UserId is not null && UserId == Stage.Current.TryGet<IPlayerState>()?.MyProfile?.Id;
        ProfilePanelViewModelUpdated = delegateMethod;
        subscribeToNotificationWithSelector(NotificationType.ItemSelected, heard => ItemSelected((Item)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.UpgradeItemData, heard => ItemUpgraded((UpgradeItemData)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.BreakPotData, heard => PotBroken((BreakPotData)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.ReceivedGift, heard => ReceivedGift((ReceivedGiftData)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.SendGiftResult, heard => SendGiftResult((Item)heard.Data!));
        subscribeToNotificationWithSelector(NotificationType.StorePurchase, heard => StorePurchase((PurchaseData)heard.Data!));
        this.profile = profile;
        SetSelectedItems();
        ReOrderInventory();
    }

    /// <summary>An item is equipped when it is the profile's worn item, rack skin or tile skin.</summary>
    public void SetSelectedItems()
    {
        int?[] worn = [profile!.SelectedItem?.Id, profile.Cue?.Id, profile.Card?.Id];
        foreach (var item in Inventory)
            item.IsEquipped = worn.Contains(item.Id);
    }

    /// <summary>Pots first, then what is new, what is worn, the racks, the tile skins and the rest; the dearest first within each.</summary>
    public void ReOrderInventory()
    {
        var items = Inventory.ToList();
        static bool IsPot(Item item) => item.Category == ItemCategory.Pot;
        static bool IsPlain(Item item) => !IsPot(item) && !item.IsNew && !item.IsEquipped;
        IEnumerable<Item>[] groups =
        [
            items.Where(IsPot).OrderByDescending(item => item.Cost),
            items.Where(item => !IsPot(item) && item.IsNew).OrderByDescending(item => item.Cost),
            items.Where(item => !IsPot(item) && !item.IsNew && item.IsEquipped).OrderBy(item => (int)item.Category),
            items.Where(item => IsPlain(item) && item.Category == ItemCategory.Cue).OrderByDescending(item => item.Cost),
            items.Where(item => IsPlain(item) && item.Category == ItemCategory.Card).OrderByDescending(item => item.Cost),
            items.Where(item => IsPlain(item) && item.Category is not (ItemCategory.Cue or ItemCategory.Card)).OrderByDescending(item => item.Cost),
        ];
        Inventory.Clear();
        foreach (var group in groups)
            Inventory.AddRange(group);
        ProfilePanelViewModelUpdated?.Invoke(profile!);
    }

    public Item? FindItem(int id) => Inventory.Find(item => item.Id == id);

    /// <summary>The item that stands for a pot bought in the shop; 0 for none.</summary>
    public static int GetPotIdForType(PotType type) => type switch
    {
        PotType.L1 => 5,
        PotType.L2 => 6,
        PotType.L3 => 7,
        PotType.GiftBox1 => 40,
        PotType.GiftBox2 => 41,
        PotType.GiftBox3 => 42,
        _ => 0,
    };

    void ItemSelected(Item item)
    {
        if (!isMe)
            return;
        if (item.Category == ItemCategory.Cue)
            profile!.Cue = item;
        else if (item.Category == ItemCategory.Card)
            profile!.Card = item;
        else
            profile!.SelectedItem = item;
        SetSelectedItems();
        ReOrderInventory();
    }

    void ItemUpgraded(UpgradeItemData upgrade)
    {
        if (!isMe)
            return;
        if (FindItem(upgrade.LowLevel.Id) is { } low)
        {
            low.ItemCount = upgrade.LowLevel.ItemCount;
            if (low.ItemCount == 0)
                Inventory.Remove(low);
        }
        AddOne(upgrade.HighLevel, isNew: true);
        ReOrderInventory();
    }

    void PotBroken(BreakPotData pot)
    {
        if (!isMe)
            return;
        foreach (var reward in pot.Rewards)
        {
            if (reward.Type != PotRewardType.Item || reward.Item is not { } won)
                continue;
            if (FindItem(won.Id) is { } held)
                held.ItemCount += won.ItemCount;
            else
                Inventory.Add(Marked(won, won.ItemCount, isNew: true));
        }
        var brokenId = GetPotIdForType(pot.PotType) is var id and not 0 ? id : GetPotIdForType(PotType.L1);
        if (FindItem(brokenId) is { } broken)
        {
            if (broken.ItemCount <= 1)
                Inventory.Remove(broken);
            else
                broken.ItemCount--;
        }
        ReOrderInventory();
    }

    void ReceivedGift(ReceivedGiftData gift)
    {
        if (!isMe || !OnTop || gift.ToId != UserId)
            return;
        AddOne(gift.Item, isNew: true);
        ReOrderInventory();
    }

    // The gift went to the player on show, from this screen's picker; the player's own row hears of a gift to himself as a received one.
    void SendGiftResult(Item item)
    {
        if (isMe || !OnTop)
            return;
        AddOne(item, isNew: false);
        ReOrderInventory();
    }

    void StorePurchase(PurchaseData purchase)
    {
        if (!isMe || purchase.Type != SectionType.Pot || FindItem(GetPotIdForType(purchase.PotType)) is not { } pot)
            return;
        pot.ItemCount++;
        ReOrderInventory();
    }

    void AddOne(Item item, bool isNew)
    {
        if (FindItem(item.Id) is { } held)
            held.ItemCount++;
        else
            Inventory.Add(Marked(item, 1, isNew));
    }

    static Item Marked(Item item, int count, bool isNew)
    {
        item.ItemCount = count;
        item.IsNew = isNew;
        return item;
    }
}
