using System.Security.Cryptography;
using System.Text;

namespace Okey.StandIns;

/// <summary>What the stand-ins are set up with: the key they share with the local server, whom they sign in, and the device's advertising id.</summary>
/// <param name="Key">Never built into the game: the program takes it from its settings and gives the server the same one.</param>
public sealed record StandInSettings(string Key, StandInPerson Person, string AdvertisingId)
{
    /// <summary>This machine's person, and an advertising id that stays the same from run to run.</summary>
    public static StandInSettings ForThisMachine(string key)
    {
        var seed = SHA256.HashData(Encoding.UTF8.GetBytes("advertising/" + Environment.MachineName + "/" + Environment.UserName));
        return new StandInSettings(key, StandInPerson.ForThisMachine(), new Guid(seed.AsSpan(0, 16)).ToString());
    }
}
