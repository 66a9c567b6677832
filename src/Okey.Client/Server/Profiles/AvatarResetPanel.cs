using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Server.Profiles;

/// <summary>The pop-up of the profile screen that tells how long the photo must wait, and offers to lift the wait for gems.</summary>
public sealed class AvatarResetPanel : ZLVBaseBehaviour
{
    const double FadeOut = 0.2, SlideOut = 0.3;

    readonly Solid background;

    public AvatarResetPanel()
    {
        this.Fill();
        background = Add(new Solid(Surfaces.Dimmer).Fill().Blocking());
        Container = Add(new Panel("PROFİL FOTOĞRAFI", (840, 480), Close, headerHeight: 104).Centred());
        Description = Container.Add(new Label(Fonts.Alert.Wrapped).Box(60, 150, 720, 130));
        Container.Add(new GameButton("SÜREYİ SIFIRLA", Hue.Green, ResetUpload, ArtFiles.Art("objects", "gem")).Box(210, 330, 420, 96));
        Active = false;
    }

    public Label Description { get; }

    public Panel Container { get; }

    public void Show(string text)
    {
        Description.Text = text;
        Active = true;
    }

    public void Close()
    {
        if (!Active)
            return;
        PopupSlide.Out(Container, background, FadeOut, SlideOut, () => Active = false);
    }

    /// <summary>Asks the server to lift the wait; an answer without enough gems offers the shop.</summary>
    public void ResetUpload()
    {
        WSAPI.Instance?.ResetAvatarUpload();
        Close();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        BringToFront();
        PopupSlide.Shown(Container, background, 1);
    }

    protected override void OnBack()
    {
        base.OnBack();
        Close();
    }
}
