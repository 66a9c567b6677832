using Okey.Engine.Drawing;

namespace Okey.Tests.Foundation;

/// <summary>Keeps pictures of the screen where people look at them, in the repository's artifacts folder.</summary>
static class Screens
{
    public static void Save(string name, Picture picture)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (root.Parent is not null && !File.Exists(Path.Combine(root.FullName, "Okey.slnx")))
            root = root.Parent;
        var folder = Directory.CreateDirectory(Path.Combine(root.FullName, "artifacts", "screens"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), picture.ToPng());
    }
}
