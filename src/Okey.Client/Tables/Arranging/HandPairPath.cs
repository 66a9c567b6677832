namespace Okey.Client.Tables.Arranging;

/// <summary>Groups that fit into one hand together; <paramref name="Path"/> holds their numbers among the candidates.</summary>
sealed record HandPairPath(int[] Path, Face[][] Groups)
{
    /// <summary>The number of tiles covered.</summary>
    public int Length { get; } = Groups.Sum(group => group.Length);
}
