/*
 * Watches which parts of an animated face move, and for how long. FaceMotion.Moving runs the game
 * for a number of seconds and gives the names of the parts that moved, so each call also uses up
 * game time. The Choreographies table feeds both the complete faces and those built without a body
 * or eyes; Kinds runs through the whole enum for the tests of stopping and looping.
 */
using Okey.Client.Tables.Emojis;
using Okey.Tests.Engine;
using static Okey.Client.Tables.Emojis.AnimatedEmoji;

namespace Okey.Tests.Tables.Emojis;

public sealed class AnimatedEmojiTests : IDisposable
{
    readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>The parts that each choreography sets moving in its first three seconds; the others keep still.</summary>
    public static TheoryData<EmojiTypes, string> Choreographies => new()
    {
        { EmojiTypes.ANGRY, "Body EyeBrows Eyes Mouth" },
        { EmojiTypes.PC_ANGRY, "Body EyeBrows Mouth" },
        { EmojiTypes.PC_COOL, "Eyes Mouth" },
        { EmojiTypes.BORED, "Extra1 Extra2 Extra3 EyeBrows Mouth" },
        { EmojiTypes.HAPPY, "Body Header Mouth Tears1" },
        { EmojiTypes.PC_MOCK, "Eyes Eyes2 Tongue" },
        { EmojiTypes.PC_KISS, "Eyes Heart Mouth" },
        // The sobbing face sheds drops and shines, the sad one lets its single tear fall.
        { EmojiTypes.PC_CRY, "Body Eyes TearDrop1 TearDrop2 TearShine1 TearShine2" },
        { EmojiTypes.CRY, "EyeBrows Mouth Tears1" },
        { EmojiTypes.CONGRAT, "EyeBrows2 Heart Mouth" },
        { EmojiTypes.SATAN, "Body Mouth" },
    };

    [Theory]
    [MemberData(nameof(Choreographies))]
    public void EachChoreographyMovesThePartsItNamesAndNoOthers(EmojiTypes type, string parts)
    {
        var face = game.Show(new AnimatedEmoji(type, States.ANIMATED));

        // The comparison includes the order, so the names in the table must stand in the order
        // that Moving gives them, which is alphabetical.
        Assert.Equal(parts.Split(' '), FaceMotion.Moving(game, face, 3));
    }

    [Theory]
    [MemberData(nameof(Choreographies))]
    public void AFaceWithoutBodyOrEyesPlaysTheRest(EmojiTypes type, string parts)
    {
        var face = game.Show(new AnimatedEmoji(type, States.ANIMATED, without: ["Body", "Eyes"]));

        Assert.Null(face.Body);
        Assert.Null(face.Eyes);
        // Parts that would otherwise hang from a missing body or eyes must still find a parent,
        // and here none of them sits inside another part.
        Assert.All(face.Parts, part => Assert.Null(part.Parent!.Nearest<EmojiPart>()));
        Assert.Equal(parts.Split(' ').Except(["Body", "Eyes"]), FaceMotion.Moving(game, face, 3));
    }

    public static TheoryData<EmojiTypes> Kinds => new(Enum.GetValues<EmojiTypes>());

    [Theory]
    [MemberData(nameof(Kinds))]
    public void PlayedOnceAFaceStandsStillAfterTwoSecondsWhereverItIs(EmojiTypes type)
    {
        var face = new AnimatedEmoji(type);
        face.Animate(playOnce: true);
        game.Show(face);

        // The watching covers all but the last tenth of a second and the wait below adds it, so
        // the stillness is measured right from the stopping time.
        Assert.NotEmpty(FaceMotion.Moving(game, face, AnimatedEmoji.PlayOnceSeconds - 0.1));
        game.Host.Wait(0.1);
        Assert.Empty(FaceMotion.Moving(game, face, 3));
    }

    [Fact]
    public void AChatRowsFaceStartsTwiceAndStillStopsAtTwoSeconds()
    {
        var face = new AnimatedEmoji(EmojiTypes.PC_KISS, States.ANIMATED);
        // The face was already created as animated, so this is the second start. It must neither
        // lengthen the play nor leave the endless loop running.
        face.Animate(playOnce: true);
        game.Show(face);

        game.Host.Wait(AnimatedEmoji.PlayOnceSeconds);
        Assert.Empty(FaceMotion.Moving(game, face, 3));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AnAnimatedFaceLoopsUntilItIsDestroyed(EmojiTypes type)
    {
        var face = game.Show(new AnimatedEmoji(type, States.ANIMATED));
        // Ten seconds is far beyond the time of a face that plays once, so movement after it means
        // a loop.
        game.Host.Wait(10);

        Assert.NotEmpty(FaceMotion.Moving(game, face, 3));
        face.Destroy();
        // Time runs on after the destruction, so that a motion still going would meet the
        // destroyed parts.
        game.Host.Wait(3);
        Assert.All(face.Parts, part => Assert.True(part.IsDestroyed));
    }
}
