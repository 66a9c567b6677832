using Okey.Engine.Drawing;

namespace Okey.Tests.Look;

/// <summary>Keeps pictures of the game where people look at them: artifacts/screens at the top of the repository.</summary>
static class ScreenFiles
{
    public static void Save(Picture picture, string name)
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Okey.slnx")))
            root = root.Parent!;
        var folder = Directory.CreateDirectory(Path.Combine(root.FullName, "artifacts", "screens"));
        File.WriteAllBytes(Path.Combine(folder.FullName, name + ".png"), picture.ToPng());
    }
}
