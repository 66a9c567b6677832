using Okey.Client.Economy.Shop;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.News;

/// <summary>One announcement in full: its title, picture and text, and the button that opens its address.</summary>
public sealed class PresentationDetailPanel : ZLVBaseBehaviour
{
    readonly Node BgCG, Content;
    readonly Panel panel;
    readonly ShopPicture ContentImage;
    readonly Label DescriptionText;
    Presentation? _data;
    bool closing;

    public PresentationDetailPanel()
    {
        this.Fill();
        BgCG = Add(new Solid(Surfaces.Dimmer).Fill().Blocking().Faded(0));
        Content = Add(new Node().Sized(1280, 900));
        panel = Content.Add(new Panel("", (1280, 900), Close, headerHeight: 104).Fill());
        panel.With(
            ContentImage = new ShopPicture().Box(140, 132, 1000, 440),
            DescriptionText = new Label(Fonts.Body.Wrapped.Top) { MaxWidth = 1080, MaxHeight = 150 }.Pivoted(Anchor.Top).At(Anchor.Top, 0, -596),
            ActionButton = new GameButton("", Hue.Green, BtnClicked).Box(440, 776, 400, 96));
    }

    public GameButton ActionButton { get; }

    public string Header => panel.Title.Text;

    public void SetData(int pid)
    {
        _data = PromoManager.Instance?.Presentations?.Data.FirstOrDefault(presentation => presentation.Id == pid);
        if (_data is null)
            return;
        panel.Title.Text = _data.Title.ToUpperTR();
        if (_data.ImgUrl is { Length: > 0 } picture)
            ContentImage.Load(picture, "Presentation picture error: ");
        DescriptionText.Text = _data.Description ?? "";
        ActionButton.Text = _data.ActionText.ToUpperTR();
        ActionButton.Active = !string.IsNullOrEmpty(_data.RedirectUrl);
    }

    protected override void OnStart()
    {
        base.OnStart();
        Content.ScreenPosition = (Math.Floor(Screen.Width / 2), Math.Floor(Screen.Height * 2));
        BgCG.FadeTo(1, 0.3).Then(() => Content.MoveY(Math.Floor(Screen.Height / 2), 0.5, Ease.OutBack));
    }

    public void BtnClicked()
    {
        if (Uri.TryCreate(_data?.RedirectUrl, UriKind.Absolute, out var address))
            Stage.Host.Open(address);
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
}
