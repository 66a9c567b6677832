using Okey.Client.Tables.Emojis;

namespace Okey.Client.Tables.GameEnd;

/// <summary>An emoji that someone at the table sent while the game-end panel is up: it flies onto the panel, stays a second and fades.</summary>
public sealed class GameEndEmoji : Node
{
    public const double MoveSeconds = 0.2, StaySeconds = 1, FadeSeconds = 0.4;

    public GameEndEmoji()
    {
        Size = (128, 128);
        Emoji = Add(new EmojiPanel(default).Fill());
    }

    public EmojiPanel Emoji { get; }

    public void Show(EmojiType type) => Emoji.SetData(type);

    /// <summary>Moves over the panel, keeping its place on screen, and flies to a point of the screen; then fades and goes.</summary>
    public void MoveToPosition(double x, double y)
    {
        var from = ScreenPosition;
        Stage.Canvas.Find(nameof(GameEndPanel))?.Add(this);
        ScreenPosition = from;
        this.MoveTo((x, y), MoveSeconds);
        this.FadeTo(0, FadeSeconds, Ease.InBack).Delay(StaySeconds).Then(Destroy);
    }
}
