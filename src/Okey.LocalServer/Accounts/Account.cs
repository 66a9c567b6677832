using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Okey.LocalServer.Hosting;

namespace Okey.LocalServer.Accounts;

/// <summary>A player or a resident. Its public properties are its stored document; each subject adds its own in a partial file.</summary>
public sealed partial class Account
{
    const int XpPerLevel = 100;

    public required string Id { get; init; }
    public required string Name { get; set; }

    /// <summary>The server path of the avatar.</summary>
    public required string Avatar { get; set; }

    public Gender Gender { get; set; }
    public long CreatedAt { get; init; }
    public long LastSeenAt { get; set; }

    /// <summary>Made from the seed and played by the server.</summary>
    public bool IsResident { get; init; }

    /// <summary>A resident that tables openly mark as a computer player.</summary>
    public bool IsBot { get; init; }

    /// <summary>A resident that counts as online.</summary>
    public bool IsAround { get; set; }

    public long Coin { get; set; }
    public int Gem { get; set; }
    public int Xp { get; set; }
    public long VipEndsAt { get; set; }

    /// <summary>How many of each item it holds, by item id.</summary>
    public Dictionary<int, int> Inventory { get; init; } = [];

    public int TotalWon { get; set; }
    public int TotalLost { get; set; }
    public int DoubleFinishes { get; set; }

    /// <summary>The "pot_count" of the profile.</summary>
    public int PotCount { get; set; }

    public bool IsPrivate { get; set; }
    public long NicknameUpdatedAt { get; set; }
    public long AvatarUploadedAt { get; set; }

    /// <summary>Until then it cannot log in.</summary>
    public long LoginBanEndsAt { get; set; }

    /// <summary>Until then it can log in, but not play.</summary>
    public long PlayBanEndsAt { get; set; }

    public long ChatBanEndsAt { get; set; }

    /// <summary>Shut out for good, and so is <see cref="LastDevice"/>, whoever logs in on it.</summary>
    public bool IsDeviceBanned { get; set; }

    /// <summary>The hash of the device id of its latest login.</summary>
    public string? LastDevice { get; set; }

    public Identity Identity { get; set; } = new(Identity.Guest, "");

    [JsonIgnore]
    public Connection? Connection { get; internal set; }

    [JsonIgnore]
    public bool IsOnline => IsAround || Connection is not null;

    /// <summary>Follows from <see cref="Xp"/>: leaving level n takes n hundred points.</summary>
    [JsonIgnore]
    public int Level
    {
        get => (int)((1 + Math.Sqrt(1 + 8.0 * Xp / XpPerLevel)) / 2);
        set => Xp = XpAt(value);
    }

    [JsonIgnore]
    public int LevelCompletedXp => Xp - XpAt(Level);

    [JsonIgnore]
    public int LevelTargetXp => Level * XpPerLevel;

    public bool IsVip(long now) => VipEndsAt > now;

    /// <summary>Adds winnings; a fortune already near the 64-bit limit stays at the limit rather than turning negative.</summary>
    public void Earn(long gold) => Coin = Coin > long.MaxValue - gold ? long.MaxValue : Coin + gold;

    /// <summary>Sends it an event, if it is connected.</summary>
    public void Push(string name, JsonNode? data = null) => Connection?.Send(reply: null, name, error: null, data);

    static int XpAt(int level) => level * (level - 1) / 2 * XpPerLevel;
}
