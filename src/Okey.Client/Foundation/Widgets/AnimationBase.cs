namespace Okey.Client.Foundation.Widgets;

/// <summary>The base of an animated face, which can stop all its motion at once and leave its parts where they stand.</summary>
public class AnimationBase : Node
{
    /// <summary>Ends every tween, timer and routine of the face and of its parts. Those started later run as usual.</summary>
    public void StopAll() => this.StopJobs();
}
