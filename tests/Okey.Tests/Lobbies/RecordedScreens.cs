using System.Reflection;
using Okey.Client.Foundation;

namespace Okey.Tests.Lobbies;

/// <summary>Notes every way in that the game asks for, by name, and lets the program's own one open it.</summary>
public class RecordedScreens : DispatchProxy
{
    IScreens inner = null!;
    bool forwards;

    public List<string> Calls { get; } = [];

    /// <summary>Puts a recorder in front of the stage's screens.</summary>
    /// <param name="forwards">Whether the screens asked for open too; without, the home screen stays in front.</param>
    public static RecordedScreens Around(Okey.Engine.Stage stage, bool forwards = true)
    {
        var screens = Create<IScreens, RecordedScreens>();
        var recorder = (RecordedScreens)(object)screens;
        (recorder.inner, recorder.forwards) = (stage.Get<IScreens>(), forwards);
        stage.Provide(screens);
        return recorder;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        var simple = (args ?? []).Where(arg => arg is int or string).Select(arg => Convert.ToString(arg, System.Globalization.CultureInfo.InvariantCulture));
        Calls.Add(string.Join(' ', [targetMethod!.Name, .. simple]));
        if (forwards)
            return targetMethod.Invoke(inner, args);
        return targetMethod.ReturnType.IsValueType && targetMethod.ReturnType != typeof(void) ? Activator.CreateInstance(targetMethod.ReturnType) : null;
    }
}
