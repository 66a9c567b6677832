using System.Globalization;

namespace Okey.Bench;

/// <summary>
/// "kills --times N --seed S": registers a player once, then starts the program on the same data folder again and again and kills
/// it at a random moment while it saves: now and then while it starts up and logs in, mostly just after one of the changes it
/// makes at home. After every kill each file must still read and the next start must log straight into the same account with
/// the wallet the server last stored. Exits with 1 unless nothing was lost; the same seed kills at the same moments.
/// </summary>
static class Kills
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    const double DuringStartUp = 0.2;

    public static int Run(string[] args)
    {
        var (times, seed) = (Soak.Option(args, "--times", 50), Soak.Option(args, "--seed", 1));
        var random = new Random(seed);
        var data = Directory.CreateTempSubdirectory("okey-kills-");
        var check = new DataFolderCheck(data.FullName);
        var (kills, restarted, lost, unverified) = (0, 0, 0, 0);
        string? me = null;
        (long Coin, int Gem)? stored = null;

        // What a start reached: the first is the registration's, every later one must be the same player with the stored wallet.
        void Reached((string[] Words, double Milliseconds)? reached, ChildProgram child)
        {
            switch (reached?.Words)
            {
                case null:
                    lost++;
                    unverified = 0;
                    Console.Error.WriteLine($"kill {kills}: the program did not reach the home screen: {child.Errors}");
                    break;
                case ["register", ..] when me is not null:
                    lost++;
                    unverified = 0;
                    Console.Error.WriteLine($"kill {kills}: the program asked to register again");
                    me = null;
                    break;
                case ["home", var id, _, _] when me is null:
                    me = id;
                    break;
                case ["home", var id, var coin, var gem]:
                    var shown = (long.Parse(coin, CultureInfo.InvariantCulture), int.Parse(gem, CultureInfo.InvariantCulture));
                    if (id == me && shown == stored)
                        restarted += unverified;
                    else
                    {
                        lost++;
                        Console.Error.WriteLine($"kill {kills}: logged in as {id} with {shown}, the server kept {me} with {stored}");
                        me = id;
                    }
                    unverified = 0;
                    break;
            }
        }

        try
        {
            while (kills < times)
            {
                var started = me is null ? ["--register", "Deniz"] : Array.Empty<string>();
                using var child = new ChildProgram(data.FullName, [.. started, "--seed", random.Next().ToString(CultureInfo.InvariantCulture)]);
                var duringStartUp = me is not null && random.NextDouble() < DuringStartUp;
                var (startUp, changes, after) = (TimeSpan.FromMilliseconds(random.Next(100, 3000)), random.Next(1, 6), random.Next(0, 150));
                if (duringStartUp)
                {
                    // A start that reaches home before its moment is checked; one that does not is checked by the next.
                    if (child.Next(startUp, "home", "register") is { } early)
                        Reached(early, child);
                }
                else
                {
                    var reached = child.Next(Patience, "home", "register");
                    if (reached?.Words is ["register", ..] && me is null)
                        reached = child.Next(Patience, "home");
                    Reached(reached, child);
                    // A start that went wrong is killed all the same, so that a broken program ends the run rather than hangs it.
                    for (var i = 0; i < changes && reached?.Words is ["home", ..]; i++)
                        child.Next(Patience, "saving");
                    Thread.Sleep(after);
                }
                child.Kill();
                kills++;
                unverified++;
                lost += Inspect(check, me, ref stored, kills);
            }
            // The last kill is checked by one more start, left to reach home.
            if (unverified > 0)
            {
                using var last = new ChildProgram(data.FullName, "--seed", "1");
                Reached(last.Next(Patience, "home", "register"), last);
            }
        }
        finally
        {
            data.Delete(recursive: true);
        }
        Console.WriteLine($"kills {kills}");
        Console.WriteLine($"restarts_ok {restarted}");
        Console.WriteLine($"lost {lost}");
        return lost == 0 && restarted == kills ? 0 : 1;
    }

    /// <summary>Counts one loss for a kill after which a file no longer reads or the account is gone.</summary>
    static int Inspect(DataFolderCheck check, string? me, ref (long Coin, int Gem)? stored, int kill)
    {
        var problems = check.Unreadable();
        if (me is not null && check.Wallet(me) is { } wallet)
            stored = wallet;
        else if (me is not null)
            problems.Add("the server no longer holds the account");
        foreach (var problem in problems)
            Console.Error.WriteLine($"kill {kill}: {problem}");
        return problems.Count > 0 ? 1 : 0;
    }
}
