/*
 * Drives the alert window as a player would: a test opens an alert, waits for it to slide in,
 * clicks the centre of a button and checks which action was recorded. Show turns a variant name
 * into the call that opens it, while Buttons and Caption turn what stands on the screen into text
 * to compare. The constructor sets up the scenes and switches sound on before any alert opens, and
 * collects the sounds played. The window is looked up anew at each use, so the tests follow it
 * when a scene change replaces it.
 */
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Look.Widgets;
using Okey.Client.Foundation;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Engine.Widgets;

namespace Okey.Tests.Foundation;

/// <summary>The alert window: its buttons, what they run, and how it comes and goes.</summary>
public sealed class AlertTests : IDisposable
{
    readonly Game game = new();
    readonly List<string> played = [];

    public AlertTests()
    {
        _ = new TestScenes(game);
        SettingsManager.Instance!.IsSoundEnabled = true;
        // Only the part of the clip's name before the first slash is kept, so the tests compare
        // groups of sounds and not single clips.
        game.Host.Played += clip => played.Add(clip.Name.Split('/')[0]);
    }

    static AlertWindow Window => AlertWindow.Instance();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The captions stand in the order that Buttons gives: from left to right, with the round close
    /// button at the end whatever its place on the screen.
    /// </summary>
    public static TheoryData<string, string[]> Variants => new()
    {
        { "ok", ["TAMAM"] },
        { "yes no", ["HAYIR", "EVET"] },
        { "ok cancel", ["VAZGEÇ", "TAMAM", "close"] },
        { "one", ["SATIN AL"] },
        { "two", ["SONRA", "ŞİMDİ"] },
        { "one and cancel", ["VAZGEÇ", "SATIN AL", "close"] },
        { "social network", ["VAZGEÇ", "BAĞLAN", "close"] },
        { "gems", ["VAZGEÇ", "1.500", "close"] },
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void EachButtonRunsItsOwnActionOnceAndThenCloses(string variant, string[] buttons)
    {
        foreach (var button in buttons)
        {
            // A click closes the alert, so each button gets a freshly opened one and an empty
            // record.
            var ran = new List<string>();
            Show(variant, ran);
            // The panel has to come to rest first, because the clicks below go to the place where
            // the button is now.
            game.Host.Wait(0.6);
            Assert.Equal(buttons, Buttons().Select(Caption));

            var target = Buttons().Single(shown => Caption(shown) == button);
            game.Host.Click(target.ScreenRect.Centre);
            // The second click comes before the alert has had time to close and must not run the
            // action again. The click further down hits the same place once the alert is gone.
            game.Host.Click(target.ScreenRect.Centre);
            Assert.Single(ran);
            game.Host.Wait(0.3);
            Assert.Null(Window.Container);
            Assert.False(Window.Active);
            game.Host.Click(target.ScreenRect.Centre);

            // The panel's close button stands for the cancel button, and the left one is the cancel or the no.
            var expected = button == "close" || (button == buttons[0] && buttons.Length > 1) ? "second" : "first";
            // For "ok cancel", VAZGEÇ and the close button both give "second" and TAMAM gives
            // "first". The length check keeps the only button of "ok" or "one", which is also the
            // leftmost, from counting as a cancel.
            Assert.Equal([expected], ran);
        }
    }

    [Fact]
    public void ANewAlertTakesTheButtonsOfTheOneBefore()
    {
        var ran = new List<string>();
        Window.ShowAlertOk("BİRİNCİ", "Bir.", () => ran.Add("first"));
        Window.ShowAlertOk("İKİNCİ", "İki.", () => ran.Add("second"));
        game.Host.Wait(0.6);
        Assert.Equal("İKİNCİ", Window.header?.Text);
        game.Host.Click(Buttons().Single().ScreenRect.Centre);
        Assert.Equal(["second"], ran);
        // Two openings and one click give three sounds: the alert that was replaced goes without a
        // closing sound.
        Assert.Equal(["GeneralPopupSounds", "GeneralPopupSounds", "PopupCloseSounds"], played);

        // An alert opened by a button stays for the player to read.
        Window.ShowAlertYesNo("SORU", "Emin misin?", () => Window.ShowAlertOk("SONUÇ", "Tamam."));
        game.Host.Wait(0.6);
        // The last button is EVET, whose action opens another alert from within the click. The
        // full second of waiting gives the closing of the first alert time to finish, so the test
        // would notice if it took the new one with it.
        game.Host.Click(Buttons().Last().ScreenRect.Centre);
        game.Host.Wait(1);
        Assert.Equal("SONUÇ", Window.header?.Text);
        Assert.True(Window.Active);
    }

    [Fact]
    public void TheAlertSlidesDownIntoTheMiddleOverAFadingDimmerAndGoesWithItsScene()
    {
        Window.ShowAlertOk("BAKIM UYARISI", "Sunucularımız bakımda.");
        game.Step();
        var panel = Window.Container!;
        // Y grows upwards on the screen, so a bottom edge beyond the stage's height lies above the
        // top.
        Assert.True(panel.ScreenRect.Bottom > game.Stage.Size.Y, "it starts above the screen");
        game.Host.Wait(0.5);
        Assert.Equal(Screen.Centre, panel.ScreenRect.Centre);
        // The dimmer is the first child of the panel's parent, and so lies behind the panel; an
        // alpha of 1 means that its fade is complete.
        Assert.Equal(1, panel.Parent!.Children[0].Alpha);

        var first = Window;
        SceneManager.Instance!.GotoMainScene();
        game.Step();
        Assert.True(first.IsDestroyed);
        Assert.False(Window.Active);
        // The old window went with its scene, so asking again gives another object, which is not
        // active until an alert is shown in it.
        Assert.NotSame(first, Window);
    }

    [Fact]
    public void AGemConversionAlertOverTheHomeScreen()
    {
        game.Stage.Canvas.Add(Backdrop.Evening()).SendToBack();
        Window.ShowAlertGemConvertion(
            "YETERSİZ ALTIN", "Bu işlem için yeterli altının yok.\n" + 1500.FormatTR() + " elmas karşılığında tamamlamak ister misin?", 1500);
        game.Host.Wait(0.6);
        var picture = game.Host.Capture();
        Screens.Save("AlertWindowPanel", picture);

        Window.ShowCustomAlertWithOneButtonAndCancel("MASA YOK", "Sana uygun bir masa bulunamadı.", "KAPAT");
        game.Host.Wait(0.6);
        Screens.Save("AlertWindowPanel-notice", game.Host.Capture());

        // This point lies near the left edge at half height, beside the panel, so its colour comes
        // from the home screen and the dimmer over it.
        var dimmed = picture.PixelAt(100, 540);
        Assert.True(dimmed.R + dimmed.G + dimmed.B < 120, "the home screen is dimmed behind the alert");
    }

    [Fact]
    public void EveryPopUpMayAppearWhateverWasReportedBefore()
    {
        var popUps = PopUpManager.Instance!;
        // The fixed seed gives the same 200 reports on each run, so a failure can be repeated.
        var random = new Random(7);
        for (var i = 0; i < 200; i++)
        {
            if (random.Next(2) == 0)
                popUps.IAmAppeared();
            else
                popUps.IAmDisappeared();
            Assert.True(popUps.CanIAppear());
        }
    }

    /// <summary>
    /// LINQ's sort is stable and false comes before true, so the second sort moves the round
    /// buttons to the end and leaves the others in their order from left to right.
    /// </summary>
    IEnumerable<Button> Buttons() => Window.Container!.Descendants().OfType<Button>().OrderBy(button => button.ScreenRect.Left)
        .OrderBy(button => button is RoundButton);

    /// <summary>
    /// Any button that is not a GameButton counts as the close button, since it has no caption to
    /// read.
    /// </summary>
    static string Caption(Button button) => button is GameButton labelled ? labelled.Text : "close";

    static void Show(string variant, List<string> ran)
    {
        // The second action is the one for cancel or no; "ok" and "one" have no such button and
        // are given only the first.
        Action first = () => ran.Add("first"), second = () => ran.Add("second");
        const string Title = "YETERSİZ ALTIN", Text = "Bu işlem için yeterli altının yok.";
        switch (variant)
        {
            case "ok": Window.ShowAlertOk(Title, Text, first); break;
            case "yes no": Window.ShowAlertYesNo(Title, Text, first, second); break;
            case "ok cancel": Window.ShowAlertOkCancel(Title, Text, first, second); break;
            case "one": Window.ShowCustomAlertWithOneButton(Title, Text, "SATIN AL", first); break;
            // The captions go in with the accepting one first, as the actions do, although SONRA
            // stands to the left on the screen.
            case "two": Window.ShowCustomAlertWithTwoButton(Title, Text, "ŞİMDİ", "SONRA", first, second); break;
            case "one and cancel": Window.ShowCustomAlertWithOneButtonAndCancel(Title, Text, "SATIN AL", first, second); break;
            case "social network": Window.ShowRegisterWithFacebook(Title, Text, "BAĞLAN", first, second); break;
            // The remaining variant is "gems", whose accepting button shows the price 1500 as
            // "1.500".
            default: Window.ShowAlertGemConvertion(Title, Text, 1500, first, second); break;
        }
    }
}
