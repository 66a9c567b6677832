namespace Okey.Client.Foundation.Bus;

/// <summary>The base of a manager: one copy a game, made on first use, which outlives the scenes.</summary>
/// <remarks>
/// Only the game's own thread can reach <see cref="Instance"/>, so creation needs no lock. A manager does its
/// creation-time set-up in <see cref="Node.OnCreate"/>, which runs before <see cref="Instance"/> returns; its work
/// starts with its own <c>WakeUp</c>.
/// </remarks>
public abstract class Singleton<T> : ZLVBaseBehaviour where T : Singleton<T>, new()
{
    /// <summary>The game's copy: one placed in the scene is taken over, else a new one is made. Nothing once it has been destroyed.</summary>
    public static T? Instance
    {
        get
        {
            var stage = Stage.Current;
            var managers = ManagerRegistry.Of(stage);
            if (managers.HasEnded(typeof(T)))
                return null;
            if (managers.Find(typeof(T)) is T { IsDestroyed: false } kept)
                return kept;

            var instance = stage.Root.Descendants().OfType<T>().FirstOrDefault(node => node.IsShowing);
            if (instance is not null)
            {
                managers.Keep(typeof(T), instance);
                return instance;
            }
            // Kept before it enters the tree, so that its creation step, which may ask for it, finds this copy.
            instance = new T { Name = "(singleton) " + typeof(T).FullName };
            managers.Keep(typeof(T), instance);
            stage.Managers.Add(instance);
            return instance;
        }
    }

    protected override void OnDestroy()
    {
        ManagerRegistry.Of(Stage).End(typeof(T));
        base.OnDestroy();
    }
}
