namespace Okey.Client.Server.Launch;

/// <summary>The settings of the build that the start-up reads.</summary>
public sealed record LaunchSettings
{
    /// <summary>Where "config" is first asked; its scheme says whether the channels are secure, and it serves whenever the server's answer leaves its host or port empty.</summary>
    public required Uri ApiAddress { get; init; }

    /// <summary>The address that the ban alert gives, not the one of the remote parameters.</summary>
    public required string SupportMail { get; init; }

    /// <summary>The attribution service's token for this game.</summary>
    public required string AttributionAppToken { get; init; }
}
