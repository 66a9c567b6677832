using System.Security.Cryptography;
using System.Text;

namespace Okey.Tests.LocalServer;

/// <summary>Issues tokens as the client's Facebook and Apple stand-ins do, from the description of the scheme rather than the server's code.</summary>
static class StandInToken
{
    public const string Key = "a key shared by the server and the stand-ins";

    public static string Issue(string method, string id, string nonce = "1772625600", string key = Key)
    {
        var signed = $"{method}:{id}:{nonce}";
        return $"{signed}:{Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(signed)))}";
    }
}
