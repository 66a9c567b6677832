using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Social;

/// <summary>
/// Gives a newcomer a few residents to know, so that every social screen has something to show from the first login. The gold
/// between friends starts on the next day (<see cref="CoinGifts"/>), so that a first visit is not crowded with pop-ups.
/// </summary>
sealed class Welcome
{
    const int Friends = 4, Likers = 3;

    public Welcome(World world, PrivateChat chat) => world.Accounts.Created += newcomer =>
    {
        var around = world.Accounts.Residents.Where(resident => resident.IsAround && !resident.IsBot).ToList();
        // One friend at a table, if any resident sits at one, so that the friends list can lead there.
        var seated = around.Where(resident => world.Tables.TableOf(resident) is not null).Take(1);
        var chosen = seated.Concat(around.OrderBy(_ => world.Random.Next())).Distinct().Take(Friends + 1 + Likers).ToList();
        foreach (var friend in chosen.Take(Friends))
            Friendships.Befriend(newcomer, friend);
        foreach (var asker in chosen.Skip(Friends).Take(1))
        {
            newcomer.FriendRequests.Add(asker.Id);
            chat.Greet(asker, newcomer, "Selam! Arkadaş olalım mı?");
        }
        newcomer.LikedBy.AddRange(chosen.Skip(Friends).Select(liker => liker.Id));
    };
}
