namespace Okey.Client.Server.Settings;

/// <summary>Opens the community's rules of play over the current scene.</summary>
public interface IGameRules
{
    void OpenGameRules();
}
