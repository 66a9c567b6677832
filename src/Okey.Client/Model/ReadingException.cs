namespace Okey.Client.Model;

/// <summary>A payload does not fit its record. It is the only exception that reading a record throws.</summary>
/// <remarks>The message names keys and kinds but never a value, so it is safe to log.</remarks>
public sealed class ReadingException(string message) : Exception(message);
