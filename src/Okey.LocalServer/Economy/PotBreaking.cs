/*
 * Handles one command: it checks the requested pot type and that the player holds such a pot,
 * takes the pot away, then draws gold and items from the ranges PotRewards lists for it. Break
 * does the account changes and the answer, while Draw and Pick supply the chance through the
 * world's shared random source.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Economy;

/// <summary>Opens a reward pot or a gift box that the player holds ("break_pot"), drawing its gold, skins and gifts.</summary>
sealed class PotBreaking
{
    readonly World world;

    public PotBreaking(World world)
    {
        this.world = world;
        world.Routes.Command("break_pot", Break);
    }

    void Break(Command command)
    {
        var account = command.Account;
        var type = command.Int("type");
        if (type < 0 || type >= Items.PotsByType.Length)
            throw new Refusal(Refusal.BadRequest);
        var potId = Items.PotsByType[type];
        if (account.CountOf(potId) == 0)
            throw new Refusal("not_owned");

        // Single throws unless exactly one entry has this id, so each pot in PotsByType needs its
        // own entry; looking it up before TakeOne means a failure costs no pot.
        var (_, coin, skins, gifts) = PotRewards.Pots.Single(pot => pot.Id == potId);
        account.TakeOne(potId);
        // Integer division rounds down to a multiple of 50: 1,234 becomes 24 * 50 = 1,200.
        var gold = Draw(coin) / 50 * 50;
        account.Coin += gold;
        var rewards = new JsonArray(new JsonObject { ["type"] = "coin", ["amount"] = gold });
        // The plain skins are everyone's already.
        var drawn = Pick(Items.All.Where(item => item.IsSkin && item.Id is not (Items.DefaultRack or Items.DefaultTiles)), Draw(skins))
            .Concat(Pick(Items.All.Where(item => item.IsPresentable && !item.IsPot && !item.IsVip), Draw(gifts)));
        // The picks are drawn while this loop's source is read, so reading drawn a second time
        // would draw other items. Equal picks merge into one reward with a count.
        foreach (var (item, count) in drawn.CountBy(item => item))
        {
            account.Give(item.Id, count);
            rewards.Add(new JsonObject { ["type"] = "item", ["count"] = count, ["item"] = Wardrobe.Describe(account, item) });
        }
        command.Reply(new JsonObject { ["type"] = type, ["rewards"] = rewards });
    }

    /// <summary>
    /// Next excludes its upper bound; the + 1 lets Most itself be drawn.
    /// </summary>
    int Draw((int Least, int Most) range) => world.Random.Next(range.Least, range.Most + 1);

    /// <summary>
    /// Picks with replacement, so one item can come up twice.
    /// </summary>
    IEnumerable<ItemKind> Pick(IEnumerable<ItemKind> choice, int count)
    {
        var all = choice.ToList();
        return Enumerable.Range(0, count).Select(_ => all[world.Random.Next(all.Count)]);
    }
}
