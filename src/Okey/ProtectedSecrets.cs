using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;
using Okey.Client.Platform;

namespace Okey;

/// <summary>Keeps the stored login's secret half unreadable at rest, with keys kept in the data folder, apart from the store.</summary>
sealed class ProtectedSecrets(string keyFolder) : ISecretProtector
{
    readonly IDataProtector protector = DataProtectionProvider.Create(new DirectoryInfo(keyFolder)).CreateProtector("Okey.Credentials");

    public string Protect(string secret) => protector.Protect(secret);

    public bool TryUnprotect(string stored, out string secret)
    {
        try
        {
            secret = protector.Unprotect(stored);
            return true;
        }
        catch (CryptographicException)
        {
            secret = "";
            return false;
        }
    }
}
