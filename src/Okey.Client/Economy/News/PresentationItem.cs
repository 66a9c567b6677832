/*
 * Draws one row of the announcements list and decides what its button does. SetData keeps the
 * announcement and fills the row, and BtnClicked later reads the kept one. An announcement with a
 * picture is shown in full through a notification that carries its id; one without a picture opens
 * its address directly.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Client.Server;

namespace Okey.Client.Economy.News;

/// <summary>One announcement in the list: its icon, title and short text, and the button that shows it or opens its address.</summary>
public sealed class PresentationItem : ZLVBaseBehaviour
{
    /// <summary>
    /// Both icons take the same place: the default one shows until the announcement's own has
    /// loaded.
    /// </summary>
    readonly Image iconImg, defaultIcon;
    readonly Label titleText, descriptionText;
    Presentation? _presentationData;

    public PresentationItem()
    {
        Size = (1160, 150);
        this.With(
            new Image(Surfaces.Row()) { Stretches = true }.Fill(),
            defaultIcon = new Image(ArtFiles.Art("objects", "announcements")).Sized(104).Pin(Anchor.Left, 24),
            iconImg = new Image().Sized(104).Pin(Anchor.Left, 24),
            titleText = new Label(Fonts.Heading.In(Theme.GoldLight).Left) { MaxWidth = 680 }.Pin(Anchor.TopLeft, 156, 26),
            descriptionText = new Label(Fonts.Body.In(Theme.Lilac).Left.Top.Wrapped) { MaxWidth = 680, MaxHeight = 70 }.Pin(Anchor.TopLeft, 156, 72),
            ActionButton = new GameButton("", Hue.Gold, BtnClicked) { LabelSize = 30 }.Pin(Anchor.Right, 24).Sized(260, 84));
    }

    public GameButton ActionButton { get; }

    public bool HasIcon => iconImg.Sprite is not null;

    public void SetData(Presentation presentation)
    {
        _presentationData = presentation;
        // The default icon is hidden only in the callback that brings the picture, so a row
        // without an icon address, or whose icon has not come, still shows one.
        if (presentation.IconUrl is { Length: > 0 } icon)
            HTTPAPI.Instance?.LoadImage(icon, Bind<Picture>(picture => (iconImg.Sprite, defaultIcon.Active) = (picture, false)), null);
        // Without a picture the button can only open the address, so it is hidden when there is
        // none.
        if (string.IsNullOrEmpty(presentation.ImgUrl))
        {
            ActionButton.Active = !string.IsNullOrEmpty(presentation.RedirectUrl);
            ActionButton.Text = presentation.ActionText.ToUpperTR();
        }
        else
        {
            ActionButton.Text = "GÖSTER";
        }
        descriptionText.Text = presentation.MiniDescription ?? "";
        titleText.Text = presentation.Title.ToUpperTR();
    }

    public void BtnClicked()
    {
        if (_presentationData is not { } shown)
            return;
        // The same order as in SetData: a picture comes before an address, so the click does what
        // the button's text says.
        if (!string.IsNullOrEmpty(shown.ImgUrl))
            NotificationCenter.Instance?.PostNotification(this, NotificationType.ShowPresentationDetailPanel, shown.Id);
        else if (!string.IsNullOrEmpty(shown.RedirectUrl) && Uri.TryCreate(shown.RedirectUrl, UriKind.Absolute, out var address))
            Stage.Host.Open(address);
    }
}
