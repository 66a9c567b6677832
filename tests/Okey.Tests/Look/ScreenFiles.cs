using Okey.Engine.Drawing;

namespace Okey.Tests.Look;

/// <summary>The look tests' way to <see cref="Screenshots"/>.</summary>
static class ScreenFiles
{
    public static void Save(Picture picture, string name) => Screenshots.Save(picture, name);
}
