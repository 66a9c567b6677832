/*
 * Draws a lobby-like screen without a window, opens an alert over it and compares the two
 * pictures. The first capture serves as the reference for how far the alert darkens the screen.
 * The alert's panel is then checked against its place and size on the 1920 by 1080 canvas.
 */
using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation;
using Okey.Client.Look;
using Okey.Client.Look.Art;
using Okey.Client.Look.Widgets;
using Okey.Engine.Drawing;
using Okey.Engine.Hosting;
using Okey.Engine.Nodes;
using Okey.Engine.Text;

namespace Okey.Tests.Look;

public sealed class AlertPictureTests
{
    [Fact]
    public void AnAlertDimsTheScreenBehindItsPanel()
    {
        using var host = new HeadlessHost(new FakeTimeProvider());
        var screen = host.Stage.Canvas.Add(new Image(new BoxArt(new Gradient(Theme.Violet, Theme.Night), 0)).Fill());
        screen.Add(new Toast("Tekrar hoş geldin, Zeynep!", TZConstants.FeedbackType.Positive).Pivoted(Anchor.TopLeft).Spot(Toast.Place.X, Toast.Place.Y));
        var card = screen.Add(new Image(Surfaces.Card()).Box(1472, 160, 416, 220));
        card.Add(new Label("GÜNLÜK\nGÖREVLER", Fonts.Heading.In(Theme.GoldLight).Left).Pivoted(Anchor.TopLeft).Spot(184, 36));
        card.Add(new Image(ArtFiles.Art("objects", "chest-2")).Sized(150).Spot(92, 110));
        card.Add(new ProgressBar("3 / 5", 0.6).Box(184, 126, 204, 32));
        card.Add(new Badge("1").At(Anchor.TopRight, -4, -4));
        screen.Add(new Balloon("GÜNLÜK GÖREVLER", "Her gün geldiğinde görevleri tamamlayarak ödül kazanabilirsin.", 416).Pivoted(Anchor.TopLeft).Spot(1472, 404));
        host.Step();
        // Taken before the alert is added, as the dimming can only be judged against the same
        // pixel without it.
        var beforeAlert = host.Capture();

        var alert = host.Stage.Canvas.Add(new AlertLayout(
            "YETERSİZ ALTIN",
            "Bu işlem için yeterli altının yok.\nSatın almak ister misin?",
            ArtFiles.Art("objects", "coins-3"),
            new GameButton("VAZGEÇ", Hue.Plum),
            new GameButton("SATIN AL", Hue.Green),
            onClose: () => { }));
        host.Step();
        var picture = host.Capture();
        // Saved before the assertions, so the picture is there to look at when one fails.
        Screenshots.Save(picture, "alert");

        // Both values are the same point, left of the panel that starts at x = 540: outside is
        // with the alert, inside without.
        var (outside, inside) = (picture.PixelAt(300, 400), beforeAlert.PixelAt(300, 400));
        Assert.True(outside.R + outside.G + outside.B < (inside.R + inside.G + inside.B) / 2, "the screen behind is dimmed");
        Assert.Equal((540, 260, 840, 560), Box(alert.Container.ScreenRect));
    }

    /// <summary>
    /// Engine rectangles measure upwards from the bottom, so the top edge is turned over: a Top of
    /// 820 gives 260. The casts drop fractions.
    /// </summary>
    static (int, int, int, int) Box(Okey.Engine.Rect rect) =>
        ((int)rect.Left, (int)(1080 - rect.Top), (int)rect.Width, (int)rect.Height);
}
