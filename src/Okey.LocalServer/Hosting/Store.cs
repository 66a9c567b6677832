/*
 * Keeps accounts, pictures and spent order ids in SQLite through one connection that stays open
 * for the life of the store. The constructor opens the database, creates missing tables and checks
 * the file, so the other methods can rely on the schema. Statements all pass through Prepare,
 * which binds their values by position, and writes that belong together share a transaction.
 */
using Microsoft.Data.Sqlite;

namespace Okey.LocalServer.Hosting;

/// <summary>The SQLite database: a JSON document for each account, and the uploaded pictures.</summary>
public sealed class Store : IDisposable
{
    readonly SqliteConnection database;

    /// <summary>
    /// Without a folder the database lives in memory and vanishes with the connection. A folder
    /// that does not exist is created first.
    /// </summary>
    internal Store(string? folder)
    {
        var source = folder is null ? ":memory:" : Path.Combine(Directory.CreateDirectory(folder).FullName, "server.db");
        database = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        try
        {
            database.Open();
            Execute("""
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY, document TEXT NOT NULL);
                CREATE TABLE IF NOT EXISTS pictures (name TEXT PRIMARY KEY, owner TEXT NOT NULL, bytes BLOB NOT NULL);
                CREATE TABLE IF NOT EXISTS spent_orders (id TEXT PRIMARY KEY);
                """);
            // A damaged file would otherwise fail at the first page that no longer reads, half-way through the accounts.
            if (Scalar("PRAGMA quick_check") is not "ok" and var damage)
                throw new SqliteException($"it is damaged ({damage})", 11);
        }
        catch (SqliteException failure)
        {
            // The constructor is about to throw, so no caller will hold a Store to dispose; the
            // connection must be released here.
            database.Dispose();
            throw new IOException($"{source} cannot be opened, and is left as it is: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// Rows come in the order the accounts were first inserted, since saving an existing id updates
    /// its row in place and keeps its rowid.
    /// </summary>
    public List<string> LoadAccounts()
    {
        using var query = Prepare("SELECT document FROM accounts ORDER BY rowid");
        using var rows = query.ExecuteReader();
        List<string> documents = [];
        while (rows.Read())
            documents.Add(rows.GetString(0));
        return documents;
    }

    /// <summary>Saves all the documents or none.</summary>
    public void SaveAccounts(IEnumerable<(string Id, string Document)> accounts)
    {
        // Leaving the method before Commit disposes the transaction, which rolls back what was
        // written so far.
        using var transaction = database.BeginTransaction();
        foreach (var (id, document) in accounts)
            Execute("INSERT INTO accounts VALUES ($0, $1) ON CONFLICT (id) DO UPDATE SET document = $1", id, document);
        transaction.Commit();
    }

    /// <summary>
    /// Deletes the account and its pictures, and keeps its store orders, which its document no longer holds, from being credited
    /// again: all of it or, when the server stops half-way, none.
    /// </summary>
    public void DeleteAccount(string id, IEnumerable<string> orders)
    {
        using var transaction = database.BeginTransaction();
        // An order id already recorded is ignored, so a repeat does not fail the deletion.
        foreach (var order in orders)
            Execute("INSERT OR IGNORE INTO spent_orders VALUES ($0)", order);
        Execute("DELETE FROM pictures WHERE owner = $0", id);
        Execute("DELETE FROM accounts WHERE id = $0", id);
        transaction.Commit();
    }

    public List<string> LoadSpentOrders()
    {
        using var query = Prepare("SELECT id FROM spent_orders");
        using var rows = query.ExecuteReader();
        List<string> orders = [];
        while (rows.Read())
            orders.Add(rows.GetString(0));
        return orders;
    }

    /// <summary>
    /// A picture saved under an existing name replaces both its bytes and its owner.
    /// </summary>
    public void SavePicture(string name, string owner, byte[] bytes) =>
        Execute("INSERT OR REPLACE INTO pictures VALUES ($0, $1, $2)", name, owner, bytes);

    /// <summary>
    /// Gives null when no picture has that name.
    /// </summary>
    public byte[]? LoadPicture(string name)
    {
        using var query = Prepare("SELECT bytes FROM pictures WHERE name = $0", name);
        return query.ExecuteScalar() as byte[];
    }

    public void Dispose() => database.Dispose();

    object? Scalar(string sql)
    {
        using var command = Prepare(sql);
        return command.ExecuteScalar();
    }

    void Execute(string sql, params object[] values)
    {
        using var command = Prepare(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Values are named by their position: Prepare(sql, id, document) binds id to $0 and document
    /// to $1, and one name may appear twice in the SQL. CreateCommand also takes up the
    /// connection's open transaction, so callers need not pass it. The caller disposes the command.
    /// </summary>
    SqliteCommand Prepare(string sql, params object[] values)
    {
        var command = database.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
            command.Parameters.AddWithValue($"${index}", value);
        return command;
    }
}
