using Okey.LocalServer.Tables;

namespace Okey.LocalServer.Hosting;

/// <summary>How a local server is started.</summary>
public sealed record ServerOptions
{
    public static IReadOnlyList<string> Seasons { get; } = ["ramadan", "sacrifice", "newyear", "republic"];

    /// <summary>The loopback port; 0 takes a free one.</summary>
    public int Port { get; init; }

    /// <summary>Where the database is kept; none keeps it in memory.</summary>
    public string? DataFolder { get; init; }

    public int? Seed { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>One of <see cref="Seasons"/>, or none.</summary>
    public string? Season { get; init; }

    /// <summary>Signs the tokens of the Facebook and Apple stand-ins, which must be given the same key; a fresh one when none.</summary>
    public string? StandInKey { get; init; }

    /// <summary>The rooms of the lobby, in the order it lists them.</summary>
    public IReadOnlyList<Room> Rooms { get; init; } = Room.All;
}
