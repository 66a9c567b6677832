using System.Text.Json.Serialization;

namespace Okey.LocalServer.Accounts;

/// <summary>How an account is read from and written to its stored document, worked out when the server is built rather than at its start.</summary>
[JsonSerializable(typeof(Account))]
sealed partial class AccountDocuments : JsonSerializerContext;
