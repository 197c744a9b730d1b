/*
 * Walks a value and emits JSON into a StringStream, which either builds a string for MakeString or
 * feeds the caller's writer in WriteTo. WriteValue chooses the form by runtime type; WriteObject
 * and WriteArray call it again for their contents, and WriteOther handles what is neither scalar
 * nor collection, often by reflecting over fields. Open and Close must stay paired, because
 * m_Indent serves both as the indentation and as the measure of depth that stops cycles.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Qelt;

public static partial class QeltJson
{
    /// <summary>Writes one value as ASCII-only JSON text.</summary>
    private struct RecursiveSerializer(StringStream stream, bool pretty, int indentIncr) : IDisposable
    {
        /// <summary>More than the reader's, so that whatever was read can be wrapped and written again.</summary>
        private const int MAX_WRITE_DEPTH = 2 * MAX_DEPTH;

        private readonly bool m_Pretty = pretty;
        /// <summary>
        /// Must be above zero even for compact output, because the depth limit is counted in these
        /// steps.
        /// </summary>
        private readonly int m_IndentIncr = indentIncr;
        private readonly string m_OpenObj = pretty ? "{\n" : "{";
        private readonly string m_OpenArr = pretty ? "[\n" : "[";
        private readonly string m_Comma = pretty ? ",\n" : ",";
        private readonly string m_Colon = pretty ? ": " : ":";
        private StringStream m_Stream = stream;
        private int m_Indent;

        public static string MakeString(object? obj, bool pretty, int indentIncr)
        {
            using var serializer = new RecursiveSerializer(StringStream.ForBuilder(), pretty, indentIncr);
            // Only the root gets this permission. Nested calls leave it false, so a reference to
            // another engine object that reaches the end of WriteOther becomes null instead of
            // pulling in its fields.
            serializer.WriteValue(obj, allowEngineObject: true);
            return serializer.m_Stream.ToString();
        }

        public static void WriteTo(TextWriter stream, object? obj, bool pretty, int indentIncr)
        {
            using var serializer = new RecursiveSerializer(StringStream.ForWriter(stream), pretty, indentIncr);
            serializer.WriteValue(obj, allowEngineObject: true);
        }

        public void Dispose() => m_Stream.Dispose();

        /// <summary>15 digits when they read back the same, else 17. JSON has no numbers that are not finite.</summary>
        private static string NumberText(double number)
        {
            if (!double.IsFinite(number)) return "null";
            var brief = number.ToString("G15", Strings.InvariantFormatter);
            // For 0.1 the 15 digits read back equal and stay short. The sum 0.1 + 0.2 shortens to
            // 0.3, which is a different double, so it is written as 0.30000000000000004.
            var readsBack = double.Parse(brief, Strings.InvariantFormatter) == number;
            return readsBack ? brief : number.ToString("G17", Strings.InvariantFormatter);
        }

        /// <summary>The text of a value that is written without quotes, or null for any other value.</summary>
        private static string? BareText(object? value) => value switch
        {
            null or DBNull => "null",
            bool truth => truth ? "true" : "false",
            sbyte or byte or short or ushort or int or uint or long or ulong => ((IConvertible)value).ToInvariant(),
            float or double or decimal => NumberText(Convert.ToDouble(value)),
            TimeSpan span => span.Ticks.ToInvariant(),
            Layers mask => ((int)mask).ToInvariant(),
            _ => null,
        };

        private static IEnumerable<KeyValuePair<string, object?>> Entries(IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                // Keys become text through ToString, so the integer 5 is written as "5". An entry
                // whose key gives no text is left out.
                if (entry.Key?.ToString() is { } key) yield return new(key, entry.Value);
            }
        }

        /// <summary>
        /// The order of the tests matters. Strings and maps are enumerable too, so they must be
        /// caught before the IEnumerable branch, and a type that writes itself goes ahead of the
        /// collections. Text from WriteJson is inserted as it is, so it has to be valid JSON
        /// already.
        /// </summary>
        private void WriteValue(object? value, bool allowEngineObject = false)
        {
            if (BareText(value) is { } bare) m_Stream.Put(bare);
            else if (value is string or char or Enum) WriteString(value.ToString()!);
            else if (value is IWriteJson self) m_Stream.Put(self.WriteJson(m_Pretty));
            else if (value is IDictionary<string, object?> members) WriteObject(members);
            else if (value is IDictionary map) WriteObject(Entries(map));
            else if (value is IEnumerable items) WriteArray(items);
            else WriteOther(value!, allowEngineObject);
        }

        private void WriteOther(object value, bool allowEngineObject)
        {
            var type = value.GetType();
            // DateTime is a value type, so it must be tested before IsValueType, or its private
            // fields would be written instead of a date.
            if (value is DateTime date) WriteString(DateTimes.ToUtc(date).ToISO8601());
            else if (value is Type statics) WriteReflectedFields(null, statics, nonPublic: false);
            else if (type.IsDefined<SerializableAttribute>()) WriteReflectedFields(value, type, nonPublic: false);
            else if (type.IsValueType) WriteReflectedFields(value, type, nonPublic: true);
            else if (value is not EngineObject) WriteString(value.ToString() ?? "");
            else if (allowEngineObject) WriteReflectedFields(value, type, nonPublic: false);
            else m_Stream.Put("null");
        }

        /// <summary>An instance's fields or, without an instance, the type's static fields and properties.</summary>
        private void WriteReflectedFields(object? obj, Type type, bool nonPublic)
        {
            // Both queries are lazy: each value is fetched only when WriteObject reaches it.
            // JsonInclude lets a private field through even when nonPublic is false.
            var fields = StoredFields(type, obj is null ? BindingFlags.Static : BindingFlags.Instance)
                .Where(field => nonPublic || field.IsPublic || field.IsDefined<JsonIncludeAttribute>())
                .Select(field => KeyValuePair.Create(field.Name, field.GetValue(obj)));
            var properties = (obj is null ? type.GetProperties(BindingFlags.Static | BindingFlags.Public) : [])
                .Where(property => property.GetGetMethod() is not null && !property.IsDefined<JsonIgnoreAttribute>())
                .Select(property => KeyValuePair.Create(property.Name, property.GetValue(null)));
            WriteObject(fields.Concat(properties));
        }

        private void WriteObject(IEnumerable<KeyValuePair<string, object?>> members)
        {
            Open(m_OpenObj);
            var isFirst = true;
            foreach (var (name, value) in members)
            {
                // The comma goes before each item except the first, so the sequence is walked once
                // and no comma trails.
                BeginItem(ref isFirst);
                WriteString(name);
                m_Stream.Put(m_Colon);
                WriteValue(value);
            }

            Close('}');
        }

        private void WriteArray(IEnumerable items)
        {
            Open(m_OpenArr);
            var isFirst = true;
            foreach (var item in items)
            {
                BeginItem(ref isFirst);
                WriteValue(item);
            }

            Close(']');
        }

        private readonly void WriteString(string text)
        {
            m_Stream.Put('"');
            foreach (var c in text)
            {
                var escape = c switch
                {
                    '\b' => "\\b",
                    '\t' => "\\t",
                    '\n' => "\\n",
                    '\f' => "\\f",
                    '\r' => "\\r",
                    '"' => "\\\"",
                    '\\' => "\\\\",
                    < ' ' or > '~' => $"\\u{(int)c:x4}",
                    _ => null,
                };
                if (escape is null) m_Stream.Put(c);
                else m_Stream.Put(escape);
            }

            m_Stream.Put('"');
        }

        private void Open(string bracket)
        {
            m_Indent += m_IndentIncr;
            // With a step of 2 and a limit of 256 levels, the 257th open bracket makes m_Indent
            // 514, above 512, and throws. A cycle thus ends in an exception that can be caught,
            // not in a stack overflow. What was already sent to a caller's writer stays there.
            if (m_Indent > MAX_WRITE_DEPTH * m_IndentIncr)
            {
                throw new InvalidOperationException("The value contains itself, or nests too deep to write as JSON.");
            }

            m_Stream.Put(bracket);
        }

        private readonly void BeginItem(ref bool isFirst)
        {
            if (!isFirst) m_Stream.Put(m_Comma);
            isFirst = false;
            // In pretty mode the opening bracket or the comma has already ended the line, so only
            // the spaces are missing.
            Indent();
        }

        private void Close(char bracket)
        {
            // Stepping back comes first, so that the closing bracket lines up with the line that
            // opened it.
            m_Indent -= m_IndentIncr;
            if (m_Pretty) m_Stream.Put('\n');
            Indent();
            m_Stream.Put(bracket);
        }

        private readonly void Indent()
        {
            // In compact mode m_Indent still counts the depth but produces no spaces.
            if (m_Pretty) m_Stream.Put(' ', m_Indent);
        }
    }
}
