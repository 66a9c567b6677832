using System.Text.Json.Nodes;

namespace Okey.LocalServer.Hosting;

/// <summary>The table of socket commands and HTTP paths that the subjects register into. A path is named by its first segment.</summary>
public sealed class Routes
{
    readonly Dictionary<string, (Action<Command> Handle, bool NeedsLogin)> commands = [];
    readonly Dictionary<(string Method, string Name), Func<HttpCall, JsonNode>> paths = [];
    readonly Dictionary<string, Func<string, byte[]?>> pictures = [];

    public void Command(string name, Action<Command> handle, bool needsLogin = true) => commands.Add(name, (handle, needsLogin));

    public void Get(string name, Func<HttpCall, JsonNode> answer) => paths.Add(("GET", name), answer);

    public void Post(string name, Func<HttpCall, JsonNode> answer) => paths.Add(("POST", name), answer);

    /// <summary>Serves PNG or JPEG bytes by the rest of the path. Drawing is slow, so <paramref name="find"/> runs outside the lock.</summary>
    public void Pictures(string folder, Func<string, byte[]?> find) => pictures.Add(folder, find);

    internal void Handle(Command command)
    {
        if (!commands.TryGetValue(command.Name, out var route))
            throw new Refusal("unknown_command");
        if (route.NeedsLogin && command.Connection.Account is null)
            throw new Refusal(Refusal.NotLoggedIn);
        route.Handle(command);
    }

    internal JsonNode Handle(HttpCall call) =>
        paths.TryGetValue((call.Method, call.Name), out var answer) ? answer(call) : throw new Refusal(Refusal.NotFound);

    internal byte[]? FindPicture(HttpCall call) => pictures.GetValueOrDefault(call.Name)?.Invoke(call.Rest);
}
