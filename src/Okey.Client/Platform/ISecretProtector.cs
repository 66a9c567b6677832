namespace Okey.Client.Platform;

/// <summary>Keeps a secret unreadable at rest, with a key that the device holds apart from the store.</summary>
public interface ISecretProtector
{
    string Protect(string secret);

    /// <summary>False for a text that this protector did not make, such as a secret stored before protection.</summary>
    bool TryUnprotect(string stored, out string secret);
}
