namespace Okey.Client.Economy.Pots;

/// <summary>The pop-up that presents an item just bought, or a set of a rack and a tile skin, in a flash of light.</summary>
public sealed partial class UpgradedItemReward : ZLVBaseBehaviour
{
    const double ShineTurn = 100;
    static readonly string[] SetTiles = ["brick_1_1_", "brick_2_2_", "brick_3_3_", "brick_4_4_", "joker_"];

    Item? highLevelItem;
    ItemCategory itemType;
    bool canClose, closing;

    public UpgradedItemReward()
    {
        Build();
        RewardImage.Active = false;
    }

    public bool CanClose => canClose;

    /// <summary>One item: a rack or tile skin bought in the shop.</summary>
    public void SetData(Item boughtItem)
    {
        (highLevelItem, itemType) = (boughtItem, boughtItem.Category);
        Show(boughtItem.Id, boughtItem.Id);
    }

    /// <summary>A rack skin and a tile skin sold together. The set's title is not shown.</summary>
    public void SetData(int cueId, int cardId, string title)
    {
        itemType = ItemCategory.Set;
        Show(cueId, cardId);
    }

    /// <summary>The item that an upgrade gave.</summary>
    public void SetData(Item highLevelItem, Item lowLevelItem) => SetData(highLevelItem);

    public void OnCloseClick()
    {
        if (!canClose || closing)
            return;
        (canClose, closing) = (false, true);
        CloseBtn.Interactable = false;
        RewardStage.Leave(this, RewardPanel, ParticleImage, BackLight);
    }

    protected override void OnBack()
    {
        base.OnBack();
        OnCloseClick();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        RewardStage.Turn(BackLight);
        RewardStage.Turn(Shine, -ShineTurn);
    }

    void Show(int cueId, int cardId)
    {
        Alpha = 0;
        BackLight.Scale = RewardPanel.Scale = Vec.Zero;
        if (Parent is null)
            Screen.Canvas.Add(this);
        CloseBtn.Active = true;
        ShowPictures(cueId, cardId);

        this.FadeTo(1, 0.5);
        RewardStage.BakeLightAhead();
        BackLight.ScaleTo(1, 0.6, Ease.OutQuad).Delay(0.7);
        ParticleImage.Alpha = 0;
        ParticleImage.FadeTo(1, 0.5).Delay(1.5);
        Shine.ScaleTo(0.8, 0.15).Delay(2.4).PingPong(1);
        WhiteImage.Alpha = 0;
        WhiteImage.FadeTo(0.7, 0.1).Delay(2.45).PingPong(1);
        RewardPanel.ScaleTo(1, 0.4, Ease.OutBack).Delay(2.6).Then(() => canClose = true);
    }

    void ShowPictures(int cueId, int cardId)
    {
        var bundle = AssetBundleManager.Instance;
        SetPanel.Active = itemType == ItemCategory.Set;
        if (itemType == ItemCategory.Set)
        {
            RewardImage.Active = false;
            SetCueImage.Sprite = bundle?.GetSprite("item_large_" + cueId);
            for (var i = 0; i < SetTiles.Length; i++)
                SetCards[i].Sprite = bundle?.GetSprite(SetTiles[i] + cardId);
            return;
        }
        var isCue = itemType == ItemCategory.Cue;
        RewardImage.Sprite = bundle?.GetSprite((isCue ? "item_large_" : "item_") + highLevelItem?.Id);
        // A rack is long: it is shown 800 wide, in its own proportions.
        RewardImage.Size = isCue ? (800, double.NaN) : (360, 360);
        RewardImage.Active = true;
        RewardHeader.Text = highLevelItem?.Title.ToUpperTR() ?? "";
    }
}
