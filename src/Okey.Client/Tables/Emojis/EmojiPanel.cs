namespace Okey.Client.Tables.Emojis;

/// <summary>One emoji that pops up over a seat or at the chat button, plays for a while, then fades and goes.</summary>
public sealed class EmojiPanel : Node
{
    /// <summary>No timer: the pop-up stays until something else removes it.</summary>
    public const double Forever = -1;

    public const double FadeSeconds = 0.5;

    double dissapearInSeconds = Forever;
    double timeShown;

    public EmojiPanel(EmojiType type)
    {
        Type = type;
        Size = (128, 128);
    }

    /// <summary>The faces that the pop-up shows, by <see cref="EmojiType"/>.</summary>
    public static IReadOnlyList<AnimatedEmoji.EmojiTypes> Emojis => Faces.Table;

    public EmojiType Type { get; private set; }

    /// <summary>The face playing in the pop-up, once it is shown.</summary>
    public AnimatedEmoji? Face { get; private set; }

    /// <summary>Shows the face, to fade after that many seconds, or never for <see cref="Forever"/>.</summary>
    public void Show(double time)
    {
        if (time != Forever)
            (dissapearInSeconds, timeShown) = (time, Time.Now);
        ShowFace();
    }

    /// <summary>Shows the face of a kind, without a timer.</summary>
    public void SetData(EmojiType type)
    {
        Type = type;
        ShowFace();
    }

    /// <summary>Springs to a point of the canvas.</summary>
    public Tween MoveToPosition(Vec target) => this.MoveTo(target, 1, Ease.OutBack);

    /// <summary>Swings from one point of the canvas to another along a curve drawn towards a third.</summary>
    public Tween MoveToPosition(Vec startPos, Vec firstPos, Vec target) => this.TweenValue(0, 1, 0.4, t =>
    {
        var u = 1 - t;
        ScreenPosition = startPos * (u * u * u) + firstPos * (3 * u * t) + target * (t * t * t);
    }, Ease.OutQuad);

    protected override void OnUpdate()
    {
        if (Alpha <= 0)
            Destroy();
        else if (dissapearInSeconds > 0 && Time.Now - timeShown > dissapearInSeconds)
        {
            this.FadeTo(0, FadeSeconds);
            dissapearInSeconds = Forever;
        }
    }

    void ShowFace()
    {
        Face?.Destroy();
        Face = Add(new AnimatedEmoji(Emojis[(int)Type], AnimatedEmoji.States.ANIMATED).Centred());
    }
}
