/*
 * Follows an emoji pop-up through its life on a test stage: the face it picks, its timed fading
 * and its two ways of moving. Time comes from the game's own clock, so waits of several seconds
 * are exact to about a frame.
 */
using Okey.Client.Tables.Emojis;
using Okey.Engine;
using Okey.Engine.Nodes;
using Okey.Tests.Engine;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Tables.Emojis;

public sealed class EmojiPanelTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopUpFadesAfterItsTimeAndIsGoneHalfASecondLater()
    {
        var panel = game.Show(new EmojiPanel(EmojiType.Satan));
        panel.Show(4);
        var shown = game.Stage.Seconds;

        Assert.Equal(AnimatedEmoji.EmojiTypes.SATAN, panel.Face?.EmojiType);
        Assert.True(game.Host.WaitUntil(() => panel.Alpha < 1, 10));
        // Shown for 4 seconds, the pop-up begins to fade at 4 and is destroyed at 4.5; the small
        // margins allow for whole frames.
        Assert.InRange(game.Stage.Seconds - shown, 4, 4.05);
        Assert.True(game.Host.WaitUntil(() => panel.IsDestroyed, 10));
        Assert.InRange(game.Stage.Seconds - shown, 4.5, 4.6);
        Assert.True(panel.Face!.IsDestroyed);
    }

    [Fact]
    public void APopUpWithoutATimerNeverFades()
    {
        var forever = game.Show(new EmojiPanel(EmojiType.Laugh));
        forever.Show(EmojiPanel.Forever);
        var filled = game.Show(new EmojiPanel(EmojiType.Laugh));
        // SetData puts in another face without starting a timer. A single child face afterwards
        // shows that the laughing one was taken away.
        filled.SetData(EmojiType.Asleep);

        game.Host.Wait(30);

        Assert.All([forever, filled], panel => Assert.Equal((1.0, false), (panel.Alpha, panel.IsDestroyed)));
        Assert.Equal(AnimatedEmoji.EmojiTypes.BORED, Assert.Single(filled.Children.OfType<AnimatedEmoji>()).EmojiType);
    }

    [Fact]
    public void APopUpSpringsToItsPlaceOrSwingsThereAlongItsCurve()
    {
        var spring = game.Show(new EmojiPanel(EmojiType.Angry).Spot(200, 200));
        spring.MoveToPosition((900, 500));
        var swing = game.Show(new EmojiPanel(EmojiType.Cry).Spot(200, 200));
        // The three points are start, bend and end, so the swing begins at (100, 100) and not at
        // the spot where the panel was placed.
        swing.MoveToPosition((100, 100), (100, 600), (700, 600));

        game.Host.Wait(0.2);
        // On a straight way the height halfway would be 350, the middle of 100 and 600. Being
        // beyond it after half of the 0.4 seconds shows the pull of the bend.
        Assert.True(swing.ScreenPosition.Y > 350, "the curve bends towards its middle point");
        game.Host.Wait(0.2);
        Assert.Equal((700.0, 600.0), (Math.Round(swing.ScreenPosition.X, 3), Math.Round(swing.ScreenPosition.Y, 3)));
        // The spring takes longer than the swing: it is still away from its goal at 0.4 seconds
        // and must rest there after a full second.
        Assert.NotEqual((900.0, 500.0), (spring.ScreenPosition.X, spring.ScreenPosition.Y));
        game.Host.Wait(0.6);
        Assert.Equal((900.0, 500.0), (Math.Round(spring.ScreenPosition.X, 3), Math.Round(spring.ScreenPosition.Y, 3)));
    }
}
