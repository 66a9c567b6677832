using System.Text.RegularExpressions;
using Okey.Client.Economy.Seasons;
using Okey.Client.Foundation.Alerts;
using Okey.Client.Foundation.Bus;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Nodes;

namespace Okey.Bench;

// What is in view, by the names that the game gives it: the scene, each panel by its title, each alert by its header (any
// amount in them left out), the season's decoration, and the screens that stand on the scene's own root.
sealed partial class MonkeyPlayer
{
    [GeneratedRegex(@"[\d.,]+\d|\d")]
    private static partial Regex Digits();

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
                AlertWindow { header: { Text.Length: > 0 } header } => "alert " + Digits().Replace(header.Text, "#"),
                Panel { Title.Text.Length: > 0 } panel when panel.Nearest<AlertWindow>() is null => "panel " + Digits().Replace(panel.Title.Text, "#"),
                ZLVMiniGame { _isEnabled: true } season => "season " + season.GetMiniGameType(),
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
