using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Threading.Channels;
using Okey.LocalServer.Accounts;

namespace Okey.LocalServer.Hosting;

/// <summary>One client's socket. Frames written to it leave when the current unit of work has been committed.</summary>
public sealed class Connection(World world, int number, int clientPort)
{
    readonly List<byte[]> pending = [];
    readonly Channel<byte[]> outgoing = Channel.CreateUnbounded<byte[]>(new UnboundedChannelOptions { SingleReader = true });
    int sent;

    /// <summary>Who has logged in on it.</summary>
    public Account? Account { get; internal set; }

    public bool IsOpen { get; private set; } = true;

    internal int Received { get; set; }

    internal Traffic Traffic => new(number, clientPort, Account?.Id, Received, sent);

    internal ChannelReader<byte[]> Outgoing => outgoing.Reader;

    /// <summary>Writes one envelope. The data is written out at once, so one node can go to many players.</summary>
    public void Send(string? reply, string? name, string? error, JsonNode? data)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            foreach (var (key, value) in (ReadOnlySpan<(string, JsonNode?)>)[("reply", reply), ("name", name), ("error", error), ("data", data)])
            {
                if (value is null)
                    continue;
                json.WritePropertyName(key);
                value.WriteTo(json);
            }
            json.WriteEndObject();
        }
        SendRaw(buffer.WrittenSpan.ToArray());
    }

    public void SendRaw(byte[] frame)
    {
        if (IsOpen)
            pending.Add(frame);
    }

    /// <summary>Logs its player out and closes the socket behind the frames already written.</summary>
    public void Close()
    {
        IsOpen = false;
        world.Sessions.LogOut(this);
    }

    /// <summary>Closes the socket before the frames not yet written, as a connection that breaks.</summary>
    internal void Cut()
    {
        pending.Clear();
        Close();
    }

    internal void Flush()
    {
        foreach (var frame in pending)
        {
            sent++;
            world.Control.Tap?.Invoke(Account?.Id, Encoding.UTF8.GetString(frame));
            outgoing.Writer.TryWrite(frame);
        }
        pending.Clear();
        if (!IsOpen)
            outgoing.Writer.TryComplete();
    }
}
