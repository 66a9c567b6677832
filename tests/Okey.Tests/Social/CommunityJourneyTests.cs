/*
 * Plays the community screen through the whole program, from the home screen to the list, its
 * filter and back. Nodes are read and changed inside game.On, and game.Until repeats such a
 * question until it holds, since pages and pictures arrive from the server in their own time.
 * Clicks, wheel turns and keys go through the host at the positions the nodes have on screen. One
 * test follows browsing and filtering, the other what the back key does while the list covers
 * home.
 */
using Okey.Client.Foundation;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Social.Community;
using Okey.Engine;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Tests.LocalServer;
using Okey.Tests.Look;
using Okey.Tests.Program;

namespace Okey.Tests.Social;

/// <summary>The community screen in the program as it ships, over the home screen, against the local server's residents.</summary>
public sealed class CommunityJourneyTests : IDisposable
{
    readonly TestServer server = new();
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-community-");

    public void Dispose()
    {
        // Each test disposes its game before this runs, so the folder is no longer in the game's
        // use when it is deleted.
        server.Dispose();
        data.Delete(recursive: true);
    }

    [Fact]
    public void APlayerBrowsesPagesFiltersAndGoesBack()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        // On wants a function with a result, so an action returns a 0 that nobody reads.
        game.On(() =>
        {
            game.Stage.Get<IScreens>().OpenCommunity();
            return 0;
        });
        var screen = game.On(() => game.Stage.Canvas.Find<CommunityList>()!);
        game.Until(() => game.On(() => screen.List.RowCount > 0));
        Assert.False(game.On(() => SceneManager.Instance!.IsSceneActive));
        var model = screen.CommunityListViewModel;
        // A full page of 48 players and the footer row.
        Assert.Equal(49, game.On(() => model.CommunityList.Count));
        // Waits until no visible tile still lacks its picture, so that the saved image is the same
        // on each run.
        game.Until(() => game.On(() => !screen.Descendants().OfType<CommunitySingleCell>().Any(tile => tile.IsShowing && tile.IsRendered && IsWaiting(tile))));
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "CommunityList");

        // A fling fills tiles with their texts only; once the list slows down they take their pictures and taps.
        game.On(() => screen.List.Velocity = 4000);
        game.Host.Step();
        game.Until(() => game.On(() => screen.List.Velocity == 0 && screen.DesiredVelocity));
        game.Until(() => game.On(() => screen.Descendants().OfType<CommunitySingleCell>().Where(tile => tile.IsShowing).All(tile => tile.IsRendered)));

        // The footer row at the end of the list asks for the next page.
        for (var turn = 0; turn < 40 && game.On(() => model.CommunityList.Count) == 49; turn++)
            game.Host.Wheel(game.On(() => screen.List.ScreenRect.Centre), 10);
        game.Until(() => game.On(() => model.CommunityList.Count) > 49);
        // Pages count from 0, so this is the second.
        Assert.Equal("1", game.On(() => model.currentCriteria!.Parameters["page"]));

        game.Host.Click(game.On(() => screen.FilterButton.ScreenRect.Centre));
        game.Host.Wait(0.5);
        Assert.True(game.On(() => screen.IsFilterShowing));
        var filter = screen.Filter;
        // Stop 1 of the first slider is male and stop 0 of the second is online; the VIP slider is
        // left alone and is sent as false. The third entry of the drop-down sorts by xp.
        game.Host.Click(game.On(() => StopOf(filter.GenderSlider, 1)));
        game.Host.Click(game.On(() => StopOf(filter.OnlineSlider, 0)));
        game.Host.Click(game.On(() => filter.FilterDropDown.ScreenRect.Centre));
        game.Host.Wait(0.5);
        Screenshots.Save(game.Host.Capture(), "CommunityFilter");
        game.Host.Click(game.On(() => filter.FilterDropDown.Container.Children[2].ScreenRect.Centre));
        game.Host.Wait(0.5);
        Assert.Equal("SEVİYE", game.On(() => filter.FilterDropDown.Caption));
        game.Tap("ARA");
        game.Until(() => game.On(() => !screen.IsFilterShowing && model.isLoaded));
        // A filtered search starts again at page 0, although page 1 had been reached before.
        Assert.Equal("page=0 gender=male online=true vip=false sort=xp", game.On(() =>
            string.Join(' ', model.currentCriteria!.Parameters.Where(field => field.Value is not null).Select(field => $"{field.Key}={field.Value}"))));

        game.Host.Click(game.On(() => screen.CloseButton.ScreenRect.Centre));
        game.Until(() => game.On(() => screen.IsDestroyed));
        Assert.True(game.On(() => SceneManager.Instance!.IsSceneActive));
    }

    /// <summary>The community has no back key of its own: a profile opened from it and closed leaves it covering the home screen, which does not offer to quit.</summary>
    [Fact]
    public void TheBackKeyAfterAProfileOverTheCommunityDoesNotOfferToQuit()
    {
        using var game = new ProgramGame(server, data.FullName);
        game.AtHome("Deniz");
        bool Quitting() => game.On(() => game.Stage.Canvas.Find<Okey.Client.Foundation.Alerts.AlertWindow>() is { IsShowing: true });
        Client.Social.Profiles.ProfilPanel? Profile() => game.On(() => game.Stage.Canvas.Find<Client.Social.Profiles.ProfilPanel>());
        void Open(Action<IScreens> open) => game.On(() =>
        {
            open(game.Stage.Get<IScreens>());
            return 0;
        });

        Open(screens => screens.OpenCommunity());
        var community = game.On(() => game.Stage.Canvas.Find<CommunityList>()!);
        game.Host.Wait(0.6);
        Open(screens => screens.OpenProfile(null));
        game.Until(() => Profile() is { IsShowing: true });
        game.Host.Wait(0.6);
        game.Host.PressKey(Key.Back);
        game.Until(() => Profile() is null);
        // The first press closed the profile. This one finds only the community, which must
        // neither close nor let the key through to the home screen.
        game.Host.PressKey(Key.Back);
        // An alert that should not come cannot be waited for, so it is given time to appear.
        game.Host.Wait(0.6);
        Assert.False(Quitting());
        Assert.False(game.On(() => community.IsDestroyed));

        game.On(() =>
        {
            community.CloseCommunity();
            return 0;
        });
        game.Until(() => game.On(() => community.IsDestroyed));
        // With the community gone the same key does offer to quit, which proves that the check
        // above could have failed.
        game.Host.PressKey(Key.Back);
        game.Until(Quitting);
    }

    static bool IsWaiting(CommunitySingleCell tile) =>
        tile.Descendants().OfType<Okey.Client.Server.Avatars.ZLVAvatarLoader>().Any(avatar => avatar.IsShowing && avatar.IsWaiting);

    /// <summary>
    /// Stops are spread evenly between points 26 in from either edge. With a left edge of 100, a
    /// width of 252 and 2 steps, stops 0, 1 and 2 lie at 126, 226 and 326.
    /// </summary>
    static Vec StopOf(StepSlider slider, int stop)
    {
        var rect = slider.ScreenRect;
        const double Inset = 26;
        return (rect.Left + Inset + (rect.Width - 2 * Inset) * stop / slider.Steps, rect.Centre.Y);
    }
}
