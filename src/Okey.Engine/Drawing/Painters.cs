using System.Runtime.ExceptionServices;

namespace Okey.Engine.Drawing;

/// <summary>
/// A few threads of the renderer's own that help the thread that asks to paint a number of pictures or bands at once. The
/// thread pool is shared with the network and with pictures being read: on it, the frame that opened the shop, while the pool
/// was busy with the shop's pictures coming in, waited some forty milliseconds to bake a picture that took three. Here the
/// thread that asks takes pieces too, and waits only for pieces that a painter has taken and is painting.
/// </summary>
static class Painters
{
    // Each thread that paints keeps a heap of its own in the C library; more than a few grew the process more than they sped it.
    static readonly int Count = Math.Clamp(Environment.ProcessorCount - 1, 0, 3);
    static readonly List<Share> Open = [];
    static readonly SemaphoreSlim Asked = new(0);

    static Painters()
    {
        for (var i = 0; i < Count; i++)
            new Thread(Help) { IsBackground = true, Name = "Painter" }.Start();
    }

    /// <summary>Runs the work for each index from 0 to below <paramref name="pieces"/>, on this thread and on the painters, and returns once all are done.</summary>
    public static void Run(int pieces, Action<int> work)
    {
        if (pieces <= 0)
            return;
        var share = new Share(pieces, work);
        var helpers = Math.Min(Count, pieces - 1);
        if (helpers > 0)
        {
            lock (Open)
                Open.Add(share);
            Asked.Release(helpers);
        }
        share.Work();
        share.Finished.Wait();
        if (helpers > 0)
        {
            lock (Open)
                Open.Remove(share);
        }
        share.Failure?.Throw();
    }

    // A painter takes one piece at a time, from the newest share that has pieces left: a picture that paints in bands, asked for
    // from within a frame's share, is then helped first, and the largest picture of a screen no longer paints alone.
    static void Help()
    {
        while (true)
        {
            Asked.Wait();
            while (Newest() is { } share)
                share.WorkOne();
        }
    }

    static Share? Newest()
    {
        lock (Open)
            return Open.FindLast(each => !each.IsTaken);
    }

    sealed class Share(int pieces, Action<int> work)
    {
        int next = -1, done;
        ExceptionDispatchInfo? failure;

        public ManualResetEventSlim Finished { get; } = new();

        /// <summary>The first piece's failure, for the asker to hear once all are done.</summary>
        public ExceptionDispatchInfo? Failure => Volatile.Read(ref failure);

        public bool IsTaken => Volatile.Read(ref next) >= pieces - 1;

        public void Work()
        {
            while (WorkOne())
            {
            }
        }

        /// <summary>Paints the next piece, if one is left.</summary>
        public bool WorkOne()
        {
            var piece = Interlocked.Increment(ref next);
            if (piece >= pieces)
                return false;
            try
            {
                work(piece);
            }
            catch (Exception thrown)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(thrown), null);
            }
            if (Interlocked.Increment(ref done) == pieces)
                Finished.Set();
            return true;
        }
    }
}
