/*
 * Shows one announcement, looked up by id in the list that PromoManager already holds. The
 * constructor lays out blank widgets in the body made by NewsPanel, SetData fills them and keeps
 * the entry, and BtnClicked reads the address from that entry. Coming down, going up and the back
 * key are left to NewsPanel.
 */
using Okey.Client.Economy.Shop;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.News;

/// <summary>One announcement in full: its title, picture and text, and the button that opens its address.</summary>
public sealed class PresentationDetailPanel : NewsPanel
{
    readonly ShopPicture ContentImage;
    readonly Label DescriptionText;
    Presentation? _data;

    public PresentationDetailPanel() : base((1280, 900)) =>
        Body.With(
            ContentImage = new ShopPicture().Box(170, 136, 940, 440),
            DescriptionText = new Label(Fonts.Body.Wrapped.Top) { MaxWidth = 1080, MaxHeight = 150 }.Pivoted(Anchor.Top).At(Anchor.Top, 0, -596),
            ActionButton = new GameButton("", Hue.Green, BtnClicked).Box(440, 776, 400, 96));

    public GameButton ActionButton { get; private set; } = null!;

    public string Header => Body.Title.Text;

    public bool HasPicture => ContentImage.Picture.Sprite is not null;

    public void SetData(int pid)
    {
        // The first entry with the id wins. With no manager, no loaded list or no match, _data
        // becomes null and the widgets keep what they showed.
        _data = PromoManager.Instance?.Presentations?.Data.FirstOrDefault(presentation => presentation.Id == pid);
        if (_data is null)
            return;
        Body.Title.Text = _data.Title.ToUpperTR();
        if (_data.ImgUrl is { Length: > 0 } picture)
            ContentImage.Load(picture, "Presentation picture error: ");
        DescriptionText.Text = _data.Description ?? "";
        ActionButton.Text = _data.ActionText.ToUpperTR();
        ActionButton.Active = !string.IsNullOrEmpty(_data.RedirectUrl);
    }

    public void BtnClicked()
    {
        // Text that does not parse as an absolute address, null included, opens nothing.
        if (Uri.TryCreate(_data?.RedirectUrl, UriKind.Absolute, out var address))
            Stage.Host.Open(address);
    }
}
