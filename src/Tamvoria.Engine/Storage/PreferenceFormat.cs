using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Unicode;

namespace Tamvoria.Engine.Storage;

/// <summary>
/// The preferences file: <c>{"version":1,"ints":{...},"strings":{...}}</c> in UTF-8. Reading is
/// strict: anything that is not exactly this shape is refused as a whole rather than half-loaded.
/// </summary>
internal static class PreferenceFormat
{
    public const int Version = 1;

    private const string VersionProperty = "version";
    private const string IntsProperty = "ints";
    private const string StringsProperty = "strings";

    private const int MaxShownLength = 40;

    private static readonly JsonDocumentOptions s_readOptions = new() { AllowDuplicateProperties = false };

    public static byte[] Serialize(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var options = new JsonWriterOptions
        {
            // The file is only ever read back by this store, never embedded in a web page, so
            // letters of any script are written as themselves and the file stays readable.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            Indented = true,
            NewLine = "\n",
        };

        string[] keys = [.. values.Keys];
        Array.Sort(keys, StringComparer.Ordinal);

        using (var writer = new Utf8JsonWriter(buffer, options))
        {
            writer.WriteStartObject();
            writer.WriteNumber(VersionProperty, Version);

            writer.WriteStartObject(IntsProperty);
            foreach (string key in keys)
            {
                if (!values[key].IsText)
                {
                    writer.WriteNumber(key, values[key].Int);
                }
            }

            writer.WriteEndObject();

            writer.WriteStartObject(StringsProperty);
            foreach (string key in keys)
            {
                if (values[key].Text is { } text)
                {
                    writer.WriteString(key, text);
                }
            }

            writer.WriteEndObject();
            writer.WriteEndObject();
        }

        buffer.Write("\n"u8);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Reads a whole file; on refusal, <paramref name="problem"/> says why in a few words.</summary>
    public static bool TryParse(ReadOnlyMemory<byte> content, out Dictionary<string, PreferenceValue> values, out string problem)
    {
        values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);

        // A byte order mark is harmless (an editor may have added one); the JSON reader refuses it.
        if (content.Span.StartsWith("\uFEFF"u8))
        {
            content = content[3..];
        }

        if (content.IsEmpty)
        {
            problem = "the file is empty";
            return false;
        }

        if (!Utf8.IsValid(content.Span))
        {
            problem = "the file is not UTF-8 text";
            return false;
        }

        try
        {
            using JsonDocument document = JsonDocument.Parse(content, s_readOptions);
            problem = ReadRoot(document.RootElement, values);
        }
        catch (JsonException e)
        {
            problem = "the file is not valid JSON: " + e.Message;
        }
        catch (InvalidOperationException e)
        {
            // Escaped text that is not Unicode, such as a lone "\ud800".
            problem = "the file holds text that is not valid Unicode: " + e.Message;
        }

        if (problem.Length > 0)
        {
            values.Clear();
            return false;
        }

        return true;
    }

    private static string ReadRoot(JsonElement root, Dictionary<string, PreferenceValue> values)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            return $"the top level is {Describe(root.ValueKind)}, not an object";
        }

        if (!root.TryGetProperty(VersionProperty, out JsonElement version))
        {
            return "there is no \"version\"";
        }

        if (version.ValueKind != JsonValueKind.Number || !version.TryGetInt32(out int number) || number != Version)
        {
            return $"\"version\" is {Show(version)}, and only {Version} is understood";
        }

        string problem = ReadSection(root, IntsProperty, JsonValueKind.Number, values);
        if (problem.Length == 0)
        {
            problem = ReadSection(root, StringsProperty, JsonValueKind.String, values);
        }

        return problem;
    }

    private static string ReadSection(JsonElement root, string section, JsonValueKind kind, Dictionary<string, PreferenceValue> values)
    {
        if (!root.TryGetProperty(section, out JsonElement entries))
        {
            return string.Empty;
        }

        if (entries.ValueKind != JsonValueKind.Object)
        {
            return $"\"{section}\" is {Describe(entries.ValueKind)}, not an object";
        }

        foreach (JsonProperty entry in entries.EnumerateObject())
        {
            JsonElement value = entry.Value;
            PreferenceValue read;
            if (kind == JsonValueKind.Number && value.ValueKind == JsonValueKind.Number && value.TryGetInt32(out int whole))
            {
                read = PreferenceValue.FromInt(whole);
            }
            else if (kind == JsonValueKind.String && value.ValueKind == JsonValueKind.String)
            {
                read = PreferenceValue.FromText(value.GetString()!);
            }
            else
            {
                string wanted = kind == JsonValueKind.Number ? "a 32-bit integer" : "a text";
                return $"\"{section}\".{Quote(entry.Name)} is {Show(value)}, not {wanted}";
            }

            if (!values.TryAdd(entry.Name, read))
            {
                return $"{Quote(entry.Name)} is both in \"{IntsProperty}\" and in \"{StringsProperty}\"";
            }
        }

        return string.Empty;
    }

    /// <summary>A value as it stands in the file, kept to one short line for the log.</summary>
    private static string Show(JsonElement value)
    {
        if (value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
        {
            return Describe(value.ValueKind);
        }

        string raw = value.GetRawText();
        return raw.Length <= MaxShownLength ? raw : raw[..MaxShownLength] + "...";
    }

    private static string Quote(string key) => "\"" + JsonEncodedText.Encode(key).ToString() + "\"";

    private static string Describe(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "an array",
        JsonValueKind.String => "a text",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "a boolean",
        JsonValueKind.Null => "null",
        _ => "something else",
    };
}
