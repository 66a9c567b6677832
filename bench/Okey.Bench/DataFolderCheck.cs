using System.Text.Json;
using System.Xml;
using Microsoft.Data.Sqlite;

namespace Okey.Bench;

/// <summary>
/// Reads back every file that the program keeps in a data folder, as a program that was killed left it: each must read whole,
/// and the local server's database must hold the player's account, whose wallet it gives.
/// </summary>
sealed class DataFolderCheck(string folder)
{
    readonly HashSet<string> damaged = [];
    string? deviceId, standInKey;

    /// <summary>What no longer reads, or nothing when all does.</summary>
    public List<string> Unreadable()
    {
        List<string> problems = [];
        deviceId = Kept("device-id", deviceId, problems);
        standInKey = Kept("stand-in-key", standInKey, problems);
        var settings = Path.Combine(folder, "servers", "local", "settings.json");
        if (!Reads(settings, document => document.RootElement.ValueKind == JsonValueKind.Object && document.RootElement.TryGetProperty("Credentials", out _)))
            problems.Add("the store does not read, or has lost the stored login");
        foreach (var aside in Directory.EnumerateFiles(Path.GetDirectoryName(settings)!, "settings.damaged-*"))
        {
            if (damaged.Add(aside))
                problems.Add($"the store was found damaged and kept aside as {Path.GetFileName(aside)}");
        }
        var purchases = Path.Combine(folder, "store-purchases.json");
        if (File.Exists(purchases) && !Reads(purchases, document => document.RootElement.ValueKind == JsonValueKind.Array))
            problems.Add("the store's pending purchases do not read");
        foreach (var key in Directory.EnumerateFiles(Path.Combine(folder, "keys"), "*.xml"))
        {
            try
            {
                new XmlDocument().Load(key);
            }
            catch (XmlException failure)
            {
                problems.Add($"the key {Path.GetFileName(key)} does not read: {failure.Message}");
            }
        }
        return problems;
    }

    /// <summary>The account's wallet as the local server last stored it; nothing when the account is not there or does not read.</summary>
    public (long Coin, int Gem)? Wallet(string accountId)
    {
        try
        {
            return StoredWallet(accountId);
        }
        catch (SqliteException)
        {
            return null;
        }
    }

    (long Coin, int Gem)? StoredWallet(string accountId)
    {
        var database = Path.Combine(folder, "local-server", "server.db");
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = database, Pooling = false, Mode = SqliteOpenMode.ReadWrite }.ToString());
        connection.Open();
        using var check = connection.CreateCommand();
        check.CommandText = "PRAGMA integrity_check";
        if (check.ExecuteScalar() as string != "ok")
            return null;
        using var query = connection.CreateCommand();
        query.CommandText = "SELECT document FROM accounts WHERE id = $id";
        query.Parameters.AddWithValue("$id", accountId);
        if (query.ExecuteScalar() is not string document)
            return null;
        using var account = JsonDocument.Parse(document);
        return (account.RootElement.GetProperty("Coin").GetInt64(), account.RootElement.GetProperty("Gem").GetInt32());
    }

    /// <summary>The file's text, which must not change once it was made.</summary>
    string? Kept(string name, string? before, List<string> problems)
    {
        var path = Path.Combine(folder, name);
        var now = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (now.Length == 0)
            problems.Add($"{name} is missing or empty");
        else if (before is not null && before != now)
            problems.Add($"{name} has changed");
        return now.Length > 0 ? now : before;
    }

    static bool Reads(string path, Func<JsonDocument, bool> whole)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(path));
            return whole(document);
        }
        catch (Exception failure) when (failure is JsonException or IOException)
        {
            return false;
        }
    }
}
