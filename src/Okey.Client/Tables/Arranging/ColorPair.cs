namespace Okey.Client.Tables.Arranging;

/// <summary>A run: consecutive values in one colour.</summary>
sealed record ColorPair(CardType Color, Face[] Pair)
{
    public int Start => Pair[0].Value;
    public int End => Pair[^1].Value;
    public int Length => Pair.Length;

    /// <summary>A run that ends 13-1 has its end below its start, so it is never split.</summary>
    public bool Includes(Face face) => face.Type == Color && Start <= face.Value && face.Value <= End;

    public bool CanSplitPair(Face face) => Includes(face) && (face.Value - Start > 2 || End - face.Value > 2);

    /// <summary>Adds to <paramref name="runs"/> the runs that are left on either side when <paramref name="face"/> is taken out.</summary>
    public void SplitPair(Face face, List<ColorPair> runs)
    {
        int below = face.Value - Start, above = End - face.Value;
        if (below > 2)
            runs.Add(this with { Pair = Pair[..below] });
        if (above > 2)
            runs.Add(this with { Pair = Pair[^above..] });
    }
}
