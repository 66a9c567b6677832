using Okey.Client.Economy.Shop;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;

namespace Okey.Bench;

// Where the frames land, and the way a player would take the client there again after a frame has sent it elsewhere.
sealed partial class FuzzRun
{
    /// <summary>Brings the client back to where the frames are to land, as a player would go there; one that cannot get there starts again.</summary>
    void GoTo(Place place)
    {
        if (IsAt(place))
            return;
        if (!TryGoTo(place))
        {
            run.Restart();
            run.Until(() => AtHome() || AtTable() || IsAt(Place.Rooms), 30);
            TryGoTo(place);
        }
    }

    bool TryGoTo(Place place)
    {
        if (run.Scene == SceneManager.RegisterLoginScene || !run.Until(() => run.Scene is not SceneManager.LaunchScene, 10))
            return false;
        run.Until(() => run.Scene == run.On(() => run.Stage.SceneName), 10);
        if (!AtHome())
        {
            run.On(() =>
            {
                SceneManager.Instance?.GotoMainScene();
                return 0;
            });
            if (!run.Until(AtHome, 10))
                return false;
        }
        if (place is Place.Home or Place.Screens)
            return true;
        Tidy();
        if (place == Place.Rooms)
        {
            run.On(() =>
            {
                SceneManager.Instance?.GotoRoomsScene();
                return 0;
            });
            return run.Until(() => IsAt(Place.Rooms), 10);
        }
        if (!run.On(() => run.Stage.Root.Descendants().OfType<GameButton>().Any(each => each.IsShowing && each.Text == "HEMEN OYNA")))
            return false;
        run.Tap("HEMEN OYNA");
        return run.Until(AtTable, 20);
    }

    /// <summary>Opens one of the screens that listen to the server over the home screen, in turn.</summary>
    void Open(int turn)
    {
        run.On(() =>
        {
            var screens = run.Stage.Get<Client.Foundation.IScreens>();
            Action[] opens = [screens.OpenFriends, () => screens.OpenProfile(me), screens.OpenShop, screens.OpenCommunity];
            opens[turn % opens.Length]();
            return 0;
        });
        run.Wait(1);
    }

    bool IsAt(Place place) => place switch
    {
        Place.Home or Place.Screens => AtHome(),
        Place.Table => AtTable(),
        _ => run.Scene == SceneManager.RoomsScene && run.On(() => run.Stage.SceneName) == SceneManager.RoomsScene,
    };

    bool AtHome() => run.Scene == SceneManager.MainScene && run.On(() => run.Stage.SceneName) == SceneManager.MainScene;

    bool AtTable() => run.Scene == SceneManager.GameScene && run.Table is { IsBuilt: true };

    /// <summary>Puts away what the frames opened, so that what opens next is seen on a clear screen.</summary>
    void Tidy()
    {
        for (var i = 0; i < 10 && run.PutAwayAPopUp(); i++)
            run.Wait(0.3);
        run.On(() =>
        {
            run.Stage.Canvas.Find<SpecialOfferPanel>()?.Close();
            run.Stage.Canvas.Find<AlertWindow>()?.CloseImmediately();
            return 0;
        });
    }
}
