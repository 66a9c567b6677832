using System.Security.Cryptography;
using System.Text;

namespace Okey.LocalServer.Accounts;

/// <summary>Checks the access tokens of the stand-ins for Facebook and Sign in with Apple, in place of asking those services.</summary>
/// <remarks>
/// A token reads "{method}:{id}:{nonce}:{signature}": the login method ("fb" or "apple"), the person's id under it, any text
/// without a colon that tells one token from the next (the time it was issued will do), and the lower-case hexadecimal
/// HMAC-SHA256 of everything before the last colon, keyed with the UTF-8 bytes of the key that the server shares with the
/// stand-ins (<see cref="Hosting.ServerOptions.StandInKey"/>). The client keeps such a token as an access token and an identity
/// token, and never looks inside it.
/// </remarks>
sealed class StandInTokens(string key)
{
    /// <summary>The refusal of a token that the stand-ins did not issue for that person.</summary>
    public const string Forged = "invalid_token";

    readonly byte[] secret = Encoding.UTF8.GetBytes(key);

    /// <summary>Whether the token was issued for this person under this method.</summary>
    public bool Vouch(string method, string id, string token)
    {
        var prefix = $"{method}:{id}:";
        var cut = token.LastIndexOf(':');
        if (cut < prefix.Length || !token.StartsWith(prefix, StringComparison.Ordinal))
            return false;
        if (token.AsSpan(prefix.Length, cut - prefix.Length).Contains(':'))
            return false;
        var expected = Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(token[..cut])));
        return CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(token[(cut + 1)..]));
    }
}
