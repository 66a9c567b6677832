/*
 * Turns a picture into a PNG under artifacts/screens, finding the root by climbing from the test
 * binaries and overwriting any earlier picture of that name.
 */
using Okey.Engine.Drawing;

namespace Okey.Tests.Look;

/// <summary>Saves what a test's screen looks like, for people to hold against the mock-ups.</summary>
static class Screenshots
{
    public static string Save(Picture picture, string name)
    {
        var folder = Path.Combine(RepositoryRoot(), "artifacts", "screens");
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, name + ".png");
        File.WriteAllBytes(path, picture.ToPng());
        return path;
    }

    static string RepositoryRoot()
    {
        // Climbs until a folder holds Okey.slnx; past the drive's root Parent is null, and the
        // working directory serves instead.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Okey.slnx")))
                return folder.FullName;
        }
        return Directory.GetCurrentDirectory();
    }
}
