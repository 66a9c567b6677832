/*
 * Puts one of four pop-ups on the canvas, closes it a moment later and requires it to be destroyed
 * within two seconds. Open adds the pop-up and returns it with its own close action, so that one
 * test body can serve four classes.
 */
using Okey.Client.Economy.News;
using Okey.Client.Economy.Shop;
using Okey.Client.Social.Likes;
using Okey.Client.Social.Rules;
using Okey.Client.Platform;
using Okey.Engine.Nodes;
using Okey.Tests.Server.Account;

namespace Okey.Tests.Foundation;

/// <summary>A pop-up whose backdrop fades in before its body slides down goes away when it is closed during the fade.</summary>
public sealed class ClosedWhileComingInTests : IDisposable
{
    readonly Game game = new();

    public void Dispose() => game.Dispose();

    public static TheoryData<string> PopUps => ["news", "likes", "rules", "offer"];

    [Theory]
    [MemberData(nameof(PopUps))]
    public void APopUpClosedWhileItsBackdropFadesInGoesAway(string kind)
    {
        game.Stage.MakeCurrent();
        game.Stage.Provide<IAnalytics>(new AccountStandIns());
        (Node popup, Action close) = kind switch
        {
            "news" => Open(new PresentationPanel(), panel => panel.Close),
            "likes" => Open(new LikeList(), panel => panel.Close),
            "rules" => Open(new CommunityRulesPopup(), panel => panel.Close),
            _ => Open(new SpecialOfferPanel(), panel => panel.Close),
        };
        // The wait has to end while the backdrop is still fading in. A longer one would close a
        // pop-up that had fully arrived, which is a different case.
        game.Host.Wait(0.1);
        close();
        Assert.True(game.Host.WaitUntil(() => popup.IsDestroyed, 2));
    }

    (Node, Action) Open<T>(T popup, Func<T, Action> close) where T : Node => (game.Stage.Canvas.Add(popup), close(popup));
}
