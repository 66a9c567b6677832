namespace Okey.Client.Platform;

/// <summary>The device's small lasting store: switches, one-time tips and the stored login. A missing key, or one of another kind, reads as the default.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    int GetInt(string key, int defaultValue = 0);

    double GetFloat(string key, double defaultValue = 0);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, double value);

    void SetString(string key, string value);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>Makes sure that everything set so far is on the disk.</summary>
    void Save();
}
