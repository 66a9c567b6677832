namespace Okey.Engine.Hosting.Desktop;

/// <summary>Tells that no window can be opened here: there is no display, or it refused.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
