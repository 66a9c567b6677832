namespace Okey.Client.Model.Account;

/// <summary>The answer to switching the profile's privacy.</summary>
public sealed class SetPrivacyStatusResult(bool status, bool error)
{
    public bool status { get; set; } = status;
    public bool error { get; set; } = error;
}
