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
        string[] folders =
        [
            DataFiles.StoreFolder(data.FullName, null),
            DataFiles.StoreFolder(data.FullName, new Uri("https://okey.example.com")),
            DataFiles.StoreFolder(data.FullName, new Uri("https://okey.example.com:8443")),
            DataFiles.StoreFolder(data.FullName, new Uri("http://okey.example.com")),
            DataFiles.StoreFolder(data.FullName, new Uri("http://[::1]:8080/")),
        ];

        Assert.Equal(folders.Length, folders.Distinct().Count());
        Assert.All(folders, folder => Assert.Equal(Path.Combine(data.FullName, "servers"), Path.GetDirectoryName(folder)));
    }

    [Fact]
    public void TheDeviceIdAndTheKeyAreMadeOnceAndOutliveAWipedStore()
    {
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
        Assert.NotEqual(key, DataFiles.StandInKey(Directory.CreateDirectory(Path.Combine(data.FullName, "another device")).FullName));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(data.FullName, "stand-in-key")));
    }

    [Fact]
    public void AProtectedSecretIsReadBackByTheNextRunAndAPlainOneIsNotMistakenForIt()
    {
        var keys = DataFiles.KeyFolder(data.FullName);
        var stored = new ProtectedSecrets(keys).Protect("access-code-1234");

        Assert.DoesNotContain("access-code-1234", stored, StringComparison.Ordinal);
        var later = new ProtectedSecrets(keys);
        Assert.True(later.TryUnprotect(stored, out var secret));
        Assert.Equal("access-code-1234", secret);
        Assert.False(later.TryUnprotect("access-code-1234", out _));
    }

    [Fact]
    public void ALoopbackServerIsAlwaysReachableAndANameThatDoesNotResolveIsNot()
    {
        Assert.True(new ServerReachability(new Uri("http://127.0.0.1:1/")).IsReachable);
        Assert.False(new ServerReachability(new Uri("https://okey.invalid/")).IsReachable);
    }
}
