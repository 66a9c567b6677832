using Okey.Client.Foundation.Hints;

namespace Okey.Client.Tables.GameEnd;

public sealed partial class GameEndPanel
{
    /// <summary>How far the broken pot falls as it goes.</summary>
    public const double PotDrop = 200;

    /// <summary>The pot flies off the panel and the figure rises in its place; an event of the opening animation.</summary>
    public void SetupPotAnimation()
    {
        if (!isPotBroken || isClosing)
            return;
        isPotBroken = false;
        WinnerGirl.Active = true;
        WinnerGirl.Scale = (0, 0);
        WinnerGirl.ScaleTo(1, 1, Ease.OutBack).Delay(0.6);
        WinnerPotAnimated.ScreenPosition = WinnerPot.ScreenPosition;
        (WinnerPotAnimated.Active, WinnerPotAnimated.Scale, WinnerPot.Active) = (true, (1, 1), false);
        WinnerPotAnimated.SlideBy((0, -PotDrop), 2, Ease.InOutBack).Delay(0.4);
        WinnerPotAnimated.ScaleTo(0, 2).Delay(0.6);
        WinnerAvatar.ScaleTo(1.2, 0.2).Delay(2.5).PingPong(1);
        if (isMe && HintsManager.Instance is { ShouldSeePotTipOnGameEnded: true } hints)
        {
            PotHintPanel.Active = true;
            PotHintPanel.FadeTo(1, 0.3).Delay(1.2);
            hints.ShouldSeePotTipOnGameEnded = false;
        }
    }
}
