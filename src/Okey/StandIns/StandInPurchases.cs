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

    void Save()
    {
        if (file is not null)
            WholeFile.Write(file, JsonSerializer.Serialize(pending));
    }

    // A list that does not read, as an older run that was killed while it wrote may have left, holds nothing pending; an entry
    // that lacks a part could never be delivered.
    static List<Pending> Load(string? file)
    {
        if (file is null || !File.Exists(file))
            return [];
        try
        {
            var read = JsonSerializer.Deserialize<List<Pending?>>(File.ReadAllText(file)) ?? [];
            return [.. read.OfType<Pending>().Where(each => each is { Product: not null, Order: not null, Token: not null })];
        }
        catch (JsonException)
        {
            return [];
        }
    }
}
