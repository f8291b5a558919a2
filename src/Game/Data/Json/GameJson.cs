using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Bannerkeep.Game.Data.Json;

/// <summary>The JSON of saves, server bodies and remote values: compact, with enumerations as numbers.</summary>
public static class GameJson
{
    static readonly JsonSerializerOptions exact = Options(secretStandIn: null);
    static readonly JsonSerializerOptions masked = Options(secretStandIn: Log.Mask);
    static readonly JsonSerializerOptions withoutSecrets = Options(secretStandIn: "");
    static readonly JsonSerializerOptions whole = Options(secretStandIn: null, isWhole: true);

    public static string Serialize(object? value) => JsonSerializer.Serialize(value, exact);

    /// <summary>The same text with every secret member masked.</summary>
    public static string ForLog(object? value) => JsonSerializer.Serialize(value, masked);

    /// <summary>The same text with every secret member empty, for a copy that may leave this machine.</summary>
    public static string ForBackup(object? value) => JsonSerializer.Serialize(value, withoutSecrets);

    /// <exception cref="JsonException">The text does not hold a <typeparamref name="T"/>.</exception>
    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, exact);

    /// <summary>Reads a text that this game wrote, as it wrote it: every member there, and no null in place of a value.</summary>
    /// <exception cref="JsonException">Something is missing, or stands where a value was: the text is damaged.</exception>
    public static T? DeserializeWhole<T>(string json) => JsonSerializer.Deserialize<T>(json, whole);

    static JsonSerializerOptions Options(string? secretStandIn, bool isWhole = false) =>
        new()
        {
            TypeInfoResolver = JsonTypeInfoResolver.Combine(
                new NamedMembersResolver(secretStandIn, isWhole),
                new DefaultJsonTypeInfoResolver()
            ),
            // Nothing here is ever put into a web page, so players' names may stay as they were typed.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Converters = { new FractionConverter() },
        };

    /// <summary>Writes a whole float as 1.0, not 1.</summary>
    sealed class FractionConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetSingle() is var value && float.IsFinite(value) ? value : throw new JsonException();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) =>
            writer.WriteRawValue(value.ToString(float.IsInteger(value) ? "F1" : "R", CultureInfo.InvariantCulture));
    }
}
