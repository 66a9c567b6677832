namespace Okey.Client.Foundation.Alerts;

/// <summary>One toast in the queue: its words, its kind, its look, and what a tap on it does.</summary>
public sealed record MessageData(string message, InfoMessageType messageType, FeedbackType feedbackType, Action? callback);
