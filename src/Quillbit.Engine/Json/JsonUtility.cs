// Objects to JSON text and back through their public fields, in declaration order, on System.Text.Json.
// Invalid text, or a value of the wrong type for its field, throws JsonException; callers decide what to do.
// The types come from the source-generated contexts each assembly adds (AddTypes), so nothing is found by reflection.
using System;
using System.Collections.Generic;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillbit.Engine
{
    public static class JsonUtility
    {
        private static readonly RegisteredTypes Types = new();
        private static readonly JsonSerializerOptions Compact = CreateOptions(prettyPrint: false);
        private static readonly JsonSerializerOptions Pretty = CreateOptions(prettyPrint: true);

        /// Makes the types of a source-generated context (declared with IncludeFields) known to JsonUtility.
        public static void AddTypes(IJsonTypeInfoResolver types) => Types.Add(types);

        /// The object's serialised fields as one JSON object (a list or a number as JSON of its own); "" for null.
        public static string ToJson(object obj, bool prettyPrint = false)
        {
            if (obj == null) return "";
            return JsonSerializer.Serialize(obj, (prettyPrint ? Pretty : Compact).GetTypeInfo(obj.GetType()));
        }

        /// A new T whose fields come from the text; fields absent from it keep their initial values.
        public static T? FromJson<T>(string json) => JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)Compact.GetTypeInfo(typeof(T)));

        /// Sets the fields named in the text and leaves the others as they are, nested records included.
        /// Nothing changes when the text turns out to be invalid.
        public static void FromJsonOverwrite(string json, object objectToOverwrite)
        {
            ArgumentNullException.ThrowIfNull(json);
            ArgumentNullException.ThrowIfNull(objectToOverwrite);
            using JsonDocument document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("JSON must be an object to overwrite the fields of " + objectToOverwrite.GetType().Name + ".");
            var assignments = new List<Action>();
            CollectAssignments(document.RootElement, objectToOverwrite, Compact.GetTypeInfo(objectToOverwrite.GetType()), assignments);
            foreach (Action assign in assignments) assign();
        }

        /// Sets each field named in the text on its own: a value that does not fit its field leaves that field as it
        /// is and is returned with the field's name; the other fields are set. A bare NaN or Infinity reads as the
        /// named literal. A field named twice takes its last value and is added to duplicates. JsonException when the
        /// text is not a JSON object at all.
        public static List<(string field, string text)> FromJsonFieldByField(string json, object objectToOverwrite, List<string>? duplicates = null)
        {
            ArgumentNullException.ThrowIfNull(json);
            ArgumentNullException.ThrowIfNull(objectToOverwrite);
            using JsonDocument document = JsonDocument.Parse(NonFiniteLiterals.Quoted(json));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new JsonException("JSON must be an object to set the fields of " + objectToOverwrite.GetType().Name + ".");
            JsonTypeInfo typeInfo = Compact.GetTypeInfo(objectToOverwrite.GetType());
            var unread = new List<(string, string)>();
            var seen = new HashSet<string>();
            foreach (JsonProperty member in document.RootElement.EnumerateObject())
            {
                if (!seen.Add(member.Name)) duplicates?.Add(member.Name);
                JsonPropertyInfo? field = FindField(typeInfo, member.Name);
                if (field == null) continue;
                try
                {
                    field.Set!(objectToOverwrite, member.Value.Deserialize(Compact.GetTypeInfo(field.PropertyType)));
                }
                catch (JsonException)
                {
                    unread.Add((member.Name, member.Value.GetRawText()));
                }
            }
            return unread;
        }

        // Reads every value first and assigns afterwards, so a bad value leaves the target untouched.
        private static void CollectAssignments(JsonElement json, object target, JsonTypeInfo typeInfo, List<Action> assignments)
        {
            foreach (JsonProperty member in json.EnumerateObject())
            {
                JsonPropertyInfo? field = FindField(typeInfo, member.Name);
                if (field == null) continue;
                JsonTypeInfo fieldInfo = Compact.GetTypeInfo(field.PropertyType);
                object? current = field.Get!(target);
                if (current != null && fieldInfo.Kind == JsonTypeInfoKind.Object && member.Value.ValueKind == JsonValueKind.Object)
                {
                    CollectAssignments(member.Value, current, fieldInfo, assignments);
                    // A struct was changed as a boxed copy; put the copy back.
                    if (field.PropertyType.IsValueType) assignments.Add(() => field.Set!(target, current));
                }
                else
                {
                    object? value = member.Value.Deserialize(fieldInfo);
                    assignments.Add(() => field.Set!(target, value));
                }
            }
        }

        private static JsonPropertyInfo? FindField(JsonTypeInfo typeInfo, string name)
        {
            foreach (JsonPropertyInfo property in typeInfo.Properties)
                if (property.Name == name) return property;
            return null;
        }

        private static JsonSerializerOptions CreateOptions(bool prettyPrint) => new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = prettyPrint,
            IndentSize = 4,
            // Plain UTF-8 text rather than \u escapes: the output is never embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = Types.WithAddedModifier(SerializedFields.Apply),
        };
    }
}
