using Okey.Client.Look;
using Okey.Client.Foundation.Widgets;
using Okey.Client.Look.Sprites;

namespace Okey.Client.Tables.Emojis;

/// <summary>A face whose parts play a choreography of tweens: in a pop-up over a seat, or in a chat row.</summary>
public sealed partial class AnimatedEmoji : AnimationBase
{
    /// <summary>How long a face played once moves before it stands still.</summary>
    public const double PlayOnceSeconds = 2;

    public enum EmojiTypes { ANGRY, PC_ANGRY, PC_COOL, BORED, HAPPY, PC_MOCK, PC_KISS, PC_CRY, CRY, CONGRAT, SATAN }

    public enum States { STATIC, ANIMATED }

    readonly Dictionary<string, EmojiPart> parts = [];
    bool _isCoolMouthAnimated, _isFirstEyeAnimationCompleted, _isBodyCryAnimationStarted, _isPcCryEyeBrowPlayed, _isCongratEyeBrowPlayed;

    /// <summary>Makes the face of a kind from its picture, leaving out the parts named.</summary>
    public AnimatedEmoji(EmojiTypes type, States state = States.STATIC, params IEnumerable<string> without)
    {
        (EmojiType, State) = (type, state);
        var look = Faces.Looks[type];
        var path = ArtFiles.FileOf("faces/" + look.Picture);
        Node parent = this;
        foreach (var name in FacePart.PartsOf(path).Except(without))
        {
            var part = Mount(parent, new EmojiPart(new FacePart(path, name, WholeBox: name == "Body")), look.Of(name));
            parts[name] = part;
            // The other parts ride on the body, so that a face that bounces or shakes keeps its features on it.
            if (name == "Body")
                parent = part;
        }
    }

    public EmojiTypes EmojiType { get; }

    public States State { get; set; }

    public EmojiPart? Body => Part(nameof(Body));
    public EmojiPart? EyeBrows => Part(nameof(EyeBrows));
    public EmojiPart? EyeBrows2 => Part(nameof(EyeBrows2));
    public EmojiPart? Eyes => Part(nameof(Eyes));
    public EmojiPart? Eyes2 => Part(nameof(Eyes2));
    public EmojiPart? Mouth => Part(nameof(Mouth));
    public EmojiPart? Header => Part(nameof(Header));
    public EmojiPart? Tongue => Part(nameof(Tongue));
    public EmojiPart? Tears1 => Part(nameof(Tears1));
    public EmojiPart? TearDrop1 => Part(nameof(TearDrop1));
    public EmojiPart? TearDrop2 => Part(nameof(TearDrop2));
    public EmojiPart? TearShine1 => Part(nameof(TearShine1));
    public EmojiPart? TearShine2 => Part(nameof(TearShine2));
    public EmojiPart? Heart => Part(nameof(Heart));
    public EmojiPart? Extra1 => Part(nameof(Extra1));
    public EmojiPart? Extra2 => Part(nameof(Extra2));
    public EmojiPart? Extra3 => Part(nameof(Extra3));

    /// <summary>Every part that the face has, back to front.</summary>
    public IEnumerable<EmojiPart> Parts => parts.Values;

    /// <summary>Starts the face's choreography; played once, everything stands still where it is after two seconds.</summary>
    public void Animate(bool playOnce)
    {
        Choreography(EmojiType)();
        if (playOnce)
            After(PlayOnceSeconds, StopAll);
    }

    protected override void OnStart()
    {
        if (State == States.ANIMATED)
            Animate(false);
    }

    // The sobbing face sheds the drops and the sad one lets a tear fall; their choreographies carry each other's names.
    Action Choreography(EmojiTypes type) => type switch
    {
        EmojiTypes.ANGRY => PlayAngryAnimation,
        EmojiTypes.PC_ANGRY => PlayPcAngryAnimation,
        EmojiTypes.PC_COOL => PlayCoolAnimation,
        EmojiTypes.BORED => PlayBoredAnimation,
        EmojiTypes.HAPPY => PlayHappyAnimation,
        EmojiTypes.PC_MOCK => PlayMockAnimation,
        EmojiTypes.PC_KISS => PlayKissAnimation,
        EmojiTypes.PC_CRY => PlayCryAnimation,
        EmojiTypes.CRY => PlayPcCryAnimation,
        EmojiTypes.CONGRAT => PlayCongratAnimation,
        EmojiTypes.SATAN => PlaySatanAnimation,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    EmojiPart? Part(string name) => parts.GetValueOrDefault(name);

    EmojiPart Mount(Node parent, EmojiPart part, PartLook rest)
    {
        var box = part.Sprite.FaceBox;
        Size = (box.Width, box.Height);
        var frame = (Corner: Vec.Zero, Size);
        if (rest.Within is { } within && Part(within) is { } cover)
        {
            frame = cover.Frame;
            parent = parent.Add(new Node().Named(part.Name + "Within").Clipping().Pivoted(Anchor.BottomLeft)
                .At(Anchor.BottomLeft, frame.Corner.X, frame.Corner.Y).Sized(frame.Size.X, frame.Size.Y));
        }
        parent.Add(part).Settle(rest.Anchor ?? Anchor.Centre, rest.Home, frame);
        (part.FillFrom, part.Scale) = (rest.Fill, (1, rest.YScale));
        return part;
    }

    /// <summary>Goes on with a step once a tween is over, or at once when the part that it would move is missing.</summary>
    static void Then(Tween? tween, Action next)
    {
        if (tween is null)
            next();
        else
            tween.Then(next);
    }

    /// <summary>Starts a tween on each part that the face has; the step after waits for the first of them.</summary>
    static void Together(EmojiPart?[] group, Func<EmojiPart, int, Tween> step, Action? next = null)
    {
        Tween? lead = null;
        for (var i = 0; i < group.Length; i++)
        {
            if (group[i] is { } part && step(part, i) is var tween)
                lead ??= tween;
        }
        if (next is not null)
            lead?.Then(next);
    }
}
