using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Economy;

/// <summary>What players hold and wear: the inventory in their profiles, equipping, and upgrading a skin to the next in its line.</summary>
sealed class Wardrobe
{
    readonly World world;
    readonly Catalogue catalogue;

    public Wardrobe(World world, Catalogue catalogue)
    {
        (this.world, this.catalogue) = (world, catalogue);
        world.Accounts.Created += Outfit;
        // Accounts kept from before skins were handed out get theirs at their next login.
        world.Sessions.LoggedIn += Outfit;
        world.Profiles.Describing += Describe;
        world.Profiles.DescribingInFull += (account, profile) => profile["inventory"] = Holdings(account);
        world.Routes.Command("select_item", Select);
        world.Routes.Command("upgrade_item", Upgrade);
    }

    /// <summary>Gives a player who holds no rack or no tile skin the plain one, and puts it on.</summary>
    static void Outfit(Account account)
    {
        if (!Items.All.Any(item => item.Category == "cue" && account.CountOf(item.Id) > 0))
            (account.Cue, account.Inventory[Items.DefaultRack]) = (Items.DefaultRack, 1);
        if (!Items.All.Any(item => item.Category == "card" && account.CountOf(item.Id) > 0))
            (account.Card, account.Inventory[Items.DefaultTiles]) = (Items.DefaultTiles, 1);
    }

    /// <summary>The item as its holder has it.</summary>
    public static JsonObject Describe(Account account, ItemKind item) => item.Describe(account.CountOf(item.Id));

    static void Describe(Account account, JsonObject profile)
    {
        profile["pot_item_count"] = Items.PotsByType.Sum(account.CountOf);
        foreach (var (key, id) in (ReadOnlySpan<(string, int)>)[("cue", account.Cue), ("card", account.Card), ("selected_item", account.SelectedItem)])
        {
            if (Items.Find(id) is { } item)
                profile[key] = Describe(account, item);
        }
    }

    static JsonArray Holdings(Account account) =>
        Items.All.Where(item => account.CountOf(item.Id) > 0).ToJsonArray(item => Describe(account, item));

    /// <summary>An item of the command's "item_id" that the sender holds.</summary>
    static ItemKind Held(Command command) =>
        Items.Find(command.Int("item_id")) is { } item && command.Account.CountOf(item.Id) > 0 ? item : throw new Refusal("not_owned");

    void Select(Command command)
    {
        var item = Held(command);
        if (!item.Wearable)
            throw new Refusal("not_wearable");
        Wear(command.Account, item);
        command.Reply(Describe(command.Account, item));
    }

    void Wear(Account account, ItemKind item)
    {
        switch (item.Category)
        {
            case "cue":
                account.Cue = item.Id;
                break;
            case "card":
                account.Card = item.Id;
                break;
            default:
                account.SelectedItem = item.Id;
                break;
        }
        var change = new JsonObject { ["user_id"] = account.Id, ["item"] = Describe(account, item) };
        foreach (var other in world.Tables.TableOf(account)?.Present.Where(other => other != account) ?? [])
            other.Push("item_changed", change.DeepClone());
    }

    /// <summary>Trades a skin for the next one in its line, for gold; a worn skin stays worn as its successor.</summary>
    void Upgrade(Command command)
    {
        var account = command.Account;
        var low = Held(command);
        var line = Items.SkinLines.FirstOrDefault(line => line.Contains(low.Id)) ?? throw new Refusal("not_upgradable");
        var next = Array.IndexOf(line, low.Id) + 1;
        if (next == line.Length)
            throw new Refusal("max_level");
        var high = Items.Find(line[next])!;
        if (account.CountOf(high.Id) > 0)
            throw new Refusal("already_owned");
        var offer = catalogue.SingleSkin(high.Id);
        if (account.Level < offer.LevelLimit)
            throw new Refusal("level_too_low");
        if (offer.IsVip && !account.IsVip(world.Now))
            throw new Refusal("not_vip");
        var price = (long)offer.Cost * Exchange.CoinPerGem;
        if (account.Coin < price)
            throw new Refusal("insufficient_coin", Exchange.GemsFor(price - account.Coin));

        var worn = account.Cue == low.Id || account.Card == low.Id;
        var before = Describe(account, low);
        account.Coin -= price;
        account.TakeOne(low.Id);
        account.Give(high.Id);
        command.Reply(new JsonObject { ["low_level"] = before, ["high_level"] = Describe(account, high) });
        if (worn)
        {
            Wear(account, high);
            account.Push("item_selected", Describe(account, high));
        }
    }
}
