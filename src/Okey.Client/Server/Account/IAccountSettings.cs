namespace Okey.Client.Server.Account;

/// <summary>The build's settings that the account reads.</summary>
public interface IAccountSettings
{
    /// <summary>The attribution service's token for a new guest, 6 characters.</summary>
    string RegistrationEventToken { get; }
}
