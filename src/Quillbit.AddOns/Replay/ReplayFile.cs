// The replay file, a format of our own (little-endian throughout):
//
//   header   "QBRP" | format version: u16 | game version: string
//            | outcome (format 5 on): won u8, score i32, stage time f32 (as ReplayRecord.outcome gives them)
//            | body length: u32 | checksum of the outcome and the body: XxHash128, 16 bytes (format 1: SHA-256, 32 bytes)
//   body     deflate-compressed:
//            scene: string | stage: i32 | character: i32 | session seed: i32 | random state: 4 x u32
//            clock: time f32, unscaled time f32, physics time f32, frame count i32, time scale f32, step remainder f32
//            preference store: u32 length + its file's bytes | progress record: string (JSON) | losses: i32 | invincible: u8
//            game speed: u8 percent (from format 3; older files ran at 100)
//            key names: u16 count + strings (the index a frame's held key refers to)
//            frames: u32 count, each: length f32 | held: u8 count + u16 key indices | touches: u8 count + each
//                    (finger i32, x f32, y f32, phase u8) | pointer present u8, x f32, y f32 | axis f32 | focused u8
//            trace: u32 count of changes, each: frame u32 | field u8 | value string (the fields of RunValues)
//            summary line: string
//            daily flight (format 4 on): string, its date as YYYY-MM-DD, or empty for a stage started from the menu
//   strings  u32 byte length + UTF-8
//
// A reader takes every format up to its own and refuses a newer one; the checksum covers the body as stored.
// Format 2 changed only the checksum, to one that needs no native library (format 1 files are still checked);
// format 3 added the game speed, format 4 the daily flight's date, format 5 the outcome in the header (so that the
// best run kept is ranked without inflating its body).
// The checksum has no key: a file from elsewhere is read as a stranger's, within bounds on the bytes read, the
// bytes inflated, every declared count and every number the engine's clock or input would run on.
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.IO.Hashing;
using System.Reflection;
using System.Text;

namespace Quillbit.AddOns
{
    public static class ReplayFile
    {
        public const string Extension = ".qbr";
        public const ushort FormatVersion = 5;
        const int OutcomeBytes = 9;
        static readonly byte[] Magic = Encoding.ASCII.GetBytes("QBRP");
        // Hours of play inflate to a few megabytes; these bounds are far above any real run.
        public const int MaxFileBytes = 16 << 20;
        public const int MaxBodyBytes = 64 << 20;
        // The least bytes a frame and a trace change take, so that a count can be checked against what is left.
        const int LeastFrameBytes = 20, LeastChangeBytes = 9, LeastKeyNameBytes = 4;

        /// The running game's version, written into every header; the executable sets its own.
        public static string GameVersion = VersionOf(typeof(ReplayFile).Assembly);

        public static string VersionOf(Assembly assembly) =>
            assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "unknown";

