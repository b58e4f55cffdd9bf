using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Brassfinch.Story.Core;

/// <summary>
/// How records map to JSON in every data and save file: members by their exact names (fields too),
/// enumerations as integers, floating-point numbers always with a decimal digit, dates in the
/// invariant general form, unknown members ignored and missing ones left as the constructor set them.
/// </summary>
internal static class JsonRecordOptions
{
    public static readonly JsonSerializerOptions Pretty = Create(indented: true);
    public static readonly JsonSerializerOptions Compact = Create(indented: false);

    private static JsonSerializerOptions Create(bool indented)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            PropertyNamingPolicy = null,
            PropertyNameCaseInsensitive = false,
            WriteIndented = indented,
            NewLine = "\n",
            // Quotes, backslashes and control characters are escaped as JSON requires; everything else
            // is left as it is here, and non-ASCII text is escaped afterwards when asked for.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            // A null where the record has no room for one is a broken file, not an empty list later.
            RespectNullableAnnotations = true,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Skip,
            NumberHandling = JsonNumberHandling.Strict,
            Converters = { new SingleConverter(), new DoubleConverter(), new DateTimeConverter() },
            TypeInfoResolver = JsonTypeInfoResolver.Combine(JsonRecordContext.Default, new DefaultJsonTypeInfoResolver()),
        };
        options.MakeReadOnly(populateMissingResolver: true);
        return options;
    }

    /// <summary>Every character outside printable ASCII as \uXXXX. Such characters only occur inside strings.</summary>
    public static string EscapeNonAscii(string json)
    {
        var firstToEscape = json.AsSpan().IndexOfAnyExceptInRange(' ', '~');
        if (firstToEscape < 0)
            return json;
        var builder = new StringBuilder(json.Length + 64);
        builder.Append(json, 0, firstToEscape);
        for (var i = firstToEscape; i < json.Length; i++)
        {
            var c = json[i];
            if (c > '~')
                builder.Append("\\u").Append(((int)c).ToString("X4", CultureInfo.InvariantCulture));
            else
                builder.Append(c);
        }
        return builder.ToString();
    }

    /// <summary>
    /// The shortest digits that read back to the same value, with ".0" when they would look like an integer.
    /// Written as a decimal number so the writer keeps its layout; only magnitudes a decimal cannot hold
    /// exactly (beyond 1e28 or below 1e-28) go out raw in exponent form.
    /// </summary>
    private static void WriteWithDecimalDigit(Utf8JsonWriter writer, string shortest, Func<decimal, bool> readsBackEqual)
    {
        if (decimal.TryParse(shortest, NumberStyles.Float, CultureInfo.InvariantCulture, out var exact) && readsBackEqual(exact))
        {
            // Adding 0.0 gives an integral value one decimal place, which the writer keeps.
            writer.WriteNumberValue(exact + 0.0m);
            return;
        }
        if (!shortest.Contains('.'))
        {
            var exponent = shortest.IndexOfAny(['E', 'e']);
            shortest = exponent < 0 ? shortest + ".0" : shortest.Insert(exponent, ".0");
        }
        writer.WriteRawValue(shortest, skipInputValidation: true);
    }

    private static void ThrowIfNotFinite(double value)
    {
        if (!double.IsFinite(value))
            throw new JsonException($"The number {value} cannot be written as JSON.");
    }

    private sealed class SingleConverter : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            ThrowIfNotFinite(value);
            WriteWithDecimalDigit(writer, value.ToString("R", CultureInfo.InvariantCulture), d => (float)d == value);
        }
    }

    private sealed class DoubleConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetDouble();

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options)
        {
            ThrowIfNotFinite(value);
            WriteWithDecimalDigit(writer, value.ToString("R", CultureInfo.InvariantCulture), d => (double)d == value);
        }
    }

    /// <summary>Dates as "MM/dd/yyyy HH:mm:ss" in the invariant culture, the form the notepad's dates are kept in.</summary>
    private sealed class DateTimeConverter : JsonConverter<DateTime>
    {
        private const string FORMAT = "MM/dd/yyyy HH:mm:ss";

        public override DateTime Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var text = reader.GetString() ?? "";
            if (DateTime.TryParseExact(text, FORMAT, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
                return date;
            throw new JsonException($"\"{text}\" is not a date of the form {FORMAT}.");
        }

        public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString(FORMAT, CultureInfo.InvariantCulture));
    }
}
