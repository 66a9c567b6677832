/*
 * Turns a login into JSON text and back; UserManager keeps that text in its key-value store. Write
 * passes the secret through the protector on the way out and Read undoes it, so both need the same
 * protector and the same property names. LoginTypeStr is written but not read back, since
 * Credentials derives it from LoginType.
 */
using System.Text;
using System.Text.Json;

namespace Okey.Client.Server.Account;

/// <summary>The stored form of the login: indented JSON whose secret half is kept protected.</summary>
public static class StoredCredentials
{
    static readonly JsonWriterOptions Indented = new() { Indented = true };

    /// <summary>"null" when there are none.</summary>
    public static string Write(Credentials? credentials, ISecretProtector protector)
    {
        if (credentials is null)
            return "null";
        using var buffer = new MemoryStream();
        // The inner block disposes the writer, which flushes its last bytes into the buffer before
        // ToArray copies them.
        using (var json = new Utf8JsonWriter(buffer, Indented))
        {
            json.WriteStartObject();
            json.WriteNumber("LoginType", (int)credentials.LoginType);
            json.WriteString("Credential1", credentials.Credential1);
            json.WriteString("Credential2", credentials.Credential2 is { } secret ? protector.Protect(secret) : null);
            json.WriteString("UserId", credentials.UserId);
            json.WriteString("LoginTypeStr", credentials.LoginTypeStr);
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    /// <summary>Nothing for an absent, empty, "null" or unreadable record. A secret stored before protection is read as it stands.</summary>
    public static Credentials? Read(string stored, ISecretProtector protector)
    {
        if (stored.Length == 0 || stored == "null")
            return null;
        try
        {
            using var document = JsonDocument.Parse(stored);
            var record = document.RootElement;
            // Valid JSON such as [] or 5 parses without an exception, but TryGetProperty works
            // only on an object.
            if (record.ValueKind != JsonValueKind.Object)
                return null;
            var secret = TextOf(record, "Credential2");
            return new Credentials
            {
                LoginType = record.TryGetProperty("LoginType", out var type) && type.TryGetInt32(out var number) ? (LoginType)number : LoginType.NotLoggedIn,
                Credential1 = TextOf(record, "Credential1"),
                Credential2 = secret is not null && protector.TryUnprotect(secret, out var plain) ? plain : secret,
                UserId = TextOf(record, "UserId"),
            };
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// A property that is missing or holds anything but a string gives null, which UserManager then
    /// counts as no usable login.
    /// </summary>
    static string? TextOf(JsonElement record, string name) =>
        record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;
}
