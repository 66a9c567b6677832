/*
 * Checks what is kept on disk between runs, working on a real temporary folder that is deleted
 * after each case. A later run is played by calling the same DataFiles function again, or by
 * building a second object on the same path, so that only the files can carry anything over.
 * Several tests first plant what an interrupted run would leave, such as an empty file, a cut one
 * or a leftover .new beside it, and then check both the values returned and the files on disk.
 */
using Microsoft.Extensions.Time.Testing;
using Okey.Client.Foundation.Storage;
using Okey.Engine.Hosting;

namespace Okey.Tests.Program;

/// <summary>What the program keeps in its data folder: a store for each server, a device id that outlives them, the shared key and the protected secret.</summary>
public sealed class DataFolderTests : IDisposable
{
    readonly DirectoryInfo data = Directory.CreateTempSubdirectory("okey-data-");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void EachServerHasAStoreOfItsOwnAndTheLocalOneKeepsItsWhateverThePort()
    {
        // A null address stands for the local server. The three okey.example.com addresses differ
        // only in port or scheme, and each must still get its own folder.
        string[] folders =
        [
            DataFiles.StoreFolder(data.FullName, null),
            DataFiles.StoreFolder(data.FullName, new Uri("https://okey.example.com")),
            DataFiles.StoreFolder(data.FullName, new Uri("https://okey.example.com:8443")),
            DataFiles.StoreFolder(data.FullName, new Uri("http://okey.example.com")),
            DataFiles.StoreFolder(data.FullName, new Uri("http://[::1]:8080/")),
        ];

        Assert.Equal(folders.Length, folders.Distinct().Count());
        // The parent must be exactly "servers", so no address may add a further level, not even
        // the one with brackets and colons in its host.
        Assert.All(folders, folder => Assert.Equal(Path.Combine(data.FullName, "servers"), Path.GetDirectoryName(folder)));
    }

    [Fact]
    public void TheDeviceIdAndTheKeyAreMadeOnceAndOutliveAWipedStore()
    {
        // Both are read before the store is wiped, which gives the values that the reads
        // afterwards must repeat.
        var (id, key) = (DataFiles.DeviceId(data.FullName), DataFiles.StandInKey(data.FullName));
        using (var host = new HeadlessHost(new FakeTimeProvider()))
        {
            var store = new KeyValueFile(DataFiles.StoreFolder(data.FullName, null), host);
            store.SetString("Credentials", "null");
            store.DeleteAll();
        }

        Assert.Equal((id, key), (DataFiles.DeviceId(data.FullName), DataFiles.StandInKey(data.FullName)));
        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(64, key.Length);
        // The same call on another folder gives another key, so the key is not a constant of the
        // program or the machine.
        Assert.NotEqual(key, DataFiles.StandInKey(Directory.CreateDirectory(Path.Combine(data.FullName, "another device")).FullName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data.FullName, "stand-in-key")));
    }

    [Fact]
    public void WhatAKilledRunLeftIsMadeAgainWholeAndTheFilesAreNeverHalfWritten()
    {
        // Killed between making the file and writing it, and between writing beside it and moving that over it.
        File.WriteAllText(Path.Combine(data.FullName, "device-id"), "");
        File.WriteAllText(Path.Combine(data.FullName, "stand-in-key.new"), "half a k");
        // The leftover is readable by others. The finished key file must not take over that mode,
        // which the last check proves.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(data.FullName, "stand-in-key.new"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.OtherRead);

        var (id, key) = (DataFiles.DeviceId(data.FullName), DataFiles.StandInKey(data.FullName));
        Assert.True(Guid.TryParse(id, out _));
        Assert.Equal(64, key.Length);
        Assert.Equal((id, key), (File.ReadAllText(Path.Combine(data.FullName, "device-id")), File.ReadAllText(Path.Combine(data.FullName, "stand-in-key"))));
        Assert.Empty(Directory.GetFiles(data.FullName, "*.new"));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data.FullName, "stand-in-key")));
    }

    [Theory]
    [InlineData("")]
    [InlineData("[{\"Product\":\"gem_50\",\"Order\":\"GPA.1\",\"To")]
    [InlineData("[null, {\"Product\":\"gem_50\"}, {\"Product\":\"gem_120\",\"Order\":\"GPA.2\",\"Token\":\"t\"}]")]
    public void AListOfPendingPurchasesThatDoesNotReadWholeKeepsWhatIsWholeAndIsWrittenWholeAgain(string left)
    {
        var file = Path.Combine(data.FullName, "store-purchases.json");
        File.WriteAllText(file, left);
        File.WriteAllText(file + ".new", "[{");

        var read = new Okey.StandIns.StandInPurchases(file);
        // Assert.All also passes on an empty list, as it must for the empty and the cut text. In
        // the third text only the gem_120 entry has all its fields, so GPA.2 alone may come
        // through.
        Assert.All(read.All, purchase => Assert.Equal("GPA.2", purchase.Order));
        read.Add(new("gem_340", "GPA.3", "signed"));

        // A second object reads the file afresh, so this compares what was written, GPA.3
        // included, with what the first one holds in memory.
        Assert.Equal([.. read.All], new Okey.StandIns.StandInPurchases(file).All);
        Assert.False(File.Exists(file + ".new"));
    }

    [Fact]
    public void AProtectedSecretIsReadBackByTheNextRunAndAPlainOneIsNotMistakenForIt()
    {
        var keys = DataFiles.KeyFolder(data.FullName);
        var stored = new ProtectedSecrets(keys).Protect("access-code-1234");

        Assert.DoesNotContain("access-code-1234", stored, StringComparison.Ordinal);
        // A new object on the same key folder has only the key files to go by, as the next run
        // would.
        var later = new ProtectedSecrets(keys);
        Assert.True(later.TryUnprotect(stored, out var secret));
        Assert.Equal("access-code-1234", secret);
        Assert.False(later.TryUnprotect("access-code-1234", out _));
    }

    [Fact]
    public void AKeyFileLeftTornByAnOlderRunCostsOnlyTheSecretsItProtected()
    {
        var keys = DataFiles.KeyFolder(data.FullName);
        var stored = new ProtectedSecrets(keys).Protect("access-code-1234");
        var key = Assert.Single(Directory.GetFiles(keys, "*.xml"));
        // The first 100 characters leave a key file that is there but is no longer well-formed
        // XML. The range throws if the file is ever shorter than that.
        File.WriteAllText(key, File.ReadAllText(key)[..100]);
        File.WriteAllText(Path.Combine(keys, Guid.NewGuid() + ".tmp"), "<key");

        var later = new ProtectedSecrets(keys);
        Assert.False(later.TryUnprotect(stored, out _));
        // With the old key unreadable, protecting must still work, so a usable key has to be there
        // again.
        Assert.True(later.TryUnprotect(later.Protect("access-code-5678"), out var secret));
        Assert.Equal("access-code-5678", secret);
        Assert.True(File.Exists(key + ".damaged"));
    }

    [Fact]
    public void ALoopbackServerIsAlwaysReachableAndANameThatDoesNotResolveIsNot()
    {
        // The test starts nothing on port 1, so the answer has to come from the loopback address
        // itself. The .invalid domain is reserved and never resolves.
        Assert.True(new ServerReachability(new Uri("http://127.0.0.1:1/")).IsReachable);
        Assert.False(new ServerReachability(new Uri("https://okey.invalid/")).IsReachable);
    }
}
