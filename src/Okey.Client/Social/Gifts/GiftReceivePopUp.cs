using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Gifts;

/// <summary>The gold gifts waiting for the player, one row a sender; a tap on a row collects its gift with a leaping coin.</summary>
/// <remarks>One is open at a time: a second one opened meanwhile gives way at once, but not to one already on its way out.</remarks>
public sealed class GiftReceivePopUp : ZLVBaseBehaviour, IListSource
{
    const int MostRowsShown = 4;
    const double ListTop = 128, ListBottom = 36;
    const double RowHeight = 165, Appear = 0.4, AppearDelay = 0.5, Leave = 0.3, Gone = 0.6;

    readonly Node Content;
    bool isOpen, isClosing;
    SceneBackHold backKey;

    public GiftReceivePopUp()
    {
        this.Fill();
        Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        Content = Add(new Panel("HEDİYELERİN", (1000, 800), Close, headerHeight: 104).Centred());
        TVMain = Content.Add(new ListView { Source = this }.Fill(36, ListTop, 36, ListBottom));
    }

    public ListView TVMain { get; }

    /// <summary>Closed and leaving the screen; it no longer counts as the open one.</summary>
    public bool IsClosing => isClosing;

    static List<ReceivedGift> Gifts => ReceivedGiftsManager.Instance?.ReceivedGiftsList ?? [];

    public void Close()
    {
        if (!isOpen || isClosing)
            return;
        isClosing = true;
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeOut);
        backKey.Release();
        PopUpManager.Instance?.IAmDisappeared();
        Content.StopTweens();
        Content.SlideY(1.5 * Content.Height, Leave, Ease.InBack);
        this.FadeTo(0, Leave).Delay(Leave);
        After(Gone, Destroy);
    }

    public int GetNumberOfRowsForTableView(ListView listView) => Gifts.Count;

    public double GetHeightForRowInTableView(ListView listView, int row) => RowHeight;

    public Node GetCellForRowInTableView(ListView listView, int row)
    {
        var cell = listView.Reuse(() => new GiftReceiveCell());
        cell.DidTapToCollectGift = DidTapToCollectGift;
        cell.SetData(Gifts[row], row);
        return cell;
    }

    public void DidTapToCollectGift(int index)
    {
        if (index >= Gifts.Count)
            return;
        if (TVMain.CellForRow(index) is GiftReceiveCell cell)
            Add(new Foundation.Widgets.CoinAnimScript()).ScreenPosition = cell.GetCoinWorldPosition();
        if (Gifts[index].BatchId is { } batch)
            ReceivedGiftsManager.Instance?.ClaimGift(batch);
    }

    public void ReloadTable() => TVMain.ReloadData();

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.ScreenFadeIn);
        if (Screen.Canvas.Descendants().OfType<GiftReceivePopUp>().Any(other => other.isOpen && !other.isClosing))
        {
            Destroy();
            return;
        }
        isOpen = true;
        subscribeToNotificationWithSelector(NotificationType.GiftListUpdated, _ => ReloadTable());
        GameAnalyticsManager.Instance?.TrackScreenView("GiftReceivePopUp");
        backKey.Take();
        Alpha = 0;
        // As tall as the gifts waiting when it opens, four rows at most; more scroll, and collected ones leave room.
        Content.Height = ListTop + Math.Clamp(Gifts.Count, 1, MostRowsShown) * RowHeight + ListBottom;
        Content.Y = 1.5 * Content.Height;
        this.FadeTo(1, Appear);
        Content.SlideY(0, Appear, Ease.OutBack).Delay(AppearDelay);
        ReloadTable();
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }
}
