// Starts the real menu on hundreds of mutated copies of a real preference file, the one a stage played by the
// autopilot leaves (seeded, so a failure replays): bytes that are not UTF-8, bare NaN and Infinity in the file and in the record,
// names given twice, values megabytes long and nesting thousands deep. Each starts without a throw, and whenever
// something is dropped or set aside the file as it was is still on disk beside the new one.
using System.Diagnostics;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;
using Quillbit.Content;
using Xunit.Abstractions;

namespace Quillbit.Game.Tests
{
    public sealed class SaveReaderFuzzTests : IDisposable
    {
        const int Seed = 20270103;
        const int Cases = 1500;

        readonly SaveSandbox _sandbox = new SaveSandbox();
        readonly ITestOutputHelper _output;

        public SaveReaderFuzzTests(ITestOutputHelper output) => _output = output;

        public void Dispose() => _sandbox.Dispose();

        [Fact]
        [Trait("Category", "Slow")]
        public void EveryMutatedRealSaveStartsTheMenuAndKeepsTheFileAsItWas()
        {
            var random = new System.Random(Seed);
            byte[][] real = { PlayedSave() };
            var outcomes = new SortedDictionary<string, int>();
            double longest = 0;
            long mostAllocated = 0;
            var total = Stopwatch.StartNew();
            for (int i = 0; i < Cases; i++)
            {
                (string kind, byte[] file) = Mutate(real[random.Next(real.Length)], random);
                string directory = Path.Combine(_sandbox.Root, "case" + i);
                Directory.CreateDirectory(directory);
                File.WriteAllBytes(Path.Combine(directory, PlayerPrefs.FileName), file);

                var watch = Stopwatch.StartNew();
                long before = GC.GetAllocatedBytesForCurrentThread();
                string outcome;
                try
                {
                    outcome = StartOn(directory, file);
                }
                catch (Exception e)
                {
                    throw new InvalidOperationException($"Case {i} ({kind})", e);
                }
                longest = Math.Max(longest, watch.Elapsed.TotalSeconds);
                mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - before);
                outcomes[$"{kind}: {outcome}"] = outcomes.GetValueOrDefault($"{kind}: {outcome}") + 1;
                Directory.Delete(directory, recursive: true);
            }
            _output.WriteLine($"{Cases} files in {total.Elapsed.TotalSeconds:F0} s; longest {longest:F2} s; most allocated by one start {mostAllocated >> 20} MB; " +
                              string.Join("; ", outcomes.Select(o => $"{o.Key} {o.Value}")));
            Assert.Contains(outcomes.Keys, k => k.EndsWith("copy kept"));
            Assert.Contains(outcomes.Keys, k => k.EndsWith("set aside"));
        }

        // A stage played to its end and banked: the record, the statistics, the settings and the flags it wrote.
        byte[] PlayedSave()
        {
            string directory = Path.Combine(_sandbox.Root, "played");
            _sandbox.UseDataDirectory(directory);
            using (var scenes = new RealScenes(GameContent.FirstScene))
            {
                Random.InitState(5);
                Autopilot pilot = Autopilot.Fly(0, 0);
                Assert.True(scenes.host.RunUntil(() => pilot.b_backInMenu, 900f), "the stage never ended");
                Object.Destroy(pilot.gameObject);
                scenes.host.Frame();
                GameDate._gameDate.WxSave();
                scenes.errors.Clear();
            }
            return File.ReadAllBytes(Path.Combine(directory, PlayerPrefs.FileName));
        }

        // The menu on the file, a frame, a save; then where the original bytes are.
        string StartOn(string directory, byte[] file)
        {
            _sandbox.UseDataDirectory(directory);
            List<string> complaints;
            using (var scenes = new RealScenes(GameContent.FirstScene, keepSave: true))
            {
                scenes.host.Frames(2);
                GameDate._gameDate.WxSave();
                // Told, as they should be: the scenes' own check wants none.
                complaints = new List<string>(scenes.errors);
                scenes.errors.Clear();
            }
            string prefs = Path.Combine(directory, PlayerPrefs.FileName);
            string[] kept = Directory.GetFiles(directory, PlayerPrefs.FileName + ".*-*");
            foreach (string copy in kept) Assert.Equal(file, File.ReadAllBytes(copy));
            if (kept.Any(k => k.Contains(".corrupt-"))) return "set aside";
            bool dropped = complaints.Any(c => c.Contains(": dropped "));
            Assert.Equal(dropped, kept.Length == 1);
            Assert.True(File.Exists(prefs), "the save was not written");
            return dropped ? "copy kept" : "read whole";
        }

        static readonly byte[][] NotUtf8 = { new byte[] { 0xFF }, new byte[] { 0xC3 }, new byte[] { 0xED, 0xA0, 0x80 }, new byte[] { 0xF8, 0x88 }, new byte[] { 0x80 } };
        static readonly string[] NonFinite = { "NaN", "Infinity", "-Infinity", "1e400", "-1e400" };

        static (string, byte[]) Mutate(byte[] real, System.Random random)
        {
            string text = Encoding.UTF8.GetString(real);
            switch (random.Next(6))
            {
                case 0:
                {
                    var bytes = new List<byte>(real);
                    for (int n = random.Next(1, 4); n > 0; n--) bytes.InsertRange(random.Next(bytes.Count), NotUtf8[random.Next(NotUtf8.Length)]);
                    return ("not UTF-8", bytes.ToArray());
                }
                case 1:
                {
                    MatchCollection numbers = Regex.Matches(text, @"(?<=[:\[,]\s*)-?\d+(\.\d+)?(?=[\s,\]}\\])");
                    if (numbers.Count == 0) return ("unchanged", real);
                    Match number = numbers[random.Next(numbers.Count)];
                    string changed = text[..number.Index] + NonFinite[random.Next(NonFinite.Length)] + text[(number.Index + number.Length)..];
                    return ("non-finite number", Encoding.UTF8.GetBytes(changed));
                }
                case 2:
                {
                    // An entry of the file, or a field of the record inside it, given twice.
                    MatchCollection names = Regex.Matches(text, @"(\\?"")[A-Za-z_.]+\1\s*:\s*(\{[^{}]*\}|[^,{}\[\]]+),");
                    if (names.Count == 0) return ("unchanged", real);
                    Match name = names[random.Next(names.Count)];
                    return ("name twice", Encoding.UTF8.GetBytes(text.Insert(name.Index, name.Value)));
                }
                case 3:
                {
                    int at = text.IndexOf("\"value\": \"", StringComparison.Ordinal);
                    if (at < 0) return ("unchanged", real);
                    at += "\"value\": \"".Length;
                    string filler = new string('q', random.Next(1, 24) << 20);
                    return ("megabytes long", Encoding.UTF8.GetBytes(text.Insert(at, filler)));
                }
                case 4:
                {
                    int depth = random.Next(100, 20000);
                    string nested = new string('[', depth) + new string(']', depth);
                    int at = text.LastIndexOf('}');
                    return ("nested deep", Encoding.UTF8.GetBytes(text[..at] + ", \"deep\": " + nested + text[at..]));
                }
                default:
                {
                    // Many entries: a store grown by another tool.
                    var grown = new StringBuilder(text[..text.LastIndexOf('}')]);
                    for (int n = random.Next(1000, 100000); n > 0; n--) grown.Append(", \"k").Append(n).Append("\": {\"type\": \"int\", \"value\": ").Append(n).Append('}');
                    return ("many entries", Encoding.UTF8.GetBytes(grown.Append('}').ToString()));
                }
            }
        }
    }
}