        public static void Save(ReplayRecord record, string path)
        {
            string directory = Path.GetDirectoryName(Path.GetFullPath(path));
            Directory.CreateDirectory(directory);
            string temp = path + ".tmp";
            try
            {
                using (var file = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
                {
                    file.Write(Write(record));
                    file.Flush(flushToDisk: true);
                }
                File.Move(temp, path, overwrite: true);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk or a refused rename leaves no half-written file behind.
                if (File.Exists(temp)) File.Delete(temp);
                throw;
            }
        }

        /// ReplayFileException with one line when the file cannot be read or played back.
        public static ReplayRecord Load(string path)
        {
            byte[] bytes;
            try
            {
                bytes = BoundedFile.Read(path, MaxFileBytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new ReplayFileException($"{path}: cannot be read ({e.Message})");
            }
            try
            {
                return Read(bytes);
            }
            catch (ReplayFileException e)
            {
                throw new ReplayFileException($"{path}: {e.Message}");
            }
        }

        public static byte[] Write(ReplayRecord record) => Seal(WriteBody(record), record.s_gameVersion, record.outcome);

        /// The record's body as it stands before compression: what Seal wraps.
        public static byte[] Body(ReplayRecord record) => WriteBody(record);

        /// A whole file around a body, whatever the body holds: compressed, with its header (the outcome given) and checksum.
        public static byte[] Seal(byte[] rawBody, string gameVersion, ReplayOutcome outcome = default)
        {
            byte[] body = Compress(rawBody);
            byte[] outcomeBytes = WriteOutcome(outcome);
            using var file = new MemoryStream();
            using (var w = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
            {
                w.Write(Magic);
                w.Write(FormatVersion);
                WriteString(w, gameVersion);
                w.Write(outcomeBytes);
                w.Write((uint)body.Length);
                w.Write(Checksum(FormatVersion, outcomeBytes, body));
                w.Write(body);
            }
            return file.ToArray();
        }

        /// How the file's run ended: from its header from format 5 on (the body's checksum checked, the body not
        /// inflated), from the whole run before. ReplayFileException with one line as Load.
        public static ReplayOutcome LoadOutcome(string path)
        {
            byte[] bytes;
            try
            {
                bytes = BoundedFile.Read(path, MaxFileBytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new ReplayFileException($"{path}: cannot be read ({e.Message})");
            }
            try
            {
                (ushort version, _, ReplayOutcome? outcome, _) = ReadHeader(bytes);
                return outcome ?? Read(bytes).outcome;
            }
            catch (ReplayFileException e)
            {
                throw new ReplayFileException($"{path}: {e.Message}");
            }
        }

        public static ReplayRecord Read(byte[] bytes)
        {
            (ushort version, string gameVersion, ReplayOutcome? claimed, byte[] body) = ReadHeader(bytes);
            try
            {
                ReplayRecord record = ReadBody(new BinaryReader(Decompress(body), Encoding.UTF8), version);
                record.s_gameVersion = gameVersion;
                // The header is what the shelf ranks by without inflating: it must be the run's own.
                if (claimed is ReplayOutcome outcome && outcome != record.outcome)
                    throw new ReplayFileException("its header claims another outcome than its run");
                return record;
            }
            catch (ReplayFileException e)
            {
                throw new ReplayFileException($"the replay is damaged ({e.Message})");
            }
            catch (Exception e) when (e is EndOfStreamException or InvalidDataException or IOException or ArgumentException or OverflowException)
            {
                throw new ReplayFileException("the replay is damaged (its contents cannot be read)");
            }
        }

        // Everything before the body, and the body as stored, its checksum checked.
        static (ushort version, string gameVersion, ReplayOutcome? outcome, byte[] body) ReadHeader(byte[] bytes)
        {
            var r = new BinaryReader(new MemoryStream(bytes, writable: false), Encoding.UTF8);
            if (bytes.Length < Magic.Length + 2 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
                throw new ReplayFileException("not a replay file");
            r.ReadBytes(Magic.Length);
            ushort version = r.ReadUInt16();
            try
            {
                string gameVersion = ReadString(r);
                if (version > FormatVersion)
                    throw new ReplayFileException($"made by a newer version of the game ({gameVersion}, replay format {version}; this one reads up to {FormatVersion})");
                byte[] outcome = version >= 5 ? ReadExactly(r, OutcomeBytes) : Array.Empty<byte>();
                uint length = r.ReadUInt32();
                byte[] checksum = ReadExactly(r, ChecksumLength(version));
                byte[] body = ReadExactly(r, length);
                if (!Checksum(version, outcome, body).AsSpan().SequenceEqual(checksum))
                    throw new ReplayFileException("the replay is damaged (its checksum does not match)");
                return (version, gameVersion, version >= 5 ? ReadOutcome(outcome) : null, body);
            }
            catch (EndOfStreamException)
            {
                throw new ReplayFileException("the replay is cut short");
            }
            catch (ArgumentException)
            {
                throw new ReplayFileException("the replay is damaged (its header cannot be read)");
            }
        }

        static byte[] WriteOutcome(ReplayOutcome outcome)
        {
            var bytes = new byte[OutcomeBytes];
            bytes[0] = outcome.won ? (byte)1 : (byte)0;
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), outcome.score);
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(5), outcome.gameSeconds);
            return bytes;
        }

        static ReplayOutcome ReadOutcome(byte[] bytes)
        {
            float seconds = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(5));
            if (bytes[0] > 1 || !float.IsFinite(seconds) || seconds < 0f)
                throw new ReplayFileException("the replay is damaged (its outcome cannot be read)");
            return new ReplayOutcome(bytes[0] == 1, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1)), seconds);
        }

