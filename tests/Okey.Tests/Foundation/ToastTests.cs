/*
 * Drives `InfoMessageManager` through a `Game` whose scenes come from `TestScenes`. Tests queue
 * messages, advance the host, and read the toast on screen by searching the canvas for an
 * `InfoMessage`. The constructor turns sound on and collects the clips played, so the order of
 * toasts can be checked by ear as well as by text. Positions are measured with y pointing up, so
 * distances from the top are subtracted from the stage's height.
 */
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Foundation.Services;
using Okey.Client.Model.Profiles;
using Okey.Engine.Nodes;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Foundation;

/// <summary>The toast queue: one of each kind, one at a time, for as long as its kind allows, and none lost to a scene switch.</summary>
public sealed class ToastTests : IDisposable
{
    readonly Game game = new();
    readonly TestScenes features;
    readonly List<string> played = [];

    public ToastTests()
    {
        features = new TestScenes(game);
        SettingsManager.Instance!.IsSoundEnabled = true;
        // Keeps only the part of the clip's name before the first slash, so a test checks the
        // group of sounds and not the particular clip.
        game.Host.Played += clip => played.Add(clip.Name.Split('/')[0]);
    }

    static InfoMessageManager Toasts => InfoMessageManager.Instance!;

    /// <summary>
    /// Searches afresh at each read, so it may be a different toast from one frame to the next, and
    /// null between toasts.
    /// </summary>
    InfoMessage? Shown => game.Stage.Canvas.Find<InfoMessage>();

    string? ShownText => Shown?.MessageText?.Text;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AKindAlreadyWaitingIsDroppedAndAnotherKindWaitsItsTurn()
    {
        Toasts.DisplayNegativeMessage("Yetersiz altın", InfoMessageType.InsufficientCoin);
        // Dropped because of its type, although its text differs from the one already waiting.
        Toasts.DisplayNegativeMessage("Yine yetersiz", InfoMessageType.InsufficientCoin);
        Toasts.DisplayPositiveMessage("Hediyen gönderildi", InfoMessageType.AvatarUploadSuccess);
        Toasts.DisplayInfoMessage("Sıra sende", InfoMessageType.InGameWarning);
        Toasts.DisplayInfoMessage("Sıra yine sende", InfoMessageType.InGameWarning);
        game.Step();
        Assert.Equal("YETERSİZ ALTIN", ShownText);

        var seen = new List<string?>();
        for (var i = 0; i < 3; i++)
        {
            // Eight seconds cover the seven a toast stays plus the change to the next; texts
            // already seen do not count.
            Assert.True(game.Host.WaitUntil(() => ShownText is { } text && !seen.Contains(text), 8));
            seen.Add(ShownText);
        }
        // After the three expected toasts nothing new may appear, which shows that the repeated
        // kinds were dropped and not merely delayed.
        Assert.False(game.Host.WaitUntil(() => Shown is not null && !seen.Contains(ShownText), 10));
        Assert.Equal(["YETERSİZ ALTIN", "HEDİYEN GÖNDERİLDİ", "SIRA SENDE"], seen);
        Assert.Equal(["NegativeMessageSounds", "PositiveMessageSounds", "InfoMessageSounds"], played);
    }

    [Fact]
    public void TheWelcomeStartsClosingAfterThreeSecondsOthersAfterSevenAndOnlyOneWelcomeARun()
    {
        features.MyProfile = new Profile { Name = "zeynep" };
        Toasts.DisplayWelcomeMessage();
        Toasts.DisplayInfoMessage("Davet geldi", InfoMessageType.Invitation);
        game.Step();
        Assert.Equal("HOŞGELDİN ZEYNEP!", ShownText);
        Assert.Equal(3, ClosingStartsAfter(), precision: 1);

        Assert.True(game.Host.WaitUntil(() => ShownText == "DAVET GELDİ", 1));
        Assert.Equal(7, ClosingStartsAfter(), precision: 1);

        // Lets the invitation finish sliding away, so that an empty screen afterwards means the
        // second welcome was refused and not left waiting behind it.
        game.Host.Wait(1);
        Toasts.DisplayWelcomeMessage();
        game.Step();
        Assert.Null(Shown);
    }

