using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.News;

/// <summary>The announcements list, one row for each announcement that the server has for the player.</summary>
public sealed class PresentationPanel : ZLVBaseBehaviour
{
    const double Retry = 1;

    readonly Node BgCG, Content;
    readonly Panel panel;
    readonly Column presentationsContent;
    bool closing;

    public PresentationPanel()
    {
        this.Fill();
        BgCG = Add(new Solid(Surfaces.Dimmer).Fill().Blocking().Faded(0));
        Content = Add(new Node().Sized(1280, 860));
        panel = Content.Add(new Panel("", (1280, 860), Close, headerHeight: 104).Fill());
        panel.Add(new ScrollView(presentationsContent = new Column(14)).Fill(40, 132, 40, 40));
    }

    public IEnumerable<PresentationItem> Rows => presentationsContent.Children.OfType<PresentationItem>();

    protected override void OnStart()
    {
        base.OnStart();
        AudioManager.Instance?.PlaySound(AudioType.DiscountPopup);
        Content.ScreenPosition = (Math.Floor(Screen.Width / 2), Math.Floor(Screen.Height * 2));
        LayOutWhenLoaded();
        BgCG.FadeTo(1, 0.3).Then(() => Content.MoveY(Math.Floor(Screen.Height / 2), 0.5, Ease.OutBack));
    }

    public void Close()
    {
        if (closing)
            return;
        closing = true;
        AudioManager.Instance?.PlaySound(AudioType.PopupClose);
        Content.StopTweens();
        Content.MoveY(Math.Floor(Screen.Height * 2), 0.3, Ease.InBack).Then(() =>
        {
            PopUpManager.Instance?.IAmDisappeared();
            BgCG.FadeTo(0, 0.2).Then(Destroy);
        });
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }

    void LayOutWhenLoaded()
    {
        if (PromoManager.Instance?.Presentations is not { } presentations)
        {
            After(Retry, LayOutWhenLoaded);
            return;
        }
        foreach (var presentation in presentations.Data)
            presentationsContent.Add(new PresentationItem()).SetData(presentation);
        panel.Title.Text = "DUYURULAR";
    }
}
