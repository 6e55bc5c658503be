using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dolvenmir.Core;

/// <summary>A record as one line of text: its JSON, "Check", and an MD5 tag over the JSON and a key.</summary>
public static partial class SaveText
{
    const string Marker = "Check";
    const int TagLength = 32;

    public static string Json(GameData record) => JsonSerializer.Serialize(record, Format.Default.GameData);

    public static string Digest(string text) => Convert.ToHexStringLower(Md5.Hash(Encoding.UTF8.GetBytes(text)));

    public static string Seal(string json, string key) => json + Marker + Digest(json + key);

    public static string TagOf(string text) => text[^TagLength..];

    /// <summary>The JSON of a text whose tag is right; otherwise null. The marker is skipped unread.</summary>
    public static string? Unseal(string text, string key)
    {
        if (text.Length < Marker.Length + TagLength) return null;
        string json = text[..^(Marker.Length + TagLength)];
        return TagOf(text) == Digest(json + key) ? json : null;
    }

    /// <summary>Lays the fields present in the JSON over a record. False, and nothing changed, when it is malformed.</summary>
    public static bool TryOverlay(string json, GameData record)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.Deserialize(Format.Default.GameData) is not { } read) return false;
            var present = GameData.Fields.Where(member => document.RootElement.TryGetProperty(member.Name, out _)).ToList();
            if (present.Any(member => member.GetValue(read) == null)) return false;
            record.Overwrite(read, present);
            return true;
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            // Half a surrogate pair is reported as one of the latter two.
            return false;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true)]
    [JsonSerializable(typeof(GameData))]
    sealed partial class Format : JsonSerializerContext;
}
