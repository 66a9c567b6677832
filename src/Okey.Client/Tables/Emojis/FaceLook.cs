namespace Okey.Client.Tables.Emojis;

/// <summary>How one part of a face stands at rest: where its animation's positions are measured from, and how it fills.</summary>
/// <param name="Home">The anchored position at which the part is drawn where the picture has it.</param>
/// <param name="Anchor">The point of the face and of the part that the home is measured between.</param>
/// <param name="YScale">Below 1 for a part that is squeezed, or hidden, until its animation opens it.</param>
/// <param name="Within">The part whose rectangle cuts this one, as a glint that runs down a tear.</param>
public sealed record PartLook(
    Vec Home = default, Vec? Anchor = null, FillFrom Fill = FillFrom.Left, double YScale = 1, string? Within = null);

/// <summary>The picture of one animated face and the rest of those of its parts that need more than the usual.</summary>
public sealed record FaceLook(string Picture, IReadOnlyDictionary<string, PartLook> Parts)
{
    public PartLook Of(string part) => Parts.GetValueOrDefault(part) ?? new();
}
