// The one JSON line a benchmark ends with: its name and its figures, for scripts to read.
using System;
using System.Text.Json;

namespace Quillbit.Bench
{
    static class JsonLine
    {
        /// The figures as an object whose properties are their names, e.g. new { fps, drawCalls }.
        public static void Print(string bench, object figures)
        {
            string body = JsonSerializer.Serialize(figures);
            Console.WriteLine($"{{\"bench\":\"{bench}\",\"smoke\":{(Smoke.on ? "true" : "false")}{(body == "{}" ? "" : "," + body[1..^1])}}}");
        }
    }
}
