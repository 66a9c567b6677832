namespace Okey.Client.Platform;

/// <summary>The device's network.</summary>
public interface IReachability
{
    /// <summary>Whether any network is up; it says nothing of whether the server answers.</summary>
    bool IsReachable { get; }
}
