using Okey.Client.Foundation.Scenes;
using Okey.Client.Look;
using Okey.Client.Look.Widgets;
using Okey.Engine;
using Okey.Engine.Nodes;

namespace Okey.StandIns;

/// <summary>The small in-game dialog that a stand-in shows where the real service would show its own: plainly marked, answered by accepting or cancelling, never asking for a password.</summary>
sealed partial class StandInDialog : Node
{
    readonly Action<bool> answered;
    SceneBackHold backKey;
    bool done;

    StandInDialog(StandInRequest request, Action<bool> answered)
    {
        this.answered = answered;
        // The real service's dialog takes the game's place, back key and all: the scene below must not answer it too.
        backKey.Take();
        Cancel = new GameButton("VAZGEÇ", Hue.Plum, () => Answer(false));
        Accept = new GameButton(request.AcceptText, Hue.Green, () => Answer(true));
        Add(Build(request));
        this.Fill();
    }

    public GameButton Cancel { get; }

    public GameButton Accept { get; }

    /// <summary>Shows the dialog in front of every scene; the answer comes once, when the player chooses or presses the back key.</summary>
    public static StandInDialog Ask(Stage stage, StandInRequest request, Action<bool> answered) =>
        stage.Overlay.Add(new StandInDialog(request, answered));

    protected override void OnBack() => Answer(false);

    void Answer(bool accepted)
    {
        if (done)
            return;
        done = true;
        backKey.Release();
        Destroy();
        answered(accepted);
    }
}
