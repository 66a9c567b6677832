using System.Text.Json.Nodes;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;
using Okey.Client.Server.Account;

namespace Okey.Client.Social.Gifts;

/// <summary>The player's daily batch of gold and the friends it goes to; one button sends it to them all.</summary>
/// <remarks>One is open at a time: a new list of receivers is shown in the open one.</remarks>
public sealed class GiftSendPopup : Node
{
    const int Columns = 5;
    const double RowGap = 16;
    const double FadeIn = 0.2, SlideIn = 0.5, FadeOut = 0.2, SlideOut = 0.3;

    readonly Solid backdrop;
    readonly Panel Container;
    readonly Grid ListContainer;
    readonly ScrollView scroll;
    bool isClosing;
    SceneBackHold backKey;

    public GiftSendPopup()
    {
        this.Fill();
        backdrop = Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        Container = Add(new Panel("HEDİYE DAĞIT", (1260, 860), Close, headerHeight: 104).Centred());
        Container.Add(new Label("Günlük hediyen hazır! Arkadaşlarına gönder, sen de altın kazan.", Fonts.Body.In(Theme.Lilac)).Box(40, 124, 1180, 44));
        scroll = Container.Add(new ScrollView(ListContainer = new Grid(Columns, (GiftReceiverCell.CellWidth, GiftReceiverCell.CellHeight), (16, RowGap))).Box(40, 184, 1180, 516));
        scroll.Name = "Receivers";
        Container.Add(new GameButton("GÖNDER", Hue.Green, Send, ArtFiles.Glyph("send")).Sized(360, 100).Pin(Anchor.Bottom, 0, 30));
    }

    /// <summary>The receivers' user ids, in the order of the list.</summary>
    public JsonArray? receivers { get; private set; }

    public bool IsClosing => isClosing;

    public IReadOnlyList<GiftReceiverCell> Rows => [.. ListContainer.Children.OfType<GiftReceiverCell>()];

    /// <summary>The open pop-up of this scene that is not on its way out, if any.</summary>
    public static GiftSendPopup? Open => Screen.Canvas.Descendants().OfType<GiftSendPopup>().FirstOrDefault(popup => !popup.isClosing);

    /// <summary>Shows the receivers, in place of those an open pop-up showed.</summary>
    public void SetData(GiftReceiversList data)
    {
        ListContainer.DestroyChildren();
        receivers = [];
        foreach (var receiver in data.Receivers)
        {
            ListContainer.Add(new GiftReceiverCell()).SetData(receiver);
            receivers.Add(receiver.UserId);
        }
        // As tall as two rows of friends at most; more scroll.
        var count = Math.Max(1, data.Receivers.Count);
        var rows = Math.Min(2, (count + Columns - 1) / Columns);
        ListContainer.Columns = Math.Min(Columns, count);
        var height = rows * GiftReceiverCell.CellHeight + (rows - 1) * RowGap + 8;
        scroll.Box(40, 184, 1180, height);
        Container.Height = 184 + height + 160;
    }

    /// <summary>Sends the batch to every friend listed, once.</summary>
    public void Send()
    {
        if (isClosing)
            return;
        Close();
        if (receivers is not null && ProfileViewModel.Instance?.ProfileExtra?.PendingGiftBatchId is { } batch)
            WSAPI.Instance?.SendGiftToReceivers(batch, receivers);
    }

    public void Close()
    {
        if (isClosing)
            return;
        isClosing = true;
        backKey.Release();
        PopUpManager.Instance?.IAmDisappeared();
        Container.StopTweens();
        PopupSlide.Out(Container, backdrop, FadeOut, SlideOut, Destroy);
    }

    protected override void OnStart()
    {
        base.OnStart();
        backKey.Take();
        PopupSlide.In(Container, backdrop, 1, FadeIn, SlideIn);
    }

    protected override void OnDestroy()
    {
        backKey.Release();
        base.OnDestroy();
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }
}
