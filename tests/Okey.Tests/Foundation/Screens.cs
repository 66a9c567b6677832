using Okey.Engine.Drawing;
using Okey.Tests.Look;

namespace Okey.Tests.Foundation;

/// <summary>The foundation tests' way to <see cref="Screenshots"/>, the name first.</summary>
static class Screens
{
    public static void Save(string name, Picture picture) => Screenshots.Save(picture, name);
}
