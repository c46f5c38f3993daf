// Reads and writes the preference file: {"key": {"type": "string"|"int"|"float", "value": ...}, ...}.
// A float that is not finite is written as its invariant text ("NaN", "Infinity", "-Infinity").
// Each entry is read on its own: one that cannot be read costs only itself.
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.Unicode;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillbit.Engine
{
    internal static class PrefsFileFormat
    {
        /// The stored values as boxed string, int or float; each entry that cannot be read is left out and described
        /// in dropped. InvalidDataException when the text is not such a file at all.
        /// Bytes that are not UTF-8 each read as U+FFFD, so that they cost only the text they stand in, and are told in
        /// dropped too. An entry named twice takes its last value and is told.
        internal static Dictionary<string, object> Read(byte[] bytes, List<string> dropped)
        {
            if (!Utf8.IsValid(bytes))
            {
                bytes = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(bytes));
                dropped.Add("bytes that are not UTF-8 (each such sequence now reads as \uFFFD)");
            }
            // A hand edit's bare NaN or Infinity costs only its entry, as in the record.
            string text = Encoding.UTF8.GetString(bytes);
            string quoted = NonFiniteLiterals.Quoted(text);
            if (!ReferenceEquals(quoted, text)) bytes = Encoding.UTF8.GetBytes(quoted);
            JsonDocument document;
            try
            {
                document = JsonDocument.Parse(bytes);
            }
            catch (JsonException e)
            {
                throw new InvalidDataException(e.Message, e);
            }
            using (document)
            {
                if (document.RootElement.ValueKind != JsonValueKind.Object)
                    throw new InvalidDataException("the file is not a JSON object");
                var values = new Dictionary<string, object>();
                foreach (JsonProperty entry in document.RootElement.EnumerateObject())
                {
                    if (values.ContainsKey(entry.Name)) dropped.Add($"an earlier \"{entry.Name}\" (the file names it twice; the last is kept)");
                    try
                    {
                        values[entry.Name] = ReadValue(entry);
                    }
                    catch (Exception e) when (e is InvalidOperationException or FormatException or KeyNotFoundException or InvalidDataException)
                    {
                        values.Remove(entry.Name);
                        dropped.Add($"\"{entry.Name}\" ({e.Message}), which held {entry.Value.GetRawText()}");
                    }
                }
                return values;
            }
        }

        internal static void Write(Stream stream, Dictionary<string, object> values)
        {
            // Disposing the writer on return pushes its buffered text into the stream but leaves
            // the stream open, so Save can then flush it to disk.
            using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
            writer.WriteStartObject();
            foreach (KeyValuePair<string, object> pair in values)
            {
                writer.WriteStartObject(pair.Key);
                switch (pair.Value)
                {
                    case int i:
                        writer.WriteString("type", "int");
                        writer.WriteNumber("value", i);
                        break;
                    case float f:
                        writer.WriteString("type", "float");
                        // JSON has no number for NaN or the infinities, and WriteNumber throws on
                        // them.
                        if (float.IsFinite(f)) writer.WriteNumber("value", f);
                        else writer.WriteString("value", f.ToString(CultureInfo.InvariantCulture));
                        break;
                    // The setters and Read store only int, float and non-null string, so the cast
                    // holds here.
                    default:
                        writer.WriteString("type", "string");
                        writer.WriteString("value", (string)pair.Value);
                        break;
                }
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }

        private static object ReadValue(JsonProperty entry)
        {
            JsonElement value = entry.Value.GetProperty("value");
            switch (entry.Value.GetProperty("type").GetString())
            {
                case "int":
                    return value.GetInt32();
                case "float":
                    return value.ValueKind == JsonValueKind.String
                        ? float.Parse(value.GetString()!, NumberStyles.Float, CultureInfo.InvariantCulture)
                        : value.GetSingle();
                case "string":
                    return value.GetString() ?? throw new InvalidDataException($"\"{entry.Name}\" holds no text");
                default:
                    throw new InvalidDataException($"\"{entry.Name}\" has an unknown type");
            }
        }
    }
}
