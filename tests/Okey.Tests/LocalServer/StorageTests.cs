/*
 * Starts game servers on folders inside one temporary directory and checks what they make of the
 * database file found there. The first test copies a running server's files, starts a second
 * server on the copy and logs the same player in. The second builds damaged variants of a stopped
 * server's database, and expects the empty file to start and the others to be refused. Both build
 * their folders under the same root, which Dispose deletes afterwards.
 */
using System.Text.Json.Nodes;
using Okey.LocalServer.Hosting;

namespace Okey.Tests.LocalServer;

/// <summary>The server's database as a killed server leaves it, and as an older run or a broken disk may have.</summary>
public sealed class StorageTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("okey-storage-");

    public void Dispose() => folder.Delete(recursive: true);

    string Database(string run) => Path.Combine(folder.FullName, run, "server.db");

    [Fact]
    public async Task WhatWasAnsweredIsKeptByAServerKilledBeforeItCouldTidyItsFiles()
    {
        var running = Path.Combine(folder.FullName, "running");
        RawCredentials credentials;
        (long Coin, int Gem) wallet;
        using (var server = new TestServer(new ServerOptions { Seed = 1, DataFolder = running }))
        {
            var client = await server.Join();
            credentials = client.Credentials!;
            await client.Ask("store_purchase", new JsonObject { ["product_id"] = "gold_10" });
            wallet = (client.Account.Coin, client.Account.Gem);
            Assert.Equal(50, wallet.Gem);
            // The files as they are at this moment are what a kill would leave: the changes still only in the database's log.
            var killed = Directory.CreateDirectory(Path.Combine(folder.FullName, "killed")).FullName;
            // The copy is taken inside the using block, because disposing of the server would let
            // it tidy its files and the copy would no longer resemble a kill.
            foreach (var file in Directory.GetFiles(running))
                File.Copy(file, Path.Combine(killed, Path.GetFileName(file)));
        }

        using var restarted = new TestServer(new ServerOptions { Seed = 1, DataFolder = Path.Combine(folder.FullName, "killed") });
        var back = await restarted.LogIn(credentials);
        Assert.Equal(wallet, (back.Account.Coin, back.Account.Gem));
        // A new player holds 50,000 coins, so a purchase that never reached the account would fail
        // here even if both wallets agreed.
        Assert.True(wallet.Coin > 50_000);
    }

    [Fact]
    public async Task AnEmptyFileIsANewDatabaseAndOneThatDoesNotReadIsRefusedByNameAndLeftAsItIs()
    {
        var running = Path.Combine(folder.FullName, "running");
        using (var server = new TestServer(new ServerOptions { Seed = 1, DataFolder = running }))
            await server.Join();
        // Read after the using statement has disposed of the server, so the damaged variants are
        // cut from a file that is no longer being written.
        var whole = File.ReadAllBytes(Database("running"));
        var cases = new (string Run, byte[] Bytes)[]
        {
            ("empty", []),
            ("torn", whole[..(whole.Length / 2)]),
            ("overwritten", [.. whole[..100], .. new byte[whole.Length - 100]]),
            // The schema reads; the accounts' pages do not.
            ("scrambled", [.. whole[..4096], .. Enumerable.Repeat((byte)0x5A, whole.Length - 4096)]),
        };
        foreach (var (run, bytes) in cases)
        {
            Directory.CreateDirectory(Path.Combine(folder.FullName, run));
            File.WriteAllBytes(Database(run), bytes);
        }

        using (var fresh = new TestServer(new ServerOptions { Seed = 1, DataFolder = Path.Combine(folder.FullName, "empty") }))
            Assert.Empty(fresh.World.Read(() => fresh.World.Accounts.Players.ToList()));
        foreach (var run in new[] { "torn", "overwritten", "scrambled" })
        {
            var refusal = Assert.Throws<IOException>(() => GameServer.Start(new ServerOptions { DataFolder = Path.Combine(folder.FullName, run) }));
            Assert.Contains(Database(run), refusal.Message);
            // Comparing with the bytes written above catches a start that repairs, truncates or
            // recreates the file before it throws.
            Assert.Equal(cases.Single(each => each.Run == run).Bytes, File.ReadAllBytes(Database(run)));
        }
    }
}
