namespace Okey.Engine.Drawing;

/// <summary>Keeps baked images within a budget of memory, letting go of those that were drawn longest ago.</summary>
sealed class BakeCache : IDisposable
{
    readonly Dictionary<BakeKey, Bake> bakes = [];
    long bytes;

    public Bake Get(BakeKey key)
    {
        if (!bakes.TryGetValue(key, out var bake))
            Add(bake = new Bake(key));
        return bake;
    }

    public bool Has(BakeKey key) => bakes.ContainsKey(key);

    /// <summary>The pixels of the bakes kept.</summary>
    public long Bytes => bytes;

    /// <summary>Takes a bake that was painted elsewhere.</summary>
    public void Add(Bake bake)
    {
        bakes.Add(bake.Key, bake);
        bytes += bake.Bytes;
    }

    /// <summary>How many bakes were let go of so far.</summary>
    public long Dropped { get; private set; }

    public void Drop(Bake bake)
    {
        if (bake.IsDisposed)
            return;
        bakes.Remove(bake.Key);
        bytes -= bake.Bytes;
        bake.Dispose();
        Dropped++;
    }

    /// <summary>Frees memory beyond the budget, but nothing that the given frame drew.</summary>
    public void Trim(long budget, long frame)
    {
        if (bytes > budget)
            Shrink(budget * 3 / 4, frame);
    }

    public void Dispose() => Shrink(0, long.MaxValue);

    void Shrink(long target, long frame)
    {
        foreach (var bake in bakes.Values.Where(bake => bake.LastDrawn < frame).OrderBy(bake => bake.LastDrawn).ToList())
        {
            if (bytes <= target)
                return;
            Drop(bake);
        }
    }
}
