using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Okey.StandIns;

/// <summary>The one person whom the Facebook and Apple stand-ins sign in, with an id under each.</summary>
public sealed record StandInPerson(string FacebookId, string AppleId, string Name, string Email)
{
    /// <summary>The person of this machine's user, the same on every run, so that a sign-in finds the same account again.</summary>
    public static StandInPerson ForThisMachine()
    {
        var user = Environment.UserName is { Length: > 0 } name ? name : "oyuncu";
        var seed = SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + "/" + user));
        var digits = string.Concat(seed.Take(15).Select(b => (b % 10).ToString(CultureInfo.InvariantCulture)));
        return new StandInPerson(
            FacebookId: "1" + digits[1..],
            AppleId: "000" + Convert.ToHexStringLower(seed, 16, 8) + "." + Convert.ToHexStringLower(seed, 24, 4),
            Name: char.ToUpper(user[0], CultureInfo.InvariantCulture) + user[1..],
            Email: user.ToLowerInvariant() + "@okey.invalid");
    }
}
