using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Server.Launch;

namespace Okey.Client.Economy.Pots;

/// <summary>The shop's card of a pot for sale: what it may hold, and its price in gems, white while the player can pay it.</summary>
public sealed partial class PotDetail : ZLVBaseBehaviour
{
    /// <summary>The price that the player cannot pay, in the dark green of every shop price out of reach.</summary>
    public static readonly Color OutOfReach = new(17, 62, 37);

    Action<Product, bool>? buy;
    SceneBackHold backKey;

    public PotDetail() => Build();

    public Product? Product { get; private set; }

    public PotRewardContent? PotRewardContent { get; private set; }

    public bool CanBuy { get; private set; }

    public void SetData(Product p, Action<Product, bool> buy)
    {
        (Product, this.buy) = (p, buy);
        PotRewardContent = ConfigManager.Instance?.GetDataForPotId(p.ItemId);
        Header.Text = p.Title ?? "";
        ShowRange(GiftRow, GiftCount, PotRewardContentType.Gift);
        ShowRange(CoinRow, CoinCount, PotRewardContentType.Coin);
        PrizeText.Text = p.Cost.FormatTR();
        CostImage.Active = true;
        PotImage.Sprite = PotPicture(PotRewardContent?.Id);
        Refresh();
    }

    public void BuyItem()
    {
        if (Product is { } product)
            buy?.Invoke(product, CanBuy);
    }

    public void ClosePanel() => ExitAnimation();

    /// <summary>Also used by the shop once a purchase has started. The card is then put away, not destroyed: it goes with the shop.</summary>
    public void ExitAnimation()
    {
        backKey.Release();
        Backdrop.FadeTo(0, 0.2);
        Container.StopTweens();
        Container.MoveY(Screen.Height * 1.5, 0.3, Ease.InBack).Then(() => Active = false);
    }

    protected override void OnBack()
    {
        base.OnBack();
        if (Active)
            ClosePanel();
    }

    protected override void OnStart()
    {
        base.OnStart();
        backKey.Take();
        Backdrop.Alpha = 0;
        Backdrop.FadeTo(0.7, 0.2);
        Container.ScreenPosition = (Screen.Width / 2, Screen.Height * 1.5);
        Container.MoveY(Screen.Height / 2, 0.5, Ease.OutBack);
        subscribeToNotificationWithSelector(NotificationType.ProfileChanged, _ => Refresh());
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    void Refresh()
    {
        CanBuy = Product is { } product && Stage.TryGet<IPlayerState>()?.MyProfile is { } me && me.Gem >= product.Cost;
        PrizeText.Color = CanBuy ? Color.White : OutOfReach;
    }

    void ShowRange(Node row, Label count, PotRewardContentType kind)
    {
        var entry = PotRewardContent?.PotRewardContentDetails?.FirstOrDefault(detail => detail.RewardType == kind);
        count.Text = entry is null ? "" : entry.MinCount.ToString(Turkish.Format) + " - " + entry.MaxCount.ToString(Turkish.Format);
        row.Active = entry is not null;
    }

    static Sprite PotPicture(int? potId) => ArtFiles.Art("objects", potId switch
    {
        7 => "pot-3",
        6 => "pot-2",
        _ => "pot-1",
    });
}
