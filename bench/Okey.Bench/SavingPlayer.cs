using Okey.Client.Economy.Shop;
using Okey.Client.Foundation.Services;
using Okey.Client.Server;
using Okey.Client.Model.Profiles;
using Okey.Client.Server.Account;
using Okey.Engine.Hosting;
using Okey.StandIns;

namespace Okey.Bench;

/// <summary>
/// A player at home who keeps changing what the game and its server store, through the game's own managers: the settings'
/// switches, the avatar and privacy, gold bought with gems, gems bought in the store's sheet, and going to the background and back,
/// which saves the settings and logs in again. Each change is told as "saving WHAT" just before it starts.
/// </summary>
sealed class SavingPlayer(HeadlessHost host, Child.Frames frames, Random random)
{
    // The cheapest gold, for gems, and the cheapest gems, for money.
    const string GoldForGems = "gold_10", GemsInStore = "gem_50";

    public void Save()
    {
        Action[] changes = [Settings, Avatar, Privacy, Gold, Store, Background];
        while (true)
        {
            changes[random.Next(changes.Length)]();
            frames.Wait(0.1 + random.NextDouble() * 0.4);
        }
    }

    static void Saving(string what) => Console.WriteLine("saving " + what);

    static Profile Me => ProfileViewModel.Instance!.MyProfile!;

    void Settings()
    {
        Saving("settings");
        var settings = SettingsManager.Instance!;
        switch (random.Next(3))
        {
            case 0:
                settings.IsSoundEnabled = !settings.IsSoundEnabled;
                break;
            case 1:
                settings.IsVibrateEnabled = !settings.IsVibrateEnabled;
                break;
            default:
                settings.IsInviteEnabled = !settings.IsInviteEnabled;
                break;
        }
        settings.Save();
    }

    void Avatar()
    {
        Saving("avatar");
        WSAPI.Instance!.SetAvatar($"avatar-{random.Next(1, 17):00}");
    }

    void Privacy()
    {
        Saving("privacy");
        WSAPI.Instance!.SetPrivateStatus(random.Next(2) == 0);
    }

    void Gold()
    {
        if (!ShopManager.Instance!.HasCatalogue || Me.Gem < 10)
            return;
        Saving("gold");
        ShopManager.Instance.BuyItemWithId(GoldForGems);
    }

    /// <summary>Opens the store's sheet and approves it as the player would, with a press on its button.</summary>
    void Store()
    {
        var shop = ShopManager.Instance!;
        if (!shop.HasCatalogue || !shop.IsInitialized())
            return;
        Saving("store");
        shop.BuyItemWithId(GemsInStore);
        frames.Step();
        // A purchase still pending is refused without a sheet.
        if (host.Stage.Overlay.Find<StandInDialog>() is not { } sheet)
            return;
        frames.Wait(0.3);
        if (!sheet.IsDestroyed)
            frames.Click(sheet.Accept.ScreenRect.Centre);
    }

    void Background()
    {
        Saving("background");
        host.Stage.SetInBackground(true);
        frames.Wait(0.2);
        host.Stage.SetInBackground(false);
    }
}
