namespace Okey.Client.Foundation.Bus;

/// <summary>A game's managers by type, and the types whose manager has gone for the rest of the game.</summary>
sealed class ManagerRegistry
{
    readonly Dictionary<Type, Node> instances = [];
    readonly HashSet<Type> ended = [];

    public static ManagerRegistry Of(Stage stage)
    {
        if (stage.TryGet<ManagerRegistry>() is { } managers)
            return managers;
        stage.Provide(managers = new ManagerRegistry());
        return managers;
    }

    public Node? Find(Type type) => instances.GetValueOrDefault(type);

    public void Keep(Type type, Node instance) => instances[type] = instance;

    public bool HasEnded(Type type) => ended.Contains(type);

    public void End(Type type) => ended.Add(type);
}
