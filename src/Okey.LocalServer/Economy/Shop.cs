/*
 * Builds the parts of the economy around one shared catalogue and registers their routes and
 * commands with the world as it is constructed.
 */
namespace Okey.LocalServer.Economy;

/// <summary>The economy's subject: the catalogue and its pictures, purchases, items and pots.</summary>
public sealed class Shop
{
    internal Shop(World world)
    {
        Catalogue = new Catalogue();
        var window = new ShopWindow(world, Catalogue);
        world.Routes.Get("products", call => window.Describe(world.Accounts.Find(call["user_id"])));
        Items.Register(world.Routes);
        new ShopPictures(world.Pictures, Catalogue).Register(world.Routes);
        // Constructing it is enough: the constructor registers its own commands.
        _ = new Checkout(world, Catalogue, window);
        _ = new PotBreaking(world);
        _ = new Wardrobe(world, Catalogue);
        // Only orders credited through "iap_purchase" count; spending gems adds none.
        world.Profiles.DescribingOwn += (account, _, extra) => extra["converted"] = account.Orders.Count > 0;
    }

    public Catalogue Catalogue { get; }
}
