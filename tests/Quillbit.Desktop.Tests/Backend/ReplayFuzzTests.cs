// Plays hundreds of mutated copies of the kept replays through the command line (seeded, so a failure replays): bytes
// flipped anywhere, bodies changed and sealed again so that they pass the checksum (counts and lengths made huge,
// floats made NaN or vast, bytes that are not UTF-8), records with a hostile clock, input, character or stage, and
// bombs that would inflate to hundreds of megabytes. Each ends with 0, 1 or 2 and a few lines, never a trace.
using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Quillbit;
using Quillbit.Engine;
using Quillbit.AddOns;
using Quillbit.Game;
using Xunit.Abstractions;

namespace Quillbit.Desktop.Tests
{
    public sealed class ReplayFuzzTests : IDisposable
    {
        /// <summary>
        /// One generator seeded with this drives the file picks and the mutations, so adding or
        /// removing a single draw changes the cases after it.
        /// </summary>
        const int Seed = 20270102;
        const int Cases = 1500;
        /// <summary>
        /// Climbs four levels from the build output folder, so it depends on how deep that output
        /// lies.
        /// </summary>
        static readonly string KeptFolder = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "replays"));

        readonly ITestOutputHelper output;
        readonly string folder = Path.Combine(Path.GetTempPath(), "quillbit-replay-fuzz-" + Guid.NewGuid().ToString("N"));

        public ReplayFuzzTests(ITestOutputHelper output)
        {
            this.output = output;
            Directory.CreateDirectory(folder);
        }

        /// <summary>
        /// Playback runs in this process with data directories under the folder, so the application
        /// is pointed back at the shared test directory before the folder is deleted.
        /// </summary>
        public void Dispose()
        {
            Application.SetDataDirectory(Quillbit.Tests.TestDataDirectory.Folder);
            Directory.Delete(folder, recursive: true);
        }

        [Fact]
        [Trait("Category", "Slow")]
        public void EveryMutatedReplayEndsWithACodeAndALineNeverATrace()
        {
            var random = new System.Random(Seed);
            // The order of GetFiles is not guaranteed; sorting makes the same random index pick
            // the same replay on each machine.
            string[] kept = Directory.GetFiles(KeptFolder, "*" + ReplayFile.Extension).Order().ToArray();
            var codes = new SortedDictionary<int, int>();
            var kinds = new SortedDictionary<string, int>();
            double longest = 0;
            string longestCase = "";
            long mostAllocated = 0;
            var total = Stopwatch.StartNew();
            for (int i = 0; i < Cases; i++)
            {
                byte[] real = File.ReadAllBytes(kept[random.Next(kept.Length)]);
                (string kind, byte[] file) = Mutate(real, random);
                string path = Path.Combine(folder, $"case{i}{ReplayFile.Extension}");
                File.WriteAllBytes(path, file);

                var watch = Stopwatch.StartNew();
                // The count covers this thread only, and it starts after the mutated file is built
                // and written, so the cost of making a bomb stays out of it.
                long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                (int exit, string errors) = Play(path, Path.Combine(folder, "data" + i));
                double seconds = watch.Elapsed.TotalSeconds;
                mostAllocated = Math.Max(mostAllocated, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
                if (seconds > longest) (longest, longestCase) = (seconds, $"{i} ({kind})");

                string said = $"case {i} ({kind}) ended {exit}: {errors}";
                Assert.True(exit is 0 or 1 or 2, said);
                // This is how .NET begins a line of a stack trace.
                Assert.DoesNotContain("   at ", errors);
                Assert.DoesNotContain("Exception", errors);
                // Empty entries are dropped, so a closing line break does not count towards the
                // limit of three lines.
                Assert.True(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length <= 3, said);
                codes[exit] = codes.GetValueOrDefault(exit) + 1;
                kinds[kind] = kinds.GetValueOrDefault(kind) + 1;
                // Clearing up after each case keeps the disk from holding the files and data
                // folders of all the cases at once.
                File.Delete(path);
                Directory.Delete(Path.Combine(folder, "data" + i), recursive: true);
            }
            // The test process's own peak includes the bombs it builds; what one playback allocated is the reader's.
            output.WriteLine($"{Cases} files in {total.Elapsed.TotalSeconds:F0} s: exit codes {string.Join(", ", codes.Select(c => $"{c.Key}: {c.Value}"))}; " +
                             $"kinds {string.Join(", ", kinds.Select(k => $"{k.Key} {k.Value}"))}; " +
                             $"longest {longest:F2} s (case {longestCase}); most allocated by one playback {mostAllocated >> 20} MB; " +
                             $"peak working set of the test process {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
            // The mix must reach a refusal, a difference and a match, or it proves less than it says.
            Assert.Equal(3, codes.Count);
        }

        /// <summary>
        /// Runs the game in this process, headless and with a data directory of the case's own, and
        /// drops what it writes to standard output.
        /// </summary>
        static (int exit, string errors) Play(string path, string data)
        {
            (int exit, _, string errors) = InProcessGame.Run("--data-dir", data, "--headless", "--replay", path);
            return (exit, errors);
        }

        /// <summary>
        /// Makes one of eight kinds of damage, each equally likely. Kinds 1 to 5 go through Seal,
        /// so that the damage lies behind a valid checksum; the last kinds change the parsed record
        /// and write it normally, so the file is well formed and only its values are odd. The
        /// returned name labels the case in messages and counts.
        /// </summary>
        static (string, byte[]) Mutate(byte[] real, System.Random random)
        {
            // Read before the kind is chosen, so a kept replay that does not parse fails the test
            // itself.
            ReplayRecord record = ReplayFile.Read(real);
            switch (random.Next(8))
            {
                case 0:
                {
                    byte[] flipped = (byte[])real.Clone();
                    // One to three single bits are flipped, with no new seal, so the damage can
                    // fall on any byte of the file, outside the body too.
                    for (int n = random.Next(1, 4); n > 0; n--) flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
                    return ("bytes flipped", flipped);
                }
                case 1:
                    // Zero is not drawn for the XOR, so each change really alters its byte.
                    return ("sealed body, bytes flipped", ReplayFile.Seal(EachAt(ReplayFile.Body(record), random, (b, at) => b[at] ^= (byte)random.Next(1, 256)), record.s_gameVersion));
                case 2:
                    // Half the values have all 32 bits set, which reads as -1 if taken as signed;
                    // the others run from 1,048,576 to just under int.MaxValue. The offset is
                    // random, so not each write lands on a count.
                    return ("sealed body, a count or length huge", ReplayFile.Seal(EachAt(ReplayFile.Body(record), random, (b, at) => Put(b, at, random.Next(2) == 0 ? uint.MaxValue : (uint)random.Next(1 << 20, int.MaxValue))), record.s_gameVersion));
                case 3:
                    // NaN and infinity fail a finiteness check, while 1e30 is finite and needs a
                    // range check.
                    return ("sealed body, a float not finite", ReplayFile.Seal(EachAt(ReplayFile.Body(record), random, (b, at) => Put(b, at, Bits(random.Next(3) switch { 0 => float.NaN, 1 => float.PositiveInfinity, _ => 1e30f }))), record.s_gameVersion));
                case 4:
                    // Gives a byte from 0xF8 to 0xFF, none of which occurs in valid UTF-8.
                    return ("sealed body, bytes that are not UTF-8", ReplayFile.Seal(EachAt(ReplayFile.Body(record), random, (b, at) => b[at] = (byte)(0xF8 | random.Next(8))), record.s_gameVersion));
                case 5:
                    // The shift by 20 makes the size 1 to 399 MiB; a body of equal bytes packs
                    // into a very small file.
                    return ("bomb", ReplayFile.Seal(new byte[random.Next(1, 400) << 20], record.s_gameVersion));
                case 6:
                {
                    ClockState c = record.clock;
                    float wild = random.Next(3) switch { 0 => float.NaN, 1 => 1e30f, _ => -1f };
                    // One field turns wild, either the time scale, the accumulator or the time;
                    // the others keep their recorded values.
                    record.clock = random.Next(3) switch
                    {
                        0 => new ClockState(c.time, c.unscaledTime, c.fixedTime, c.frameCount, wild, c.accumulator),
                        1 => new ClockState(c.time, c.unscaledTime, c.fixedTime, c.frameCount, c.timeScale, wild),
                        _ => new ClockState(wild, c.unscaledTime, c.fixedTime, c.frameCount, c.timeScale, c.accumulator),
                    };
                    // Half the cases also spoil one frame's delta. The replay needs at least one
                    // frame here, or the index would fail.
                    if (random.Next(2) == 0) record.list_frames[random.Next(record.list_frames.Count)].f_delta = wild;
                    return ("hostile clock or input", ReplayFile.Write(record));
                }
                default:
                    // The ranges, -3 to 39 and -3 to 5, take in negative numbers as well as small
                    // ones that may be valid, so some of these files can still play.
                    if (random.Next(2) == 0) record.i_character = random.Next(-3, 40);
                    else record.i_stage = random.Next(-3, 6);
                    return ("character or stage", ReplayFile.Write(record));
            }
        }

        /// <summary>
        /// Applies the change at one or two random offsets, in place, and returns the same array.
        /// Offsets stop short of the last four bytes, so a four-byte Put fits at each of them; a
        /// body shorter than four bytes would make Next throw.
        /// </summary>
        static byte[] EachAt(byte[] body, System.Random random, Action<byte[], int> change)
        {
            for (int n = random.Next(1, 3); n > 0; n--) change(body, random.Next(body.Length - 4));
            return body;
        }

        static void Put(byte[] body, int at, uint value) => BitConverter.GetBytes(value).CopyTo(body, at);

        /// <summary>
        /// Gives the raw bit pattern of a float, so that Put can write it without converting the
        /// value.
        /// </summary>
        static uint Bits(float value) => BitConverter.SingleToUInt32Bits(value);
    }
}
