using System.Text.Json;
using Okey.Client.Platform;
using Okey.Client.Server.Account;

namespace Okey;

/// <summary>The settings of the build: addresses, the platform the game presents itself as, and the outside services' ids and tokens, kept in "settings.json" beside the program.</summary>
sealed record BuildSettings : IAccountSettings
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Reading = new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>"android" or "ios"; the server hears "facebook" for any other.</summary>
    public string Platform { get; init; } = "android";

    /// <summary>Where the server is asked for its address: the scheme says whether it speaks securely, and an address without a port means 443.</summary>
    public Uri ApiAddress { get; init; } = new("https://api.example.com");

    /// <summary>The preset avatars and the shop's built-in pictures.</summary>
    public string AssetAddress { get; init; } = "";

    /// <summary>The social network's graph, ending in "/".</summary>
    public string GraphApiAddress { get; init; } = "";

    /// <summary>Given in the ban alert.</summary>
    public string SupportMail { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    public string RegistrationEventToken { get; init; } = "";

    public string PurchaseEventToken { get; init; } = "";

    /// <summary>The push service's id of the game.</summary>
    public string PushApplicationId { get; init; } = "";

    /// <summary>The advertising service's ids of the game.</summary>
    public AdIds Ads { get; init; } = new("", "", "", "", "", "", "", "");

    /// <summary>The game's page in the app store, where the rate reward sends the player.</summary>
    public string StorePage { get; init; } = "";

    /// <exception cref="InvalidDataException">The file is missing or is not such settings.</exception>
    public static BuildSettings Load(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            return JsonSerializer.Deserialize<BuildSettings>(file, Reading) ?? throw new JsonException("The file holds no settings.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new InvalidDataException($"the settings of the build cannot be read from {path}: {failure.Message}", failure);
        }
    }
}
