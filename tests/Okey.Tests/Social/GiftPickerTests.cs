/*
 * Checks how the gift picker answers a tap on a gift, for a player without VIP and then for one
 * with it. The test class stands in for the analytics service: it provides itself to the stage, so
 * what the picker logs lands in a list the test can compare.
 */
using Okey.Client.Model.Items;
using Okey.Client.Platform;
using Okey.Client.Model.Profiles;
using Okey.Client.Social.Gifts;
using Okey.Tests.Foundation;
using static Okey.Client.Foundation.TZConstants;

namespace Okey.Tests.Social;

/// <summary>The gift picker's answer to a tap on a gift.</summary>
public sealed class GiftPickerTests : IAnalytics, IDisposable
{
    readonly List<string> events = [];

    readonly Game game = new();
    readonly TestScenes scenes;

    public GiftPickerTests()
    {
        scenes = new TestScenes(game);
        scenes.MyProfile = new Profile { Id = "me" };
        game.Stage.Provide<IAnalytics>(this);
    }

    void IAnalytics.CheckDependencies(Action<string> answer) => answer("available");

    void IAnalytics.ReportUncaughtErrorsAsFatal() { }

    /// <summary>
    /// Flattens an event into one string in the order its parameters came, such as "user_gift_sent
    /// coin=-500".
    /// </summary>
    void IAnalytics.LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        events.Add(name + string.Concat(parameters.Select(parameter => $" {parameter.Key}={parameter.Value}")));

    void IAnalytics.SetUserId(string id) { }

    void IAnalytics.SetUserProperty(string name, string value) { }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AVipGiftStaysInThePickerForAPlayerWhoIsNoVipAndGoesLikeAnyOtherForAVip()
    {
        var car = new Item { Id = 33, IsVip = true, CostType = Currency.Gem, Cost = 150 };
        var rose = new Item { Id = 20, CostType = Currency.Coin, Cost = 500 };
        var picker = game.Stage.Canvas.Add(new NewGiftPanel());
        picker.Show("someone");

        picker.OnListItemClicked(car);
        Assert.True(picker.canClose);
        picker.OnListItemClicked(rose);
        Assert.False(picker.canClose);

        // The VIP mark is set on the profile the scenes already hold, and the picker is shown
        // again before the next tap.
        scenes.MyProfile!.isVip = true;
        picker.Show("someone");
        picker.OnListItemClicked(car);
        Assert.False(picker.canClose);
        Assert.Equal("someone", picker.receiverId);
        // The refused tap logged nothing, so the car appears once, after the rose.
        Assert.Equal(["user_gift_sent coin=-500", "user_gift_sent gem=-150"], events);
    }
}
