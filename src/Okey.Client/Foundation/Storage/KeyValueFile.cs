using Okey.Engine.Hosting;

namespace Okey.Client.Foundation.Storage;

/// <summary>The lasting store as one file that only its owner may read, replaced whole at every change so that it is never half written.</summary>
/// <remarks>A damaged file is kept aside and the game starts as new; a disk that refuses the file is logged and the game goes on with what it holds.</remarks>
public sealed partial class KeyValueFile : IKeyValueStore
{
    public const string FileName = "settings.json";

    readonly Dictionary<string, object> values;
    readonly IHost host;
    readonly string path;
    bool isUnsaved;

    public KeyValueFile(string folder, IHost host)
    {
        (Folder, this.host) = (folder, host);
        path = System.IO.Path.Combine(folder, FileName);
        values = Load();
    }

    public string Folder { get; }

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int defaultValue = 0) =>
        values.GetValueOrDefault(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : defaultValue;

    public double GetFloat(string key, double defaultValue = 0) => values.GetValueOrDefault(key) switch
    {
        double value => value,
        long value => value,
        _ => defaultValue,
    };

    public string GetString(string key, string defaultValue = "") => values.GetValueOrDefault(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Change(() => values[key] = (long)value);

    public void SetFloat(string key, double value) => Change(() => values[key] = double.IsFinite(value) ? value : 0);

    public void SetString(string key, string value) => Change(() => values[key] = value);

    public void DeleteKey(string key) => Change(() => values.Remove(key));

    public void DeleteAll() => Change(values.Clear);

    public void Save()
    {
        if (isUnsaved)
            Write();
    }

    void Change(Action change)
    {
        change();
        Write();
    }
}