        // From format 5 the checksum covers the outcome too, so that a header cannot claim another run's result.
        static byte[] Checksum(ushort version, byte[] outcome, byte[] body)
        {
            if (version == 1) return Sha256.Hash(body);
            var hash = new XxHash128();
            hash.Append(outcome);
            hash.Append(body);
            return hash.GetCurrentHash();
        }

        static uint ChecksumLength(ushort version) => version == 1 ? 32u : 16u;

        static byte[] WriteBody(ReplayRecord record)
        {
            using var body = new MemoryStream();
            using (var w = new BinaryWriter(body, Encoding.UTF8, leaveOpen: true))
            {
                WriteString(w, record.s_scene);
                w.Write(record.i_stage);
                w.Write(record.i_character);
                w.Write(record.i_seed);
                (uint x, uint y, uint z, uint v) = record.randomState;
                w.Write(x); w.Write(y); w.Write(z); w.Write(v);
                ClockState c = record.clock;
                w.Write(c.time); w.Write(c.unscaledTime); w.Write(c.fixedTime); w.Write(c.frameCount); w.Write(c.timeScale); w.Write(c.accumulator);
                w.Write((uint)record.prefs.Length);
                w.Write(record.prefs);
                WriteString(w, record.s_saveRecord);
                w.Write(record.i_loseNum);
                w.Write(record.b_invincible);
                w.Write((byte)record.i_gameSpeed);
                w.Write((ushort)record.list_keyNames.Count);
                foreach (string name in record.list_keyNames) WriteString(w, name);
                w.Write((uint)record.list_frames.Count);
                foreach (RecordedFrame f in record.list_frames) WriteFrame(w, f);
                w.Write((uint)record.trace.changes.Count);
                foreach (RunTrace.Change change in record.trace.changes)
                {
                    w.Write((uint)change.frame);
                    w.Write((byte)change.field);
                    WriteString(w, change.value);
                }
                WriteString(w, record.s_summary);
                WriteString(w, record.s_daily);
            }
            return body.ToArray();
        }

        static ReplayRecord ReadBody(BinaryReader r, ushort version)
        {
            var record = new ReplayRecord
            {
                s_scene = ReadString(r),
                i_stage = r.ReadInt32(),
                i_character = r.ReadInt32(),
                i_seed = r.ReadInt32(),
                randomState = (r.ReadUInt32(), r.ReadUInt32(), r.ReadUInt32(), r.ReadUInt32()),
                clock = ReplayBounds.Clock(new ClockState(r.ReadSingle(), r.ReadSingle(), r.ReadSingle(), r.ReadInt32(), r.ReadSingle(), r.ReadSingle())),
            };
            record.prefs = ReadExactly(r, r.ReadUInt32());
            record.s_saveRecord = ReadString(r);
            record.i_loseNum = r.ReadInt32();
            record.b_invincible = r.ReadBoolean();
            if (version >= 3)
            {
                record.i_gameSpeed = r.ReadByte();
                if (!GameSpeed.IsChoice(record.i_gameSpeed)) throw new InvalidDataException();
            }
            int keys = Count(r, r.ReadUInt16(), LeastKeyNameBytes, "key list");
            for (int i = 0; i < keys; i++) record.list_keyNames.Add(ReadString(r));
            int frames = Count(r, r.ReadUInt32(), LeastFrameBytes, "frame");
            record.list_frames.Capacity = frames;
            for (int i = 0; i < frames; i++) record.list_frames.Add(ReplayBounds.Frame(ReadFrame(r, keys), i));
            int changes = Count(r, r.ReadUInt32(), LeastChangeBytes, "change");
            int lastFrame = 0;
            for (int i = 0; i < changes; i++)
            {
                int frame = checked((int)r.ReadUInt32());
                int field = r.ReadByte();
                if (field >= RunValues.Names.Length || frame < lastFrame) throw new InvalidDataException();
                lastFrame = frame;
                record.trace.AddRaw(new RunTrace.Change(frame, field, ReadString(r)));
            }
            record.s_summary = ReadString(r);
            if (version >= 4) record.s_daily = ReadString(r);
            return record;
        }

