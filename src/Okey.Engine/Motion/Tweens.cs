/*
 * Turns a property change into a Tween by handing it a closure that runs once, when Tween.Advance
 * first gets past the delay. That closure reads the start value and returns a setter, which
 * Advance then calls with eased progress. Single numbers go through Drive and positions through
 * Travel, while scale pairs and tints build their own closures. The Channels given to each tween
 * decide which running tweens of the same node JobList cancels when it begins.
 */
namespace Okey.Engine.Motion;

/// <summary>The tweens of nodes. "Slide" goes to a position from the anchor, "Move" to a point of the canvas.</summary>
public static class Tweens
{
    extension(Node node)
    {
        public Tween SlideX(double x, double seconds, Ease ease = Ease.Linear) =>
            node.Drive(Channels.X, seconds, ease, () => (node.X, x), value => node.X = value);

        public Tween SlideY(double y, double seconds, Ease ease = Ease.Linear) =>
            node.Drive(Channels.Y, seconds, ease, () => (node.Y, y), value => node.Y = value);

        public Tween SlideTo(Vec position, double seconds, Ease ease = Ease.Linear) => node.Travel(seconds, ease, () => position);

        /// <summary>Slides by an offset from wherever the node stands when the tween starts, after its delay.</summary>
        public Tween SlideBy(Vec offset, double seconds, Ease ease = Ease.Linear) => node.Travel(seconds, ease, () => node.Position + offset);

        // PositionFor needs a whole point, so the pivot's present screen height completes it and
        // only the resulting X is kept. The conversion happens once, at the start, so a parent
        // that moves later carries the target along.
        public Tween MoveX(double screenX, double seconds, Ease ease = Ease.Linear) => node.Drive(
            Channels.X, seconds, ease, () => (node.X, node.PositionFor((screenX, node.ScreenPosition.Y)).X), value => node.X = value);

        public Tween MoveY(double screenY, double seconds, Ease ease = Ease.Linear) => node.Drive(
            Channels.Y, seconds, ease, () => (node.Y, node.PositionFor((node.ScreenPosition.X, screenY)).Y), value => node.Y = value);

        public Tween MoveTo(Vec screenPoint, double seconds, Ease ease = Ease.Linear) =>
            node.Travel(seconds, ease, () => node.PositionFor(screenPoint));

        public Tween ScaleTo(double scale, double seconds, Ease ease = Ease.Linear) => node.ScaleTo((scale, scale), seconds, ease);

        public Tween ScaleTo(Vec scale, double seconds, Ease ease = Ease.Linear) =>
            new(node, Channels.ScaleX | Channels.ScaleY, seconds, ease, () =>
            {
                // Read once, outside the setter; read inside it, each frame would blend from a
                // scale already changed.
                var from = node.Scale;
                return t => node.Scale = Vec.Lerp(from, scale, t);
            });

        // Scale is set as a pair, so the setter rereads Y each time and leaves a ScaleY tween
        // running alongside undisturbed.
        public Tween ScaleX(double scale, double seconds, Ease ease = Ease.Linear) =>
            node.Drive(Channels.ScaleX, seconds, ease, () => (node.Scale.X, scale), value => node.Scale = (value, node.Scale.Y));

        public Tween ScaleY(double scale, double seconds, Ease ease = Ease.Linear) =>
            node.Drive(Channels.ScaleY, seconds, ease, () => (node.Scale.Y, scale), value => node.Scale = (node.Scale.X, value));

        // Degrees are blended as plain numbers: from 350 to 10 the node turns back through 340,
        // not on through 20.
        public Tween RotateTo(double degrees, double seconds, Ease ease = Ease.Linear) =>
            node.Drive(Channels.Rotation, seconds, ease, () => (node.Rotation, degrees), value => node.Rotation = value);

        public Tween FadeTo(double alpha, double seconds, Ease ease = Ease.Linear) =>
            node.Drive(Channels.Alpha, seconds, ease, () => (node.Alpha, alpha), value => node.Alpha = value);

        /// <summary>Tweens any number, for as long as this node lives.</summary>
        public Tween TweenValue(double from, double to, double seconds, Action<double> apply, Ease ease = Ease.Linear) =>
            node.Drive(Channels.None, seconds, ease, () => (from, to), apply);

        /// <summary>Ends this node's tweens where they stand. Its timers and routines go on.</summary>
        public void StopTweens() => node.Stage.Jobs.CancelWhere(job => job.Owner == node && job is Tween);

        /// <summary>Ends every tween, timer and routine of this node and of all below it.</summary>
        public void StopJobs() => node.Stage.Jobs.CancelWhere(job => job.Owner.IsWithin(node));

        // Claims both axes, so on beginning it also ends a running SlideX or MoveY of the node.
        Tween Travel(double seconds, Ease ease, Func<Vec> target) => new(node, Channels.X | Channels.Y, seconds, ease, () =>
        {
            // The target is worked out here, after the delay: SlideBy (5, 0) from a node now at
            // (10, 0) ends at (15, 0).
            var (from, to) = (node.Position, target());
            return t => node.Position = Vec.Lerp(from, to, t);
        });

        Tween Drive(Channels channels, double seconds, Ease ease, Func<(double From, double To)> range, Action<double> apply) =>
            new(node, channels, seconds, ease, () =>
            {
                var (from, to) = range();
                // From 10 to 30, t = 0.25 gives 15. At exactly 1 the target itself is passed, so
                // rounding cannot leave the value slightly off.
                return t => apply(t == 1 ? to : from + (to - from) * t);
            });
    }

    public static Tween FillTo(this Image image, double amount, double seconds, Ease ease = Ease.Linear) =>
        image.Drive(Channels.Fill, seconds, ease, () => (image.FillAmount, amount), value => image.FillAmount = value);

    public static Tween TintTo(this Graphic graphic, Color tint, double seconds, Ease ease = Ease.Linear) =>
        new(graphic, Channels.Tint, seconds, ease, () =>
        {
            var from = graphic.Tint;
            return t => graphic.Tint = from.Mix(tint, t);
        });
}
