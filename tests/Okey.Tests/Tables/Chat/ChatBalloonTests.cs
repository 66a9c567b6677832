/*
 * Checks a chat balloon alone on a test stage, without a table or a server. A balloon is shown,
 * given a message and turned, and then game time is run on to see where it hangs, when it destroys
 * itself and whether it leaves pixels on the picture.
 */
using Okey.Client.Model.Chat;
using Okey.Client.Tables.Chat;
using Okey.Engine;
using Okey.Engine.Text;
using Okey.Tests.Engine;

namespace Okey.Tests.Tables.Chat;

public sealed class ChatBalloonTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ABalloonShowsTheWordsAsWrittenOverTheSeatAndLeavesAfterThreeSeconds()
    {
        var balloon = game.Show(new ChatBalloon());
        // The body looks like a size tag on purpose: the label must keep it letter for letter and
        // stay untagged, or a player could blow up his own text.
        balloon.SetMessage(new ChatMsg { FilteredBody = "<size=200>selam" });
        balloon.ToLeftAndDown();
        var shown = game.Stage.Seconds;
        game.Host.Wait(0.1);

        var words = balloon.Shown!.Children.SelectMany(child => child.Children).OfType<Label>().Single();
        Assert.Equal(("<size=200>selam", false), (words.Text, words.Tagged));
        // Turned left and down, the balloon hangs below its place and to the left of it.
        Assert.True(balloon.Shown.ScreenRect.Top <= balloon.ScreenPosition.Y + 0.5 && balloon.Shown.ScreenRect.Centre.X < balloon.ScreenPosition.X);

        Assert.True(game.Host.WaitUntil(() => balloon.IsDestroyed, 10));
        // The life of a balloon is its showing time plus its leaving time. The upper margin is
        // wider because the end is noticed on a whole frame.
        Assert.InRange(game.Stage.Seconds - shown, ChatBalloon.ShownSeconds + ChatBalloon.LeaveSeconds - 0.01, ChatBalloon.ShownSeconds + ChatBalloon.LeaveSeconds + 0.1);
    }

    // A balloon of one short line is lower than its tail's room beside the rounded corners; it is drawn all the same.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ABalloonOfOneShortLineIsDrawnWhicheverWayItIsTurned(int turn)
    {
        var balloon = game.Show(new ChatBalloon());
        balloon.SetMessage(new ChatMsg { FilteredBody = "Bol şans herkese!" });
        Action[] turns = [balloon.ToRight, balloon.ToLeft, balloon.ToDown, balloon.ToLeftAndDown];
        turns[turn]();
        game.Host.Wait(0.1);

        var picture = game.Host.Capture();
        Assert.True(balloon.Shown!.ScreenRect.Height < 120);
        var centre = balloon.Shown.ScreenRect.Centre;
        // Screen heights count from the bottom and picture rows from the top, so y is turned over:
        // at a height of 1080, a centre at 800 is row 280. The pixel near the corner serves as the
        // empty background.
        Assert.NotEqual(picture.PixelAt(10, 10), picture.PixelAt((int)centre.X, (int)(Screen.Height - centre.Y)));
    }
}
