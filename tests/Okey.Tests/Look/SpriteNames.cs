/*
 * Reads SpriteNames.txt once, on first use, into lists of names by section. Set lines feed a table
 * that Expand uses to spell out the patterns on later lines, so a set must stand above its first
 * use, and a section header above the first name.
 */
namespace Okey.Tests.Look;

/// <summary>The sprite names of <c>SpriteNames.txt</c>, each pattern spelled out, by the section that says where they are looked up.</summary>
static class SpriteNames
{
    static readonly Lazy<Dictionary<string, List<string>>> Sections = new(Read);

    public static IReadOnlyList<string> Bundle => Sections.Value["bundle"];

    public static IReadOnlyList<string> Girl => Sections.Value["girl"];

    public static IReadOnlyList<string> BuiltIn => Sections.Value["built-in"];

    static Dictionary<string, List<string>> Read()
    {
        var sets = new Dictionary<string, string[]>();
        var sections = new Dictionary<string, List<string>>();
        List<string>? section = null;
        foreach (var line in File.ReadLines(Path.Combine(AppContext.BaseDirectory, "Look", "SpriteNames.txt")).Select(line => line.Trim()))
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;
            if (line.Split(" = ") is [var set, var members])
                sets[set] = members.Split(' ');
            else if (line is ['[', .. var name, ']'])
                sections[name] = section = [];
            else
                section!.AddRange(Expand(line, sets));
        }
        return sections;
    }

    /// <summary>
    /// Replaces the first set key found in the pattern by each member and recurses until none is
    /// left: with a set X of "a b", "pX_X" gives "pa_a" and "pb_b". A member must not contain its
    /// own key, or the recursion never ends.
    /// </summary>
    static IEnumerable<string> Expand(string pattern, Dictionary<string, string[]> sets) =>
        sets.FirstOrDefault(set => pattern.Contains(set.Key, StringComparison.Ordinal)) is { Key: not null } used
            ? used.Value.SelectMany(member => Expand(pattern.Replace(used.Key, member, StringComparison.Ordinal), sets))
            : [pattern];
}
