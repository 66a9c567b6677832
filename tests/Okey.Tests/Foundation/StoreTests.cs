/*
 * Exercises `KeyValueFile` against a real temporary directory. Each test writes through one store
 * and then calls `Open` again on the same "data" folder, so the second store knows only what
 * reached the disk, as the next run would. The `Game` supplies the host the store is built with
 * and the log in which warnings are checked. xUnit builds a new instance of the class for each
 * test, so every test has its own folder, removed in `Dispose`.
 */
using Okey.Client.Foundation.Storage;
using Okey.Engine;

namespace Okey.Tests.Foundation;

/// <summary>The lasting store: one owner-only file, never half written, that survives damage and a disk that refuses it.</summary>
public sealed class StoreTests : IDisposable
{
    readonly Game game = new();
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("okey-store-");

    /// <summary>
    /// Hides `System.IO.File` inside this class, which is why the tests spell that type out in
    /// full.
    /// </summary>
    string File => Path.Combine(folder.FullName, "data", KeyValueFile.FileName);

    public void Dispose()
    {
        game.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// The "data" subfolder is not made beforehand: the store has to create it on its own.
    /// </summary>
    KeyValueFile Open() => new(Path.Combine(folder.FullName, "data"), game.Host);

    [Fact]
    public void WhatIsSetIsThereForTheNextRunInAFileOnlyItsOwnerMayRead()
    {
        var store = Open();
        Assert.False(store.HasKey("Sound"));
        Assert.Equal(7, store.GetInt("Sound", 7));
        store.SetInt("Sound", 0);
        store.SetString("Credentials", "{\n  \"UserId\": \"ğüşiöç\"\n}");
        store.SetFloat("avatar_upload_time", 1767000000.5);
        store.SetInt("Invite", 1);
        store.DeleteKey("Invite");

        var next = Open();
        // The fallback of 1 for "Sound" differs from the stored 0, so a lost key could not pass
        // for a saved one.
        Assert.Equal((0, "{\n  \"UserId\": \"ğüşiöç\"\n}", 1767000000.5), (next.GetInt("Sound", 1), next.GetString("Credentials"), next.GetFloat("avatar_upload_time")));
        Assert.False(next.HasKey("Invite"));
        // Text read as a number gives the default, not an exception.
        Assert.Equal(0, next.GetInt("Credentials"));
        // The settings file must be alone in the folder: a leftover ".new" file from writing would
        // fail here.
        Assert.Equal([KeyValueFile.FileName], Directory.GetFiles(Path.GetDirectoryName(File)!).Select(Path.GetFileName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, System.IO.File.GetUnixFileMode(File));

        next.DeleteAll();
        Assert.False(Open().HasKey("Sound"));
        Assert.DoesNotContain(game.Log, line => line.Level != LogLevel.Info);
    }

    /// <summary>
    /// In turn: JSON cut off in the middle of a string, a root that is not an object, a value of an
    /// unsupported kind, NUL characters and an empty file.
    /// </summary>
    [Theory]
    [InlineData("{\"Sound\": 1, \"Credentials\": \"{\\\"Us")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Sound\": true}")]
    [InlineData("\0\0\0\0")]
    [InlineData("")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsAsNew(string damaged)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(File)!);
        System.IO.File.WriteAllText(File, damaged);

        var store = Open();
        Assert.False(store.HasKey("Sound"));
        var aside = Assert.Single(Directory.GetFiles(Path.GetDirectoryName(File)!, "settings.damaged-*.json"));
        Assert.Equal(damaged, System.IO.File.ReadAllText(aside));
        Assert.Contains(game.Log, line => line.Level == LogLevel.Warning && line.Message.Contains("damaged"));

        store.SetInt("Sound", 1);
        Assert.Equal(1, Open().GetInt("Sound"));
    }

    [Fact]
    public void AWriteThatFailsLeavesTheOldFileWholeAndIsTriedAgainOnSave()
    {
        var store = Open();
        store.SetString("Credentials", "stored");
        // A directory where the new file should go makes every write fail, as a full or read-only disk would.
        Directory.CreateDirectory(File + ".new");

        store.SetString("Credentials", "changed");
        store.SetInt("Sound", 0);
        Assert.Equal("changed", store.GetString("Credentials"));
        Assert.Equal("stored", Open().GetString("Credentials"));
        // One warning for each of the two sets, since each tries to write at once; memory keeps
        // the new values meanwhile.
        Assert.Equal(2, game.Log.Count(line => line.Level == LogLevel.Warning && line.Message.Contains("could not be saved")));

        Directory.Delete(File + ".new");
        // No value is set again here, so `Save` itself must write out both pending changes.
        store.Save();
        Assert.Equal(("changed", 0), (Open().GetString("Credentials"), Open().GetInt("Sound", 1)));
    }

    [Fact]
    public void AFolderThatCannotBeMadeLeavesTheGameRunningWithoutALastingStore()
    {
        // A plain file holding the folder's name makes creating the folder fail.
        System.IO.File.WriteAllText(Path.Combine(folder.FullName, "data"), "a file, not a folder");

        var store = Open();
        store.SetInt("Vibration", 0);
        Assert.Equal(0, store.GetInt("Vibration", 1));
        Assert.Contains(game.Log, line => line.Level == LogLevel.Warning);
    }
}
