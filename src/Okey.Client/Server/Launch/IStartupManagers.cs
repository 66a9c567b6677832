namespace Okey.Client.Server.Launch;

/// <summary>The features' managers that the start-up wakes, which the program wires up as the features arrive.</summary>
public interface IStartupManagers
{
    /// <summary>At the start of a run: the jackpots, the received gifts, the promotions and the advertising.</summary>
    void WakeAtStart();

    /// <summary>Once the server's address is known.</summary>
    void WakeShop();

    /// <summary>With the first profile of a session: the daily bonus and the presentations.</summary>
    void WakeForFirstProfile();
}
