using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Gifts;

/// <summary>The gift picker: the catalogue by category, from which a tap sends one gift to the receiver; it drops from the top and hides at a tap outside.</summary>
/// <remarks>Its opener keeps it for the next gift; it loads the catalogue once and is never taken away by itself.</remarks>
public sealed partial class NewGiftPanel : ZLVBaseBehaviour
{
    const double Move = 0.2;
    const string VipOnly = "Bu hediyeyi gönderebilmeniz için VIP üye olmalısın !";

    readonly Dictionary<int, Node> normalButtons = [], selectedButtons = [];
    bool loading;

    public NewGiftPanel()
    {
        Build();
        PressedOutside += () =>
        {
            if (canClose)
                Hide();
        };
    }

    /// <summary>Opened at the table; only the analytics tell it apart.</summary>
    public bool IsSourceTable { get; set; }

    /// <summary>The catalogue; none until loaded.</summary>
    public ItemCategoryData[]? categories { get; private set; }

    public bool canClose { get; private set; }

    public string receiverId { get; private set; } = "";

    /// <summary>The rows of the chosen category.</summary>
    public IReadOnlyList<NewGiftListItem> Rows => [.. itemsContainer.Children.OfType<NewGiftListItem>()];

    /// <summary>The captions of the category tabs, in order.</summary>
    public IReadOnlyList<string> Tabs => [.. normalButtons.OrderBy(tab => tab.Key).Select(tab => tab.Value.Descendants().OfType<Label>().First().Text)];

    static bool GroupGifts => Stage.Current.TryGet<IRemoteConfig>()?.GroupGifts ?? false;

    public void Show(string receiverId)
    {
        this.receiverId = receiverId;
        canClose = true;
        BringToFront();
        this.MoveTo((Math.Floor(Screen.Width / 2), Screen.Height), Move, Ease.OutQuad);
    }

    // Hung from its top, half a screen above is not enough for all of it to be out of sight.
    Vec HiddenPlace => (Math.Floor(Screen.Width / 2), Math.Max(Screen.Height * 1.5, Screen.Height + Height + 1));

    public void Hide()
    {
        canClose = false;
        this.MoveTo(HiddenPlace, Move, Ease.InQuad);
    }

    public void OnTabButtonClicked(int tabIndex)
    {
        if (GroupGifts)
        {
            foreach (var (index, tab) in selectedButtons)
                (tab.Active, normalButtons[index].Active) = (index == tabIndex, index != tabIndex);
        }
        itemsContainer.DestroyChildren();
        if (categories is not { Length: > 0 } || tabIndex >= categories.Length)
            return;
        NewGiftListItem? last = null;
        foreach (var item in categories[tabIndex].Items)
        {
            last = itemsContainer.Add(new NewGiftListItem());
            last.SetData(item, OnListItemClicked);
        }
        last?.HideSeperator();
        itemsScroll.Offset = 0;
    }

    public void OnListItemClicked(Item item)
    {
        if (item.IsVip && Stage.TryGet<IPlayerState>()?.MyProfile?.isVip != true)
        {
            InfoMessageManager.Instance?.DisplayNegativeMessage(VipOnly, InfoMessageType.SendVipGiftError, ToVipShop);
            return;
        }
        var (key, price) = (item.CostType == Currency.Coin ? EventKey.Coin : EventKey.Gem, -item.Cost);
        GameAnalyticsManager.Instance?.TrackDesignEvent(IsSourceTable ? EventName.TableGiftSent : EventName.UserGiftSent, key, price);
        WSAPI.Instance?.SendGift(receiverId, item.Id);
        Hide();
    }

    // Out of sight from the moment it is placed, so that a picker shown at once slides in from there.
    protected override void OnCreate()
    {
        base.OnCreate();
        ScreenPosition = HiddenPlace;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (categories is not null || loading)
            return;
        loading = true;
        HTTPAPI.Instance?.GetItems(Bind<GiftsCategory>(Loaded), Bind<string>(failure => Log.Info(failure)));
    }

    void Loaded(GiftsCategory catalogue)
    {
        categories = catalogue.Data;
        PlaceLists(GroupGifts);
        if (GroupGifts)
        {
            for (var i = 0; i < categories.Length; i++)
            {
                var index = i;
                var (normal, selected) = Tab(categories[i].Title.ToUpperTR(), () => OnTabButtonClicked(index));
                normalButtons[i] = tabsContainer.Add(normal);
                selectedButtons[i] = tabsContainer.Add(selected.Hidden());
            }
        }
        OnTabButtonClicked(0);
    }

    static void ToVipShop()
    {
        if (Stage.Current.TryGet<IShop>() is { } shop)
            shop.ShouldOpenVIPTab = true;
        Stage.Current.Get<IScreens>().OpenShop();
    }
}
