using System.Security.Cryptography;
using System.Xml;
using System.Xml.Linq;
using Microsoft.AspNetCore.DataProtection;
using Okey.Client.Platform;

namespace Okey;

/// <summary>Keeps the stored login's secret half unreadable at rest, with keys kept in the data folder, apart from the store.</summary>
sealed class ProtectedSecrets : ISecretProtector
{
    readonly IDataProtector protector;

    public ProtectedSecrets(string keyFolder)
    {
        SetAsideDamaged(keyFolder);
        protector = DataProtectionProvider.Create(new DirectoryInfo(keyFolder)).CreateProtector("Okey.Credentials");
    }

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

    // A key file that does not read whole, as a run cut off while it was written may leave, would make every use of the keys
    // fail, and no login could be kept again. Kept aside, it costs only the secrets that it protected, and a new key is made.
    static void SetAsideDamaged(string folder)
    {
        if (!Directory.Exists(folder))
            return;
        foreach (var file in Directory.GetFiles(folder, "*.xml"))
        {
            try
            {
                XDocument.Load(file);
            }
            catch (XmlException)
            {
                File.Move(file, file + ".damaged", overwrite: true);
            }
        }
    }
}
