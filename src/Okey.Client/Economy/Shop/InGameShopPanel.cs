/*
 * Slides a row of gold and gem packs in from above the table and carries a tap on one through to
 * the shop. At its start the panel goes out of sight and fills its row from the shop's sections,
 * trying again until they exist. Each cell reports its tap to DidTapToBuyItemWithId, which buys at
 * once for money and asks first for other prices.
 */
namespace Okey.Client.Economy.Shop;

/// <summary>The table's small shop of gold and gems, which slides down from above and goes back up at a touch outside it.</summary>
public sealed partial class InGameShopPanel : ZLVBaseBehaviour
{
    /// <summary>
    /// Y grows upwards from the screen's top edge, so at 460 the 440-high panel ends 20 above the
    /// screen.
    /// </summary>
    const double Slide = 0.2, HiddenY = 460, LayoutRetry = 0.8;

    string? _lastTappedProductId;
    bool _canClose;

    public InGameShopPanel() => Build();

    static ShopManager? Shop => ShopManager.Instance;

    public void Show()
    {
        _canClose = true;
        this.SlideY(Tucked, Slide, Ease.OutQuad);
    }

    public void Hide()
    {
        // Cleared so that touches outside do not start the slide again while the panel is away.
        _canClose = false;
        this.SlideY(HiddenY, Slide, Ease.InQuad);
    }

    public void DidTapToBuyItemWithId(string productId, bool hasEnoughMoney)
    {
        // An unknown id ends here, as does a missing shop, so the calls on Shop below have one.
        if (Shop?.findProductWithId(productId) is not Product)
            return;
        var alerts = Stage.Get<IAlerts>();
        if (!hasEnoughMoney)
        {
            alerts.ShowAlertYesNo("YETERSİZ ELMAS", "Yeteri kadar elmasın yok, almak ister misin?");
            return;
        }
        if (Shop.IsProductIAP(productId))
        {
            Shop.BuyItemWithId(productId);
            return;
        }
        _lastTappedProductId = productId;
        // The yes action reads the field when it runs, not the id captured at the tap; no clears
        // the field.
        alerts.ShowAlertYesNo(Shop.GetAlertHeaderForProductId(productId), Shop.GetAlertDescriptionForProductId(productId),
            () => Shop?.BuyItemWithId(_lastTappedProductId), () => _lastTappedProductId = null);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Y = HiddenY;
        PressedOutside += () =>
        {
            if (_canClose)
                Hide();
        };
        BuildSections();
    }

    void BuildSections()
    {
        if (Shop?.GetSections() is not { } sections)
        {
            // Sections may not be there yet, so this repeats every 0.8 seconds and stops once the
            // row is filled, which keeps packs from being added twice.
            After(LayoutRetry, BuildSections);
            return;
        }
        foreach (var section in sections.Where(section => section.Type is SectionType.Coin or SectionType.Gem))
        {
            foreach (var product in section.Products)
                itemsContainer.Add(new InGameShopItem()).SetData(product, section.Header, DidTapToBuyItemWithId);
        }
    }
}
