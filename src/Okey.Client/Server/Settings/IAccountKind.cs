namespace Okey.Client.Server.Settings;

/// <summary>The kind of account that this device's stored login is, which picks the settings' account buttons.</summary>
public interface IAccountKind
{
    LoginType StoredLoginType { get; }
}
