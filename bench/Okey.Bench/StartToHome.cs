namespace Okey.Bench;

/// <summary>
/// How long the program takes, for a player already registered on its data folder, from the start of its process, its local
/// server's included, to the home screen's first frame drawn: the median of a few starts.
/// </summary>
static class StartToHome
{
    const int Starts = 5;
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static double Milliseconds()
    {
        var data = Directory.CreateTempSubdirectory("okey-start-");
        try
        {
            using (var first = new ChildProgram(data.FullName, "--register", "Deniz"))
                Home(first);
            var times = new List<double>();
            for (var i = 0; i < Starts; i++)
            {
                using var known = new ChildProgram(data.FullName);
                times.Add(Home(known));
            }
            times.Sort();
            return times[Starts / 2];
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }

    static double Home(ChildProgram child) =>
        child.Next(Patience, "home")?.Milliseconds ?? throw new InvalidOperationException("The program did not reach the home screen: " + child.Errors);
}