        static void WriteFrame(BinaryWriter w, RecordedFrame f)
        {
            w.Write(f.f_delta);
            w.Write((byte)f.heldCount);
            for (int i = 0; i < f.heldCount; i++) w.Write((ushort)f.list_held[i]);
            w.Write((byte)f.touchCount);
            for (int i = 0; i < f.touchCount; i++)
            {
                Touch t = f.list_touches[i];
                w.Write(t.fingerId);
                w.Write(t.position.x);
                w.Write(t.position.y);
                w.Write((byte)t.phase);
            }
            w.Write(f.b_pointerPresent);
            w.Write(f.pointer.x);
            w.Write(f.pointer.y);
            w.Write(f.f_axis);
            w.Write(f.b_focused);
        }

        static RecordedFrame ReadFrame(BinaryReader r, int keyCount)
        {
            var f = new RecordedFrame { f_delta = r.ReadSingle() };
            int held = r.ReadByte();
            for (int i = 0; i < held; i++)
            {
                int key = r.ReadUInt16();
                if (key >= keyCount) throw new InvalidDataException();
                f.list_held.Add(key);
            }
            int touches = r.ReadByte();
            for (int i = 0; i < touches; i++)
            {
                int finger = r.ReadInt32();
                var position = new Vector2(r.ReadSingle(), r.ReadSingle());
                byte phase = r.ReadByte();
                if (!Enum.IsDefined((TouchPhase)phase)) throw new InvalidDataException();
                f.list_touches.Add(new Touch(finger, position, (TouchPhase)phase));
            }
            f.b_pointerPresent = r.ReadBoolean();
            f.pointer = new Vector2(r.ReadSingle(), r.ReadSingle());
            f.f_axis = r.ReadSingle();
            f.b_focused = r.ReadBoolean();
            return f;
        }

        static void WriteString(BinaryWriter w, string s)
        {
            byte[] bytes = Encoding.UTF8.GetBytes(s ?? "");
            w.Write((uint)bytes.Length);
            w.Write(bytes);
        }

        // Bytes that are not UTF-8 are refused, never decoded into something the run did not write.
        static readonly UTF8Encoding StrictUtf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

        static string ReadString(BinaryReader r) => StrictUtf8.GetString(ReadExactly(r, r.ReadUInt32()));

        // A count whose items could not fit in what is left is refused before anything is reserved for it.
        static int Count(BinaryReader r, uint count, int leastBytes, string what)
        {
            long left = r.BaseStream.Length - r.BaseStream.Position;
            if (count > left / leastBytes) throw new ReplayFileException($"its {what} count {count} runs past its end");
            return (int)count;
        }

        // A length beyond what is left is a file cut short, not a reason to reserve that much memory.
        static byte[] ReadExactly(BinaryReader r, uint count)
        {
            if (count > r.BaseStream.Length - r.BaseStream.Position) throw new EndOfStreamException();
            byte[] bytes = r.ReadBytes((int)count);
            if (bytes.Length < count) throw new EndOfStreamException();
            return bytes;
        }

        // The fastest level: a batch writes a stage's last run after every run, and the size hardly matters.
        static byte[] Compress(byte[] data)
        {
            using var packed = new MemoryStream();
            using (var deflate = new DeflateStream(packed, CompressionLevel.Fastest, leaveOpen: true)) deflate.Write(data);
            return packed.ToArray();
        }

        // Read in pieces and stopped at the bound: a small file can inflate to gigabytes.
        static MemoryStream Decompress(byte[] data)
        {
            var unpacked = new MemoryStream();
            var piece = new byte[1 << 16];
            using var deflate = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
            int read;
            while ((read = deflate.Read(piece, 0, piece.Length)) > 0)
            {
                if (unpacked.Length + read > MaxBodyBytes) throw new ReplayFileException($"it inflates to more than {MaxBodyBytes >> 20} MB");
                unpacked.Write(piece, 0, read);
            }
            unpacked.Position = 0;
            return unpacked;
        }
    }
}
