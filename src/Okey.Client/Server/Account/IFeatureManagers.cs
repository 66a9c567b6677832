namespace Okey.Client.Server.Account;

/// <summary>The features' managers that the player's state wakes, which the program wires up.</summary>
public interface IFeatureManagers
{
    /// <summary>Makes the private chat's manager, which runs by itself from then on.</summary>
    void WakePrivateChat();

    /// <summary>After every profile: the level-up watch starts again from the new profile.</summary>
    void WakeLevelUp();
}
