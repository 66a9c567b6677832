namespace Okey.LocalServer.Hosting;

/// <summary>One open socket's counts: the frames wholly handled, and the frames handed to the socket.</summary>
/// <param name="Number">Its place in the order of accepting, from 1.</param>
public readonly record struct Traffic(int Number, int ClientPort, string? UserId, int Received, int Sent);
