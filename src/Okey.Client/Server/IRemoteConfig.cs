namespace Okey.Client.Server;

/// <summary>The remote parameters that the link and the account's screens read.</summary>
public interface IRemoteConfig
{
    bool GroupGifts { get; }

    /// <summary>The season's mini-game, whose gifts come first; empty outside a season.</summary>
    string? MiniGameType { get; }

    /// <summary>The address of the privacy policy.</summary>
    string? PolicyURL { get; }

    /// <summary>The address of the terms of use.</summary>
    string? TermsURL { get; }

    /// <summary>The support team's mail address.</summary>
    string? ContactMail { get; }

    /// <summary>Seconds from one photo upload until the next is allowed.</summary>
    int AvatarUploadPeriod { get; }

    /// <summary>Seconds from one change of name until the next is allowed.</summary>
    int NickNameUpdatePeriod { get; }
}
