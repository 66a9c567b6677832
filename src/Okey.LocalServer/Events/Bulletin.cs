/*
 * Publishes the news in three ways, all registered by the constructor: a fixed list answered at
 * "presentations", an advert added to the discovery parameters, and an announcement attached while
 * a player's own profile is described. Only the last changes an account, since Announce records
 * the payment and credits the gold as it writes the extra data. The picture links lead to the
 * route that EventPictures registers here, so their names must exist in its table.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Accounts;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Events;

/// <summary>The news: the announcements list ("presentations"), the one-time announcement with its gold, and the in-house advert.</summary>
public sealed class Bulletin
{
    /// <summary>
    /// Also the key kept in AnnouncementsPaid, so a changed value counts as a new announcement and
    /// pays accounts that had the old one.
    /// </summary>
    public const string AnnouncementId = "sadakat-1";
    public const int AnnouncementCoin = 2_500;
    public const string AdvertLink = "https://example.com/okey";

    readonly World world;

    internal Bulletin(World world)
    {
        this.world = world;
        new EventPictures(world.Pictures).Register(world.Routes);
        world.Routes.Get("presentations", _ => Presentations());
        world.Profiles.DescribingOwn += Announce;
        world.Discovery.DescribingParameters += parameters => parameters["inhouse_ads"] = new JsonArray(new JsonObject
        {
            ["img_url"] = world.Url(EventPictures.PathOf("advert")),
            ["link"] = AdvertLink,
        });
    }

    JsonArray Presentations() =>
    [
        Presentation(1, "Yeni taş takımı", "Gece Takımı mağazada", "Gece Takımı'nın turkuaz ıstakası ve gece taşları VIP üyeleri için mağazada.",
            "skins", image: true, redirect: "", action: ""),
        Presentation(2, "Günlük görevler", "Her gün yeni ödüller", "Her gün gir, online kal ve oyna: tamamladığın her görev bir sandık kazandırır.",
            "missions", image: false, redirect: "", action: ""),
        Presentation(3, "Topluluk kuralları", "Masada saygı", "Küfür, hakaret ve hile yasaktır. Kuralları okumak için dokun.",
            "rules", image: false, redirect: "https://example.com/okey/terms", action: "oku"),
    ];

    /// <summary>
    /// With an image, the picture fills "img_url" and the icon is the common announcements one;
    /// without, "img_url" stays empty and the picture itself is the icon. So "skins" becomes a
    /// banner, while "missions" becomes an icon.
    /// </summary>
    JsonObject Presentation(int id, string title, string mini, string description, string picture, bool image, string redirect, string action) => new()
    {
        ["id"] = id,
        ["description"] = description,
        ["mini_description"] = mini,
        ["img_url"] = image ? world.Url(EventPictures.PathOf(picture)) : "",
        ["icon_url"] = image ? world.Url(Pictures.PathOf("objects/announcements")) : world.Url(EventPictures.PathOf(picture)),
        ["title"] = title,
        ["redirect_url"] = redirect,
        ["action_text"] = action,
    };

    /// <summary>Gives its gold once, from the second day on. The profile is already written, so it shows the gold before, and the
    /// client adds the amount when the player closes the announcement.</summary>
    void Announce(Account account, JsonObject profile, JsonObject extra)
    {
        // A newcomer is turned away without being recorded, so the gold stays due for a later day.
        if (ServerDay.IsNewcomer(account, world.Now) || account.AnnouncementsPaid.Contains(AnnouncementId))
            return;
        account.AnnouncementsPaid.Add(AnnouncementId);
        account.Earn(AnnouncementCoin);
        extra["announcement_data"] = new JsonObject
        {
            ["id"] = AnnouncementId,
            ["img_url"] = world.Url(EventPictures.PathOf("loyalty")),
            ["amount"] = AnnouncementCoin,
        };
    }
}
