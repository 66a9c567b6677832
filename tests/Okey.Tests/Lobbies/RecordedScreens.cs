using System.Reflection;
using Okey.Client.Foundation;

namespace Okey.Tests.Lobbies;

/// <summary>Notes every way in that the game asks for, by name, and lets the program's own one open it.</summary>
public class RecordedScreens : DispatchProxy
{
    IScreens inner = null!;

    public List<string> Calls { get; } = [];

    /// <summary>Puts a recorder in front of the stage's screens.</summary>
    public static RecordedScreens Around(Okey.Engine.Stage stage)
    {
        var screens = Create<IScreens, RecordedScreens>();
        var recorder = (RecordedScreens)(object)screens;
        recorder.inner = stage.Get<IScreens>();
        stage.Provide(screens);
        return recorder;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var simple = (args ?? []).Where(arg => arg is int or string).Select(arg => Convert.ToString(arg, System.Globalization.CultureInfo.InvariantCulture));
        Calls.Add(string.Join(' ', [targetMethod!.Name, .. simple]));
        return targetMethod.Invoke(inner, args);
    }
}
