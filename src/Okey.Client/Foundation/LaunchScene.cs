namespace Okey.Client.Foundation;

/// <summary>The first scene of a run: the logo on the evening sky.</summary>
public sealed partial class LaunchScene : Node
{
    public const string SceneName = "LaunchScene";

    public LaunchScene() => Add(Build());
}
