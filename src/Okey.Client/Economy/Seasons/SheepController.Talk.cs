namespace Okey.Client.Economy.Seasons;

// What the sheep says, and its way in and out.
public sealed partial class SheepController
{
    const double BalloonTime = 0.6;

    static readonly Vec BalloonShown = (-150, 250), BalloonHidden = (-60, 150);

    /// <summary>Once: three lines, then the player may tap.</summary>
    void Greet()
    {
        shownWelcomeMessage = true;
        RightWallActive = true;
        Say("İYİ BAYRAMLAR");
        After(3, () => MessageText.Text = "HEDİYE ALTINLARIN BENDE");
        After(4.5, () => MessageText.Text = "TIKLAYIP ALTINLARI TOPLAYABİLİRSİN");
        After(7, () =>
        {
            HideBalloon();
            (state, speed) = (SheepState.Walk, 1);
            ClaimButton.Interactable = true;
        });
    }

    /// <summary>Walks to the exit point, says goodbye for the reason given, and walks off beyond the left wall.</summary>
    void Leave(bool forSession)
    {
        ClaimButton.Interactable = false;
        (state, speed) = (SheepState.PreExit, 1);
        // Whole numbers, as the exit point was measured.
        var target = 200 - ((int)Screen.Width - 215) / 2;
        if ((X > target && dir == -1) || (X < target && dir == 1))
            Flip();
        this.StopTweens();
        this.SlideX(target, 2).Then(() =>
        {
            speed = 0;
            Say(forSession ? "ŞİMDİLİK BU KADAR!" : "BUGÜNLÜK BU KADAR!");
            After(3, () => MessageText.Text = forSession ? "SONRA YİNE GÖRÜŞÜRÜZ" : "YARIN YİNE GÖRÜŞÜRÜZ");
            After(5, () =>
            {
                HideBalloon();
                (state, speed) = (SheepState.Exit, ExitSpeed);
            });
        });
    }

    void Say(string words)
    {
        MessageText.Text = words;
        MessageBalloon.StopTweens();
        MessageBalloon.Active = true;
        var side = Math.Sign(MessageBalloon.Scale.X) is 0 ? 1 : Math.Sign(MessageBalloon.Scale.X);
        MessageBalloon.ScaleTo((side, 1), BalloonTime, Ease.OutBack);
        MessageBalloon.SlideTo(BalloonShown, BalloonTime, Ease.OutBack);
    }

    void HideBalloon()
    {
        var side = Math.Sign(MessageBalloon.Scale.X) is 0 ? 1 : Math.Sign(MessageBalloon.Scale.X);
        MessageBalloon.ScaleTo((0.2 * side, 0.2), BalloonTime, Ease.InBack).Then(() => MessageBalloon.Active = false);
        MessageBalloon.SlideTo(BalloonHidden, BalloonTime, Ease.InBack);
    }
}
