using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Bus;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Nodes;

namespace Okey.Bench;

// What is in view, by the names that the game gives it: the scene, each panel by its title, each alert by its header, and the
// screens that stand on the scene's own root.
sealed partial class MonkeyPlayer
{
    List<string> Screens() => run.On(() =>
    {
        var stage = run.Stage;
        var scene = stage.SceneName;
        var seen = new List<string> { scene };
        foreach (var node in stage.Canvas.Descendants().Concat(stage.Overlay.Descendants()))
        {
            if (!node.IsShowing)
                continue;
            var name = node switch
            {
                AlertWindow { header: { Text.Length: > 0 } header } => "alert " + header.Text,
                Panel { Title.Text.Length: > 0 } panel => "panel " + panel.Title.Text,
                ZLVBaseBehaviour when IsScreen(node, stage) => node.GetType().Name,
                _ => null,
            };
            if (name is not null)
                seen.Add(scene + "/" + name);
        }
        return seen;
    });

    static bool IsScreen(Node node, Stage stage) =>
        node.Parent == stage.Canvas || node.Parent == stage.Overlay || node.Parent?.Parent == stage.Canvas;
}
