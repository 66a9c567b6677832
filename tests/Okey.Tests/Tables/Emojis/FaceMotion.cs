using Okey.Client.Tables.Emojis;
using Okey.Engine;
using Okey.Engine.Drawing;
using Okey.Tests.Engine;

namespace Okey.Tests.Tables.Emojis;

/// <summary>What can be seen of each part of a face at one moment, to tell which parts have moved.</summary>
static class FaceMotion
{
    public readonly record struct Look(
        Vec Anchor, Vec Pivot, Vec Position, Vec Scale, double Rotation, double Alpha, double Fill, Color Tint, bool Active);

    public static Dictionary<string, Look> Snapshot(AnimatedEmoji face) => face.Parts.ToDictionary(part => part.Name, part => new Look(
        part.AnchorMin, part.Pivot, part.Position, part.Scale, part.Rotation, part.Alpha, part.FillAmount, part.Tint, part.Active));

    /// <summary>The parts that change at any frame of the next stretch of time.</summary>
    public static SortedSet<string> Moving(TestGame game, AnimatedEmoji face, double seconds)
    {
        var moved = new SortedSet<string>(StringComparer.Ordinal);
        var before = Snapshot(face);
        for (var end = game.Stage.Seconds + seconds; game.Stage.Seconds < end;)
        {
            game.Host.Step();
            var now = Snapshot(face);
            moved.UnionWith(now.Keys.Where(name => now[name] != before[name]));
            before = now;
        }
        return moved;
    }
}
