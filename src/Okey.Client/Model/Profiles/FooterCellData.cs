namespace Okey.Client.Model.Profiles;

/// <summary>The marker after a full page of players, where a list asks for the next page.</summary>
public sealed class FooterCellData
{
    FooterCellData()
    {
    }

    public static FooterCellData Instance { get; } = new();
}
