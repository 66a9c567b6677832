namespace Okey.LocalServer.Accounts;

/// <summary>What the community's filter goes by.</summary>
public enum Gender
{
    Unknown,
    Male,
    Female,
}
