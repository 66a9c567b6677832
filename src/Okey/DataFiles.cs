using System.Security.Cryptography;
using System.Text;

namespace Okey;

/// <summary>The data folder's layout: a store for each server, the device's id, the keys, and the local server's accounts.</summary>
static class DataFiles
{
    /// <summary>The store of one server, so that what one server gave never reaches another. The local server is one, whatever its port.</summary>
    public static string StoreFolder(string dataFolder, Uri? server) =>
        Path.Combine(dataFolder, "servers", server is null ? "local" : Sanitised($"{server.Scheme}_{server.Host}_{server.Port}"));

    public static string KeyFolder(string dataFolder) => Path.Combine(dataFolder, "keys");

    public static string LocalServerFolder(string dataFolder) => Path.Combine(dataFolder, "local-server");

    /// <summary>The platform store's purchases not yet confirmed; like the real store's, they outlive a wiped store.</summary>
    public static string StorePurchases(string dataFolder) => Path.Combine(dataFolder, "store-purchases.json");

    /// <summary>The device's leave to show notifications, with its token: like the device id, it outlives a wiped store.</summary>
    public static string PushLeave(string dataFolder) => Path.Combine(dataFolder, "push-token");

    /// <summary>Made once; it lies outside the stores, so that wiping a store keeps it.</summary>
    public static string DeviceId(string dataFolder) => MadeOnce(Path.Combine(dataFolder, "device-id"), () => Guid.NewGuid().ToString());

    /// <summary>The key that the local server and the stand-ins share: random, made once, readable by its owner only.</summary>
    public static string StandInKey(string dataFolder) =>
        MadeOnce(Path.Combine(dataFolder, "stand-in-key"), () => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32)));

    // A host is letters, digits, dots, hyphens and the brackets and colons of an IPv6 address; only the first three reach the name.
    static string Sanitised(string name)
    {
        var kept = new StringBuilder(name.Length);
        foreach (var c in name)
            kept.Append(char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_' ? c : '_');
        return kept.ToString();
    }

    // An empty file is what an older run, killed between making the file and writing it, left: it is made again.
    static string MadeOnce(string path, Func<string> make)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } kept)
            return kept;
        var made = make();
        WholeFile.Write(path, made, ownerOnly: true);
        return made;
    }
}
