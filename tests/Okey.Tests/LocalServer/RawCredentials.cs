namespace Okey.Tests.LocalServer;

/// <summary>The data of a login, under its wire names.</summary>
public sealed record RawCredentials(string Method, string Credential1, string Credential2);
