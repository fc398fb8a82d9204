/*
 * Parses the text of a JSON number or string as a decimal, and accepts it only when it has no
 * fraction and fits the target type. The factory picks the converter for int or long. A refusal is
 * a JsonException, which MemberwiseConverter turns into the loss of one member or row.
 */
using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace OrvoNetwork;

/// <summary>
/// Reads a whole number however a server writes it: 600, 600.0, 6e2 or "600". A fraction, a number out of range or other text
/// cannot be read.
/// </summary>
public sealed class WholeNumberConverter : JsonConverterFactory
{
    public override bool CanConvert(Type typeToConvert) => typeToConvert == typeof(int) || typeToConvert == typeof(long);

    public override JsonConverter CreateConverter(Type typeToConvert, JsonSerializerOptions options) =>
        typeToConvert == typeof(int) ? new Whole<int>() : new Whole<long>();

    private sealed class Whole<T> : JsonConverter<T> where T : struct, IBinaryInteger<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.TokenType switch
            {
                JsonTokenType.String => reader.GetString(),
                JsonTokenType.Number => Encoding.UTF8.GetString(reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan),
                _ => null,
            };

            if (decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && decimal.IsInteger(number))
            {
                // Saturating clamps instead of throwing, so the comparison reveals overflow:
                // 3000000000 read as an int becomes 2147483647, differs and is refused, while 6e2
                // gives 600 both ways.
                var whole = T.CreateSaturating(number);
                if (decimal.CreateTruncating(whole) == number)
                {
                    return whole;
                }
            }

            throw new JsonException($"{text ?? reader.TokenType.ToString()} is not a whole number of the type {typeof(T).Name}.");
        }

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(long.CreateTruncating(value));
    }
}
