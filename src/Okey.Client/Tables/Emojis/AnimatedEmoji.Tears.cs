/*
 * Plays the two weeping faces: PlayCryAnimation serves PC_CRY with glints and drops,
 * PlayPcCryAnimation serves CRY with one falling tear. Each restarts itself from its last
 * callback, while a flag starts the body, brow and mouth motions only once, since those repeat on
 * their own and would otherwise pile up.
 */
namespace Okey.Client.Tables.Emojis;

public sealed partial class AnimatedEmoji
{
    static readonly Vec TopMiddle = (0.5, 1);
    static readonly Vec BottomMiddle = (0.5, 0);

    void PlayCryAnimation()
    {
        if (!_isBodyCryAnimationStarted)
        {
            _isBodyCryAnimationStarted = true;
            Body?.RiseBy(3, 0.5, Ease.InBounce).Loop();
            Eyes?.RiseBy(2, 0.1).PingPong();
            ShedDrops();
        }

        EmojiPart?[] shines = [TearShine1, TearShine2];
        double[] xs = [-28, 26];
        // A pass lasts 0.1 + 0.5 + 0.1 = 0.7 seconds. The glint is pivoted at its top to open
        // downwards, then at its bottom to shrink towards it. With neither glint present, Together
        // never calls the next step and the cycle ends.
        Together(shines, (shine, i) =>
        {
            shine.Place(TopMiddle, (xs[i], -38));
            return shine.ScaleY(1, 0.1);
        }, () => Together(shines, (shine, _) => shine.SlideY(-88, 0.5), () => Together(shines, (shine, i) =>
        {
            shine.Place(BottomMiddle, (xs[i], 8));
            return shine.ScaleY(0.2, 0.1);
        }, PlayCryAnimation)));
    }

    void ShedDrops()
    {
        EmojiPart?[] drops = [TearDrop1, TearDrop2];
        Vec[] starts = [(11, 14), (84, 14)];
        double[] aside = [-12, 12];
        // Going back to the starts matters because the slide is relative: the first drop goes from
        // 11 to -1, the second from 84 to 96.
        Together(drops, (drop, i) =>
        {
            (drop.Position, drop.FillAmount) = (starts[i], 0);
            return drop.FillTo(1, 0.4);
        }, () => Together(drops, (drop, i) =>
        {
            drop.Alpha = 1;
            drop.FadeTo(0.6, 0.5);
            return drop.SlideX(drop.X + aside[i], 0.5);
        }, ShedDrops));
    }

    void PlayPcCryAnimation()
    {
        // Restores what the last pass changed: the tear ended flattened, widened and faded out.
        if (Tears1 is { } tear)
            (tear.Scale, tear.Position, tear.Tint, tear.Alpha) = (Vec.One, (-31.5, 62), Color.White, 1);
        if (!_isPcCryEyeBrowPlayed)
        {
            _isPcCryEyeBrowPlayed = true;
            if (EyeBrows is { } brows)
                Quiver(brows);
            if (Mouth is { } mouth)
                Pout(mouth);
        }
        if (Tears1 is not { } drop)
            return;
        drop.SlideY(40, 0.5, Ease.Spring).Then(() => drop.SlideY(0, 0.3).Then(() =>
        {
            // The squash runs 0.5 seconds beside 0.3 of widening and 0.4 of fading, so it is over
            // before the next pass resets the scale.
            drop.ScaleY(0.5, 0.5);
            drop.ScaleX(2.6, 0.3).Then(() => drop.FadeTo(0, 0.4).Then(PlayPcCryAnimation));
        }));
    }

    /// <summary>
    /// Equal steps down and up cancel out, so the brows keep their height.
    /// </summary>
    static void Quiver(EmojiPart brows) => brows.RiseBy(-2, 0.1).Then(() => brows.RiseBy(2, 0.1).Then(() => Quiver(brows)));

    static void Pout(EmojiPart mouth) => mouth.ScaleY(1.2, 0.8).Then(() => mouth.ScaleY(1, 0.8).Then(() => Pout(mouth)));
}
