using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using Brassfinch.Engine.IO;

namespace Brassfinch.Story.Services;

/// <summary>
/// Where analytics events go: nothing leaves the machine; each event is one JSON line in a file in the save
/// folder ({"Time":"2026-12-23 04:13:01","Event":"OnNote","Name":"helga_1"}). A failed write must never stop
/// the game, so the first one switches the file off for the rest of the run.
/// </summary>
public sealed class AnalyticsLog
{
    public const string FILE_NAME = "Analytics.log";

    // A log read by people, never embedded in a page: quotes and Cyrillic stay as they are.
    private static readonly JsonWriterOptions _writerOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly ITextAppender _files;
    private readonly Func<DateTime> _localNow;

    public AnalyticsLog(ITextAppender files, string path, Func<DateTime> localNow)
    {
        _files = files;
        FilePath = path;
        _localNow = localNow;
    }

    public string FilePath { get; }

    public bool IsBroken { get; private set; }

    public void Write(string name) => Append(name, null, _ => { });

    public void Write(string name, string parameter, string value) => Append(name, parameter, w => w.WriteStringValue(value));

    public void Write(string name, string parameter, int value) => Append(name, parameter, w => w.WriteNumberValue(value));

    public void Write(string name, string parameter, bool value) => Append(name, parameter, w => w.WriteBooleanValue(value));

    private void Append(string name, string? parameter, Action<Utf8JsonWriter> writeValue)
    {
        if (IsBroken)
            return;
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer, _writerOptions))
        {
            writer.WriteStartObject();
            writer.WriteString("Time", _localNow().ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture));
            writer.WriteString("Event", name);
            if (parameter is not null)
            {
                writer.WritePropertyName(parameter);
                writeValue(writer);
            }
            writer.WriteEndObject();
        }
        try
        {
            _files.AppendAllText(FilePath, Encoding.UTF8.GetString(buffer.ToArray()) + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            IsBroken = true;
        }
    }
}
