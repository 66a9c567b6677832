using Okey.Client.Economy.Levels;
using Okey.Client.Economy.Shop;
using Okey.Client.Foundation;
using Okey.Client.Foundation.Scenes;
using Okey.Client.Look.Widgets;
using Okey.Client.Server.Account;
using Okey.Engine.Interaction;
using Okey.Engine.Nodes;
using Okey.Engine.Text;
using Okey.Engine.Widgets;
using Okey.Tests.LocalServer;
using Okey.Tests.Program;

namespace Okey.Tests.Economy;

/// <summary>The program at home on the local server, with the ways into the shop that the other screens use, and taps on its cells.</summary>
sealed class ShopGame : IDisposable
{
    public ShopGame(TestServer server, string dataFolder, bool register = true)
    {
        Game = new ProgramGame(server, dataFolder);
        if (!register)
            return;
        Game.AtHome("Ece");
    }

    public ProgramGame Game { get; }

    public ShopManager Shop => Game.On(() => ShopManager.Instance!);

    public Client.Model.Profiles.Profile Me => Game.On(() => ProfileViewModel.Instance!.MyProfile!);

    public ShopPanel? Panel => Game.On(() => ShopPanel.instance);

    /// <summary>Opens the shop as the header's counters and the other screens do, and waits until it stands filled.</summary>
    public ShopPanel OpenShop(int? section = null)
    {
        Game.Until(() => Shop.isDataLoaded);
        Game.On(() =>
        {
            var screens = Game.Stage.Get<IScreens>();
            if (section is { } index)
                screens.OpenShopAt(index);
            else
                screens.OpenShop();
            return 0;
        });
        Game.Until(() => Panel is { } panel && panel.Descendants().OfType<ShopCell>().Any(cell => cell.IsShowing));
        Game.Host.Wait(0.6);
        DismissVIPFeatures();
        return Panel!;
    }

    /// <summary>The first opening on a device explains VIP over the shop; the player closes the explanation, as anyone would.</summary>
    public void DismissVIPFeatures()
    {
        if (Game.On(() => VIPFeaturesAlert.instance) is not { } alert)
            return;
        Game.Tap("TAMAM");
        Game.Until(() => alert.IsDestroyed);
    }

    /// <summary>A VIP membership bought is greeted over the shop; the player closes the greeting once it may be closed.</summary>
    public void DismissVIPEnabled()
    {
        Game.Until(() => Game.On(() => Game.Stage.Canvas.Find<VIPEnabledPanel>()) is { CanClose: true });
        var panel = Game.On(() => Game.Stage.Canvas.Find<VIPEnabledPanel>()!);
        Game.Tap("TAMAM");
        Game.Until(() => panel.IsDestroyed);
    }

    /// <summary>Waits until every picture of the shop's cells that shows has come, and their entrances are over.</summary>
    public void WaitForPictures()
    {
        Game.Until(() => Game.On(() => Game.Stage.Root.Descendants().OfType<ShopPicture>().Where(picture => picture.IsShowing).All(picture => picture.Picture.Sprite is not null)));
        Game.Host.Wait(0.6);
    }

    /// <summary>Runs one of the ways in as another screen does.</summary>
    public void Open(Action<IScreens> way) => Game.On(() =>
    {
        way(Game.Stage.Get<IScreens>());
        return 0;
    });

    /// <summary>A tap in the middle of the showing node of that type that the test picks.</summary>
    public void Tap<T>(Func<T, bool> which) where T : Node
    {
        var node = Game.On(() => Game.Stage.Root.Descendants().OfType<T>().First(each => each.IsShowing && which(each)));
        Game.Click(node);
    }

    /// <summary>Taps the buy button of the cell that sells this product.</summary>
    public void TapPrice(string productText) => Tap<PriceButton>(button => button.Text == productText);

    public void TapTab(string label) => Tap<Label>(each => each.Text == label && each.Parent is Toggle);

    public void Dispose() => Game.Dispose();
}
