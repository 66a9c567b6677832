namespace Okey.Client.Economy.Shop;

// What the screens ask of the catalogue; all of it answers nothing while there is no catalogue.
public sealed partial class ShopManager
{
    const string MostPopularText = "<size=48>EN</size>\n<size=22>POPÜLER</size>";
    const string BestValueText = "<size=48>EN</size>\n<size=22>KÂRLI</size>";

    public bool HasShopData() => shopData is not null;

    /// <summary>Whether the catalogue has arrived, for those that wait for it.</summary>
    public bool HasCatalogue => HasShopData();

    public List<ShopSection>? GetSections() => shopData?.Sections;

    public List<ItemSection>? GetItemSections() => shopData?.ItemSections;

    public List<VIPProduct>? GetVIPProducts() => shopData?.VIPProducts;

    public List<Campaign>? GetCampaigns() => shopData?.Campaigns is { Count: > 0 } campaigns ? campaigns : null;

    /// <summary>The first of the campaigns with the largest discount, when any has one.</summary>
    public Campaign? GetHighestCampaign()
    {
        Campaign? highest = null;
        foreach (var campaign in GetCampaigns() ?? [])
        {
            if (campaign.Discount > (highest?.Discount ?? 0))
                highest = campaign;
        }
        return highest;
    }

    /// <summary>Takes a bought or ended campaign off the shelves; its product stays known, so that a late result still finds it.</summary>
    public void RemoveCampaign(string? campaignId)
    {
        if (shopData?.Campaigns.FindIndex(campaign => campaign.CampaignId == campaignId) is >= 0 and var index)
            shopData.Campaigns.RemoveAt(index);
    }

    /// <summary>The catalogue's entry of any kind: a <see cref="Product"/>, <see cref="VIPProduct"/>, <see cref="ItemProduct"/> or <see cref="Campaign"/>.</summary>
    public object? findProductWithId(string? id)
    {
        if (shopData is null)
            Log.Info("shop data null");
        else if (string.IsNullOrEmpty(id))
            Log.Info("product id is empty");
        else if (shopData.ProductMap.TryGetValue(id, out var entry))
            return entry;
        else
            Log.Info("cannot find product id: " + id);
        return null;
    }

    /// <summary>Whether it is paid for with money, through the store; every campaign counts, whatever its price.</summary>
    public bool IsProductIAP(string? id) => findProductWithId(id) switch
    {
        Product product => product.Currency == Currency.IAP,
        VIPProduct vip => vip.Currency == Currency.IAP,
        Campaign => true,
        _ => false,
    };

    public Platform.Store.StoreItem? GetProductForPromoPopup(string? productId) =>
        m_StoreController?.Products.FirstOrDefault(product => product.Id == productId);

    public bool AmIPromoted(string? id) => id is not null && (id == shopData?.Extra.BestValue || id == shopData?.Extra.MostPopular);

    public string GetPromotionText(string? id) =>
        id is null ? "" : id == shopData?.Extra.MostPopular ? MostPopularText : id == shopData?.Extra.BestValue ? BestValueText : "";

    public Sprite? GetPromotionImage(string? id) =>
        id is null ? null
        : id == shopData?.Extra.MostPopular ? Look.Sprites.BuiltInSprites.Get("mostpopuler_bg")
        : id == shopData?.Extra.BestValue ? Look.Sprites.BuiltInSprites.Get("besta_value_bg") : null;

    public string GetBaseURL() => shopData?.Extra.ImgBaseURL is { Length: > 0 } catalogued ? catalogued : BuiltInPictureBase;

    public string GetURLPrefix() => GetBaseURL();

    public string GetURLPrefixForVIPIcons() => shopData?.Extra.IconBaseURL is { Length: > 0 } catalogued ? catalogued : BuiltInIconBase;

    /// <summary>The picture of what the player's new level opens: the first set of the section that this level unlocks.</summary>
    public string? GetUnlockedItemImageURL()
    {
        var level = Stage.TryGet<IPlayerState>()?.MyProfile?.Level;
        var section = GetItemSections()?.FirstOrDefault(each => each.LevelLimit == level);
        return section?.Products.FirstOrDefault(product => product.Contents.Count > 1) is { } set ? GetURLPrefix() + set.Id + ".png" : null;
    }

    /// <summary>Whether the home screen may show the special offer now; after it has, not for four hours.</summary>
    public bool ShouldShowCampaign()
    {
        if (GetCampaigns() is null)
            return false;
        var now = Time.Clock.GetUtcNow();
        if ((now - lastLoginTime).TotalSeconds <= 60)
            return false;
        lastLoginTime = now + TimeSpan.FromHours(4);
        return true;
    }
}
