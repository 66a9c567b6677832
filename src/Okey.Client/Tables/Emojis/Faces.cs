using static Okey.Client.Tables.Emojis.AnimatedEmoji;

namespace Okey.Client.Tables.Emojis;

/// <summary>The eleven animated faces, and which of them each kind of emoji shows.</summary>
public static class Faces
{
    static readonly Vec TopMiddle = (0.5, 1);

    /// <summary>The faces by their animation. Where an animation names a position, the part is drawn there.</summary>
    public static IReadOnlyDictionary<EmojiTypes, FaceLook> Looks { get; } = new Dictionary<EmojiTypes, FaceLook>
    {
        [EmojiTypes.ANGRY] = Look("angry"),
        [EmojiTypes.PC_ANGRY] = Look("grumpy"),
        [EmojiTypes.PC_COOL] = Look("cool"),
        [EmojiTypes.BORED] = Look("asleep", ("EyeBrows", new PartLook((0, 25.6))), ("Mouth", new PartLook((0, -3.3)))),
        [EmojiTypes.HAPPY] = Look("laugh", ("Tears1", new PartLook(Fill: FillFrom.Top))),
        [EmojiTypes.PC_MOCK] = Look("mock", ("Eyes2", new PartLook(YScale: 0)), ("Tongue", new PartLook(Fill: FillFrom.Top))),
        [EmojiTypes.PC_KISS] = Look("kiss", ("Heart", new PartLook((-18, -17)))),
        [EmojiTypes.PC_CRY] = Look("sob",
            ("TearShine1", new PartLook((-28, -38), TopMiddle, Within: "Tears1")),
            ("TearShine2", new PartLook((26, -38), TopMiddle, Within: "Tears2")),
            ("TearDrop1", new PartLook((11, 14), Fill: FillFrom.Top)),
            ("TearDrop2", new PartLook((84, 14), Fill: FillFrom.Top))),
        [EmojiTypes.CRY] = Look("sad", ("Tears1", new PartLook((-31.5, 62)))),
        [EmojiTypes.CONGRAT] = Look("congratulate", ("EyeBrows2", new PartLook((23.6, 26.4)))),
        [EmojiTypes.SATAN] = Look("devil", ("Body", new PartLook(Fill: FillFrom.Bottom))),
    };

    /// <summary>The faces that pop up at the table, by <see cref="EmojiType"/>.</summary>
    public static IReadOnlyList<EmojiTypes> Table { get; } =
        [EmojiTypes.HAPPY, EmojiTypes.CRY, EmojiTypes.BORED, EmojiTypes.ANGRY, EmojiTypes.CONGRAT, EmojiTypes.SATAN];

    /// <summary>The faces of private messages, by <see cref="PCEmojiType"/>.</summary>
    public static IReadOnlyList<EmojiTypes> Private { get; } =
        [EmojiTypes.HAPPY, EmojiTypes.PC_CRY, EmojiTypes.PC_MOCK, EmojiTypes.PC_KISS, EmojiTypes.PC_COOL, EmojiTypes.PC_ANGRY];

    static FaceLook Look(string picture, params (string Part, PartLook Look)[] parts) =>
        new(picture, parts.ToDictionary(part => part.Part, part => part.Look));
}
