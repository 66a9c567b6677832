namespace Okey.Client.Server.Avatars;

/// <summary>Opens the small profile card of a player whose picture was tapped in a seat or a list.</summary>
public interface IProfileCards
{
    void OpenMiniProfile(Profile profile);
}
