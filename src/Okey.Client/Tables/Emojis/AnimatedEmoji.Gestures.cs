/*
 * Plays the mocking, kissing and congratulating faces as chains of tweens, where the callback of
 * one step starts the next and the last one starts the chain again. A part that the picture lacks
 * is skipped, which can also end the chain that hangs on it. Flags keep the opening steps from
 * running twice.
 */
namespace Okey.Client.Tables.Emojis;

public sealed partial class AnimatedEmoji
{
    void PlayMockAnimation()
    {
        // Only the first pass swaps Eyes for Eyes2 and starts the tongue, which then repeats by
        // itself; later passes come from the wink and just tilt the eyes.
        if (!_isFirstEyeAnimationCompleted)
        {
            _isFirstEyeAnimationCompleted = true;
            if (Eyes is { } eyes)
                eyes.ScaleY(0, 1).Then(() => eyes.Active = false);
            if (Eyes2 is not { } squint)
                PokeTongue();
            else
            {
                squint.ScaleY(1, 1, Ease.InOutBounce).Then(() =>
                {
                    PokeTongue();
                    squint.ScaleY(0.8, 0.5).PingPong();
                });
            }
        }
        if (Eyes2 is { } wink)
            wink.RotateTo(5, 0.2).Then(() => wink.RotateTo(-5, 0.2).Then(PlayMockAnimation));
    }

    void PokeTongue()
    {
        if (Tongue is not { } tongue)
            return;
        tongue.FillAmount = 0;
        // Out, two wags of a ping-pong there and back, a rest, and in again.
        tongue.FillTo(1, 0.2).Then(() => Wag(tongue, () => Wag(tongue, () => tongue.FillTo(0, 0.2).Delay(1).Then(PokeTongue))));
    }

    /// <summary>
    /// The count of 1 lets the ping-pong end, so that next is reached.
    /// </summary>
    static void Wag(EmojiPart tongue, Action next) => tongue.FillTo(0.6, 0.1).PingPong(1).Then(next);

    void PlayKissAnimation()
    {
        Then(Eyes?.ScaleY(0.6, 0.5), () =>
        {
            // Undoes the last pass, which left the heart full-sized at (-65, 12).
            if (Heart is { } heart)
                (heart.Tint, heart.Alpha, heart.Position, heart.Scale) = (Color.White, 1, (-18, -17), Vec.Zero);
            Then(Mouth?.ScaleY(0.6, 0.2, Ease.OutBounce), () =>
            {
                Eyes?.ScaleY(1, 1);
                Mouth?.ScaleY(1, 0.2);
                if (Heart is not { } heart)
                    return;
                heart.ScaleTo(Vec.One, 1);
                // The next kiss hangs on this slide, so a face without a heart kisses once.
                heart.SlideTo((-65, 12), 1).Then(PlayKissAnimation);
            });
        });
    }

    void PlayCongratAnimation()
    {
        if (Heart is { } thumb)
            thumb.Scale = Vec.Zero;
        Mouth?.ScaleX(1.2, 0.5).PingPong();
        if (_isCongratEyeBrowPlayed)
            return;
        _isCongratEyeBrowPlayed = true;
        if (EyeBrows2 is { } brow)
            Raise(brow);
        if (Heart is { } heart)
            heart.ScaleTo(Vec.One, 0.5, Ease.InOutSine).Then(() => heart.RiseBy(-9, 0.4).PingPong());
    }

    static void Raise(EmojiPart brow)
    {
        // Starts each pass from the same height, 26.4, so that the rise of 4 cannot add up.
        brow.Position = (23.6, 26.4);
        brow.RiseBy(4, 0.5).PingPong(1).Then(() => Raise(brow));
    }
}
