using System.Text.Json;

namespace Okey.StandIns;

/// <summary>The purchases that the store was paid for and the game has not confirmed yet, kept on the disk so that none is lost to a stop.</summary>
sealed class StandInPurchases(string? file)
{
    readonly List<Pending> pending = Load(file);

    /// <summary>One approved purchase: its product, the store's order id and the signed token that the server checks.</summary>
    public sealed record Pending(string Product, string Order, string Token);

    public IReadOnlyList<Pending> All => pending;

    public bool HasPendingOf(string product) => pending.Any(each => each.Product == product);

    public void Add(Pending purchase)
    {
        pending.Add(purchase);
        Save();
    }

    public void Remove(string order)
    {
        if (pending.RemoveAll(each => each.Order == order) > 0)
            Save();
    }

    // Written beside and moved into place, so that a stop half-way leaves the last whole list.
    void Save()
    {
        if (file is null)
            return;
        var written = file + ".new";
        File.WriteAllText(written, JsonSerializer.Serialize(pending));
        File.Move(written, file, overwrite: true);
    }

    static List<Pending> Load(string? file)
    {
        if (file is null || !File.Exists(file))
            return [];
        try
        {
            return JsonSerializer.Deserialize<List<Pending>>(File.ReadAllText(file)) ?? [];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
