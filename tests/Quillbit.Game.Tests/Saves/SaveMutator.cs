// Seeded damage for save tests: save records with values out of range or of the wrong type, keys missing or added,
// lists of every length; preference files flipped, cut, spliced or replaced by noise.
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Quillbit.Game.Tests
{
    sealed class SaveMutator
    {
        // What a hand edit, another version or a damaged disk might leave in a field.
        static readonly string[] OddValues =
        {
            "-1", "0", "1", "7", "2147483647", "-2147483648", "2147483648", "99999999999", "1e39", "-1e39", "1.5", "-0.0",
            "\"NaN\"", "\"Infinity\"", "\"-Infinity\"", "null", "true", "false", "\"\"", "\"x\"", "[]", "{}",
            "[true,false,true]", "[1,-5,2147483647]", "[-2147483648,0]", "[null]", "[[1]]", "[\"a\"]", "{\"i_score\":1}",
            "\"9999-12-31T23:59:59\"", "\"0001-01-01T00:00:00\"", "\"2026-02-30T00:00:00\"", "\"2026-01-01 00:00:00\"",
            "\"01/02/2026 10:00:00\"", "\"2099-06-01T12:00:00\"", "\"2026-06-01T12:00:00Z\"",
        };

        // Odd but of the field's own type, so that the record still reads and its values must be brought into range.
        static readonly string[] OddWholeNumbers = { "-1", "-7", "0", "3", "999", "1001", "2147483647", "-2147483648", "1000000001" };
        /// <summary>
        /// The non-finite values are quoted because JSON has no number literal for them. 1.0001
        /// lies just above the volume ceiling of 1.
        /// </summary>
        static readonly string[] OddFractions = { "-1", "0", "1", "1.0001", "-0.0", "4", "1e30", "-1e30", "\"NaN\"", "\"Infinity\"", "\"-Infinity\"" };
        /// <summary>
        /// Mixes real moments at both ends of the DateTime range with a day that does not exist,
        /// other layouts, an empty text and null.
        /// </summary>
        static readonly string[] OddTimes =
        {
            "\"9999-12-31T23:59:59\"", "\"0001-01-01T00:00:00\"", "\"2026-02-30T00:00:00\"", "\"2026-01-01 00:00:00\"", "\"\"",
            "\"2099-06-01T12:00:00\"", "\"2026-06-01T12:00:00Z\"", "null",
        };

        /// <summary>
        /// These must match the keys PlausibleRecord writes, and their prefixes decide which odd
        /// values OddValueOfItsType picks.
        /// </summary>
        static readonly string[] RecordKeys =
        {
            "i_score", "i_chSelectID", "i_HPLV", "i_intervalLV", "i_powLV", "i_scoreLV", "f_BGMVolume", "f_soundVolume",
            "s_startTime", "f_currentTimeReward", "list_CHUnlock", "list_stageUnlock", "list_stageTime", "list_stageTopScore",
        };

        /// <summary>
        /// No piece may be empty, since Damaged takes the first character of one; all are ASCII, so
        /// that character fits in a byte.
        /// </summary>
        static readonly string[] JsonPieces = { "{", "}", "[", "]", ",", ":", "\"", "\\", "null", "true", "1e", "-", "\"value\"", "\"type\"", "\"string\"", " " };

        readonly System.Random _random;

        public SaveMutator(int seed) => _random = new System.Random(seed);

        /// A record as the game would write it, with believable values.
        public string PlausibleRecord()
        {
            // Upper bounds of Next are exclusive: character 0 to 2, levels 0 to 3, volumes 0 to 1
            // in steps of 0.01. 30,000,000 s is about 347 days, so the start time stays within
            // 2026. At least one stage entry is written, but the time and score lists may be
            // empty.
            var record = new JsonObject
            {
                ["i_score"] = _random.Next(0, 100000),
                ["i_chSelectID"] = _random.Next(0, 3),
                ["i_HPLV"] = _random.Next(0, 4),
                ["i_intervalLV"] = _random.Next(0, 4),
                ["i_powLV"] = _random.Next(0, 4),
                ["i_scoreLV"] = _random.Next(0, 4),
                ["f_BGMVolume"] = _random.Next(0, 101) / 100f,
                ["f_soundVolume"] = _random.Next(0, 101) / 100f,
                ["s_startTime"] = new DateTime(2026, 1, 1).AddSeconds(_random.Next(0, 30_000_000)).ToString("yyyy-MM-ddTHH:mm:ss", CultureInfo.InvariantCulture),
                ["f_currentTimeReward"] = 0,
                ["list_CHUnlock"] = Bools(3),
                ["list_stageUnlock"] = Bools(1 + _random.Next(3)),
                ["list_stageTime"] = Ints(_random.Next(4), 30, 900),
                ["list_stageTopScore"] = Ints(_random.Next(4), 0, 20000),
            };
            return record.ToJsonString();
        }

        /// A readable record with one to four fields given odd values, dropped, added or resized.
        public string OddRecord()
        {
            JsonObject record = JsonNode.Parse(PlausibleRecord())!.AsObject();
            int edits = 1 + _random.Next(4);
            for (int i = 0; i < edits; i++)
            {
                string key = Pick(RecordKeys);
                switch (_random.Next(6))
                {
                    case 0: record.Remove(key); break;
                    case 1: record["unknown_" + _random.Next(100)] = JsonNode.Parse(Pick(OddValues)); break;
                    case 2: record[key] = JsonNode.Parse(Pick(OddValues)); break;
                    default: record[key] = OddValueOfItsType(key); break;
                }
            }
            return record.ToJsonString();
        }

        /// Record text cut short, or with characters flipped, dropped or doubled.
        public string BrokenRecordText()
        {
            string text = PlausibleRecord();
            // The cut is always shorter than the text and may leave nothing. Damage is done on
            // bytes and can break the UTF-8; decoding then puts replacement characters in, so the
            // result is still a usable string.
            return _random.Next(2) == 0 ? text.Substring(0, _random.Next(text.Length)) : Encoding.UTF8.GetString(Damaged(Encoding.UTF8.GetBytes(text)));
        }

        /// Anything a damaged disk or a stray program could leave in the file.
        public byte[] DamagedFile(byte[] file) => _random.Next(3) == 0 ? file.AsSpan(0, _random.Next(file.Length)).ToArray() : Damaged(file);

        public byte[] NoiseFile()
        {
            if (_random.Next(2) == 0)
            {
                // Zero length is possible, which gives an empty file.
                var bytes = new byte[_random.Next(0, 600)];
                _random.NextBytes(bytes);
                return bytes;
            }
            var text = new StringBuilder();
            int pieces = _random.Next(1, 80);
            // About a third of the pieces are complete JSON values and the rest mostly
            // punctuation, so the tokens look right but rarely nest properly.
            for (int i = 0; i < pieces; i++) text.Append(_random.Next(3) == 0 ? Pick(OddValues) : Pick(JsonPieces));
            return Encoding.UTF8.GetBytes(text.ToString());
        }

        /// <summary>
        /// Works on a copy, so the caller's array stays as it was and can have a different length
        /// from the result.
        /// </summary>
        byte[] Damaged(byte[] original)
        {
            var bytes = new List<byte>(original);
            int edits = 1 + _random.Next(6);
            // Removals can empty the list, and an index can no longer be drawn then, so the loop
            // stops early.
            for (int i = 0; i < edits && bytes.Count > 0; i++)
            {
                int at = _random.Next(bytes.Count);
                // Clamped to what is left: at index 95 of 100 bytes, a drawn length of 16 becomes
                // 5.
                int length = Math.Min(bytes.Count - at, 1 + _random.Next(16));
                switch (_random.Next(5))
                {
                    // Flipping one bit always changes the byte, whereas the random byte in the
                    // next case can happen to equal the old one.
                    case 0: bytes[at] ^= (byte)(1 << _random.Next(8)); break;
                    case 1: bytes[at] = (byte)_random.Next(256); break;
                    case 2: bytes.RemoveRange(at, length); break;
                    // GetRange copies the run first, so it ends up twice in a row.
                    case 3: bytes.InsertRange(at, bytes.GetRange(at, length)); break;
                    default: bytes.Insert(at, (byte)Pick(JsonPieces)[0]); break;
                }
            }
            return bytes.ToArray();
        }

        JsonNode OddValueOfItsType(string key)
        {
            if (key.StartsWith("list_")) return ResizedList(key);
            if (key.StartsWith("i_")) return JsonNode.Parse(Pick(OddWholeNumbers))!;
            if (key.StartsWith("f_")) return JsonNode.Parse(Pick(OddFractions))!;
            return JsonNode.Parse(Pick(OddTimes))!;
        }

        JsonArray ResizedList(string key)
        {
            int length = _random.Next(3) == 0 ? _random.Next(20, 200) : _random.Next(0, 8);
            return key switch
            {
                "list_CHUnlock" or "list_stageUnlock" => Bools(length),
                "list_stageTopScore" => Ints(length, int.MinValue, int.MaxValue),
                _ => Ints(length, -1000, 2000),
            };
        }

        JsonArray Bools(int count)
        {
            var list = new JsonArray();
            for (int i = 0; i < count; i++) list.Add(_random.Next(2) == 0);
            return list;
        }

        /// <summary>
        /// The upper bound is exclusive, so the full-range score list can contain int.MinValue but
        /// not int.MaxValue.
        /// </summary>
        JsonArray Ints(int count, int min, int max)
        {
            var list = new JsonArray();
            for (int i = 0; i < count; i++) list.Add(_random.Next(min, max));
            return list;
        }

        T Pick<T>(T[] items) => items[_random.Next(items.Length)];
    }
}
