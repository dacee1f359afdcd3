/*
 * Lets a point be kept as an array of two numbers, by handing both directions to the serializer's
 * own handling of float arrays.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantorel.Battle.Map;

/// <summary>Reads and writes a point as "[x, y]".</summary>
internal sealed class PointConverter : JsonConverter<Vector2>
{
    /// <summary>
    /// A null or an array of any other length fails the pattern and throws.
    /// </summary>
    public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
            ? new Vector2(x, y)
            : throw new JsonException("A point has two numbers.");

    public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
        JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
}
