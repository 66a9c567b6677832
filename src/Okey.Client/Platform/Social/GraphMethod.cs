namespace Okey.Client.Platform.Social;

/// <summary>What a graph request does to its path.</summary>
public enum GraphMethod
{
    Get,
    Delete,
}