    [Fact]
    public void TappingAToastRunsItsCallbackOnceAndClosesItAtOnce()
    {
        var taps = 0;
        Toasts.DisplayInfoMessage("Arkadaşın masaya çağırıyor", InfoMessageType.Invitation, () => taps++);
        // Long enough for the slide in to end, so the rectangle is the resting place: 32 from the
        // left, 144 below the top.
        game.Host.Wait(0.6);
        var toast = Shown!;
        var rect = toast.ScreenRect;
        Assert.Equal((32, game.Stage.Size.Y - 144), (rect.Left, rect.Top));

        game.Host.Click(rect.Centre);
        // The second tap lands while the toast is closing and must not run the callback again.
        game.Host.Click(rect.Centre);
        Assert.Equal(1, taps);
        game.Host.Wait(0.4);
        Assert.True(toast.IsDestroyed);

        Toasts.DisplayInfoMessage("Bir davet daha", InfoMessageType.Invitation);
        game.Host.Wait(0.6);
        // A tap in the middle of the screen, away from the toast, does not close it.
        game.Host.Click((960, 540));
        Assert.NotNull(Shown);
    }

    [Fact]
    public void ToastsWaitThroughASceneSwitchAndTheOneOnScreenIsNotShownAgain()
    {
        Toasts.DisplayInfoMessage("Birinci", InfoMessageType.Invitation);
        Toasts.DisplayInfoMessage("İkinci", InfoMessageType.VideoLoaded);
        game.Host.Wait(1);
        SceneManager.Instance!.GotoMainScene();
        // Queued after the switch was requested but before the frame that performs it, so it must
        // survive the change too.
        Toasts.DisplayInfoMessage("Üçüncü", InfoMessageType.InGameWarning);
        game.Step();
        Assert.IsType<MainController>(game.Stage.Canvas.Find<SceneController>());
        Assert.Equal("İKİNCİ", ShownText);
        Assert.Single(game.Stage.Canvas.Descendants().OfType<InfoMessage>());

        Assert.True(game.Host.WaitUntil(() => ShownText == "ÜÇÜNCÜ", 8));
        // The first toast was on screen when the scene changed and counts as shown, so it does not
        // return to the queue.
        Assert.False(game.Host.WaitUntil(() => ShownText == "BİRİNCİ", 8));
    }

    [Fact]
    public void AToastOverTheHomeScreen()
    {
        // Sent behind everything else so that the toast is drawn over it in the captured picture.
        game.Stage.Canvas.Add(Backdrop.Evening()).SendToBack();
        features.MyProfile = new Profile { Name = "Zeynep" };
        Toasts.AddMessageToQueue("Tekrar hoş geldin, Zeynep!", InfoMessageType.Welcome, FeedbackType.Positive);
        game.Host.Wait(0.7);
        var picture = game.Host.Capture();
        Screens.Save("InfoMessage", picture);
        // The bottom edge lies 84 below the top edge, which is the toast's height.
        Assert.Equal(game.Stage.Size.Y - 144 - 84, Shown!.ScreenRect.Bottom, precision: 6);
    }

    // How long after it appeared the toast on screen starts sliding away.
    double ClosingStartsAfter()
    {
        // Counts from the moment of the call, so call it right after the toast's first frame; the
        // slide in is part of the result. The toast is held in a local because `Shown` could move
        // on to the next one.
        var start = game.Stage.Seconds;
        var toast = Shown!;
        // Waits for the resting edge at 32 first: while sliding in the toast is also left of it,
        // which the next wait would mistake for closing. The small margin absorbs rounding.
        game.Host.WaitUntil(() => toast.ScreenRect.Left >= 32 - 1e-6, 1);
        game.Host.WaitUntil(() => toast.ScreenRect.Left < 32 - 1e-6, 10);
        return game.Stage.Seconds - start;
    }
}
