using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Okey.Engine.Hosting;

namespace Okey.StandIns;

/// <summary>Issues the access and identity tokens of the stand-ins, which the local server checks with the key it shares with them.</summary>
/// <remarks>A token reads "{method}:{id}:{nonce}:{signature}", the signature being the lower-case hexadecimal HMAC-SHA256 of what comes before the last colon.</remarks>
sealed class StandInTokenIssuer(IHost host, string key)
{
    readonly byte[] secret = Encoding.UTF8.GetBytes(key);

    /// <param name="method">"fb" or "apple".</param>
    public string Issue(string method, string id)
    {
        // The moment and a random part keep two tokens of the same second apart.
        var nonce = string.Create(CultureInfo.InvariantCulture, $"{host.Clock.GetUtcNow().ToUnixTimeSeconds()}-{host.Random.Next():x8}");
        return Sign($"{method}:{id}:{nonce}");
    }

    /// <summary>The text with its signature after a last colon, as the store's receipts carry it too.</summary>
    public string Sign(string text) => text + ":" + Convert.ToHexStringLower(HMACSHA256.HashData(secret, Encoding.UTF8.GetBytes(text)));
}
