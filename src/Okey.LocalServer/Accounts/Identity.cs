using System.Security.Cryptography;
using System.Text;

namespace Okey.LocalServer.Accounts;

/// <summary>How an account logs in: the method, its id under that method, and the hashes of the secrets that open it.</summary>
public sealed record Identity(string Method, string Id)
{
    public const string Guest = "guest";
    public const string Facebook = "fb";
    public const string Apple = "apple";

    const int SecretsKept = 8;

    /// <summary>The hash of a guest's device id, which is enough to get the account back.</summary>
    public string? Device { get; init; }

    public List<string> Secrets { get; init; } = [];

    public static string NewSecret() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));

    public bool Accepts(string secret) => Secrets.Contains(Hash(secret));

    public void Allow(string secret)
    {
        if (!Accepts(secret))
            Secrets.Add(Hash(secret));
        if (Secrets.Count > SecretsKept)
            Secrets.RemoveAt(0);
    }
}
