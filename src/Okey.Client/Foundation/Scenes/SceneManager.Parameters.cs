namespace Okey.Client.Foundation.Scenes;

// A scene's parameters wait under its controller's type until that controller reads and removes them;
// they outlive scene switches, and an entry leaves the keys that it does not write as they were.
public sealed partial class SceneManager
{
    Dictionary<Type, Dictionary<string, object>> sceneParameters = [];

    /// <summary>The type of the controller that the named scene is built around.</summary>
    public Type ControllerOf(string scene) =>
        controllers.GetValueOrDefault(scene) ?? throw new InvalidOperationException($"No controller was defined for {scene}.");

    /// <summary>Whether the build has the named scene.</summary>
    public bool Defines(string scene) => controllers.ContainsKey(scene);

    public void SetParam(Type controller, string key, object value)
    {
        if (!sceneParameters.TryGetValue(controller, out var parameters))
            sceneParameters[controller] = parameters = [];
        parameters[key] = value;
    }

    public void SetParam<TController>(string key, object value) where TController : SceneController => SetParam(typeof(TController), key, value);

    public void DelParam(Type controller, string key) => sceneParameters.GetValueOrDefault(controller)?.Remove(key);

    /// <summary>The parameters waiting for this controller's own type, or nothing.</summary>
    public IReadOnlyDictionary<string, object>? GetParams(SceneController controller) => sceneParameters.GetValueOrDefault(controller.GetType());

    public void RemoveParams(SceneController controller) => sceneParameters.Remove(controller.GetType());

    public void JoinTable(int tableId) => EnterTable("join_table", ("table_id", tableId));

    public void SitTable(int tableId, int seat) => EnterTable("join_table", ("table_id", tableId), ("seat", seat));

    public void GotoTable(int roomId, int tableId) => EnterTable("go_to_table", ("table_id", tableId), ("room_id", roomId));

    public void QuickPlay() => EnterTable("quick_play");

    public void CreateTable(int roomId) => EnterTable("create_table", ("room_id", roomId));

    public void GoLastSeat() => EnterTable("go_last_seat");

    public void GoLastSeat(List<Card> currentHand) => EnterTable("go_last_seat", ("lastHand", currentHand));

    void EnterTable(string reason, params (string Key, object Value)[] parameters)
    {
        var table = ControllerOf(GameScene);
        foreach (var (key, value) in parameters)
            SetParam(table, key, value);
        SetParam(table, "reason", reason);
        GotoGameScene();
    }
}
