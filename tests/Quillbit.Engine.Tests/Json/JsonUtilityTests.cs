/*
 * Checks that JsonUtility writes and reads records by the engine's field rules. The nested types
 * supply the cases: SaveRecord mixes fields that are written with kinds that are passed over,
 * Everything covers inheritance, nesting and collections, and Floats covers number text. Types is
 * the source-generated System.Text.Json context describing them, and it is registered before each
 * test. The tests compare exact text, round trips, partial overwrites and refused input.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillbit.Engine.Tests
{
    public partial class JsonUtilityTests
    {
        [JsonSourceGenerationOptions(IncludeFields = true)]
        [JsonSerializable(typeof(SaveRecord))]
        [JsonSerializable(typeof(Everything))]
        [JsonSerializable(typeof(Floats))]
        private sealed partial class Types : JsonSerializerContext { }

        /// <summary>
        /// xUnit constructs the class anew for each test, so the same context is registered
        /// repeatedly and AddTypes has to accept that.
        /// </summary>
        public JsonUtilityTests() => JsonUtility.AddTypes(Types.Default);

        /// <summary>
        /// Has no Serializable attribute, which is why the field of this type in SaveRecord is
        /// passed over.
        /// </summary>
        private sealed class NotARecord
        {
            public int hidden = 1;
        }

        [Serializable]
        private sealed partial class SaveRecord
        {
            public int i_score;
            public float f_soundVolume;
            /// <summary>
            /// DateTime is not a kind of field that gets written; the time reaches the JSON only
            /// through the string field below.
            /// </summary>
            public DateTime _startTime;
            public string s_startTime = null!;
            public List<bool> list_CHUnlock = new();
            public List<int> list_stageTime = new();
            /// <summary>
            /// Public, but kept out of the JSON by its attribute.
            /// </summary>
            [NonSerialized] public int cached;
            /// <summary>
            /// Readonly fields are passed over, since reading could not assign them in the ordinary
            /// way.
            /// </summary>
            public readonly int fixedValue = 4;
            // Kinds of field the serializer must pass over: never written, so never assigned here either.
#pragma warning disable CS0649, CS0169
            public static int shared;
            public NotARecord reference = new();
            public Dictionary<string, int> table = new();
            public int Property { get; set; }
            private int _private;
#pragma warning restore CS0649, CS0169
        }

        [Serializable]
        public partial class Inner
        {
            public int a = 1;
            public string b = "b";
        }

        /// <summary>
        /// Enums are written as numbers, so Laser appears as 2; reordering the members would change
        /// the meaning of saved text.
        /// </summary>
        public enum Kind { None, Bullet, Laser }

        [Serializable]
        public partial class Base
        {
            public int first;
        }

        [Serializable]
        public partial class Everything : Base
        {
            public Kind kind;
            public bool flag;
            public long big;
            public double precise;
            public Vector3 position;
            /// <summary>
            /// The initial values matter here: a key missing from the JSON leaves a at 1 and b at
            /// "b".
            /// </summary>
            public Inner inner = new();
            public int[] numbers = null!;
            public List<string> names = null!;
            public List<Inner> inners = null!;
            public Inner[] innerArray = null!;
        }

        [Fact]
        public void WritesSerialisedFieldsOnlyInDeclarationOrder()
        {
            // _startTime is given a real value so that its absence from the text shows it was
            // skipped, not merely empty.
            var record = new SaveRecord { i_score = 3, f_soundVolume = 0.5f, s_startTime = "2024-01-02T03:04:05", _startTime = new DateTime(2024, 1, 2, 3, 4, 5) };
            record.list_CHUnlock.AddRange(new[] { true, false });
            record.list_stageTime.Add(61);

            // The whole string is compared, so an extra field, a missing one or a changed order
            // fails the test.
            Assert.Equal(
                "{\"i_score\":3,\"f_soundVolume\":0.5,\"s_startTime\":\"2024-01-02T03:04:05\",\"list_CHUnlock\":[true,false],\"list_stageTime\":[61]}",
                JsonUtility.ToJson(record));
        }

        [Fact]
        public void BaseClassFieldsComeFirstAndEverythingRoundTrips()
        {
            // Values are picked to expose loss: long.MaxValue cannot be held exactly by a double,
            // and the quotes in b need escaping.
            var original = new Everything
            {
                first = 7, kind = Kind.Laser, flag = true, big = long.MaxValue, precise = 0.1,
                position = new Vector3(1.5f, -2f, 0.25f),
                inner = new Inner { a = 5, b = "quoted \"text\"" },
                numbers = new[] { 1, 2, 3 },
                names = new List<string> { "x", "y" },
                inners = new List<Inner> { new Inner { a = 8 } },
                innerArray = new[] { new Inner { b = "z" } },
            };

            string json = JsonUtility.ToJson(original);
            Everything copy = JsonUtility.FromJson<Everything>(json)!;

            // first is declared in Base and therefore precedes kind, the first field of Everything
            // itself.
            Assert.StartsWith("{\"first\":7,\"kind\":2,", json);
            // Writing the copy again and comparing text covers every written field, including
            // those without an assertion of their own below.
            Assert.Equal(json, JsonUtility.ToJson(copy));
            Assert.Equal(original.position, copy.position);
            Assert.Equal("quoted \"text\"", copy.inner.b);
            Assert.Equal(8, copy.inners[0].a);
            Assert.Equal("z", copy.innerArray[0].b);
        }

        [Fact]
        public void PrettyPrintingChangesOnlyTheLayout()
        {
            var value = new Everything { inner = new Inner { a = 2 }, numbers = new[] { 4 } };

            string pretty = JsonUtility.ToJson(value, prettyPrint: true);

            // Fixes the layout to a plain line feed and four spaces of indent.
            Assert.Contains("\n    \"first\": 0", pretty);
            // Reading the pretty text and writing it compactly must give the compact text of the
            // original, so only white space may differ.
            Assert.Equal(JsonUtility.ToJson(value), JsonUtility.ToJson(JsonUtility.FromJson<Everything>(pretty)!));
        }

        [Fact]
        public void FromJsonKeepsInitialValuesOfAbsentFieldsAndIgnoresUnknownKeys()
        {
            // The unknown key holds an array with an object inside, so the reader has to skip a
            // whole nested value, not just one token.
            Everything value = JsonUtility.FromJson<Everything>("{\"flag\":true,\"unknown\":[1,{\"a\":2}]}")!;

            Assert.True(value.flag);
            Assert.Equal(1, value.inner.a);
            Assert.Equal("b", value.inner.b);
        }

        [Fact]
        public void FromJsonOverwriteSetsNamedFieldsAndKeepsTheRestNestedRecordsIncluded()
        {
            var target = new Everything { first = 1, flag = true, names = new List<string> { "old" }, position = new Vector3(1, 2, 3) };
            target.inner.b = "kept";

            // Each kind of field merges differently: the list is replaced whole, so "old" goes,
            // while inner and position change only in the members named. Position goes from (1, 2,
            // 3) to (1, 5, 3).
            JsonUtility.FromJsonOverwrite("{\"first\":9,\"names\":[\"new\"],\"inner\":{\"a\":6},\"position\":{\"y\":5}}", target);

            Assert.Equal(9, target.first);
            Assert.True(target.flag);
            Assert.Equal(new[] { "new" }, target.names);
            Assert.Equal(6, target.inner.a);
            // Would be "b" if inner were replaced by a new object instead of being filled in
            // place.
            Assert.Equal("kept", target.inner.b);
            Assert.Equal(new Vector3(1, 5, 3), target.position);
        }

        [Theory]
        [InlineData("{\"first\":9,\"flag\":\"yes\"}")]
        [InlineData("{\"first\":9,\"inner\":{\"a\":\"six\"}}")]
        [InlineData("{\"first\":9")]
        [InlineData("[{\"first\":9}]")]
        [InlineData("")]
        public void InvalidTextThrowsAndFromJsonOverwriteThenChangesNothing(string json)
        {
            // Several cases hold a valid first of 9 ahead of the error. Writing straight into the
            // target while reading would leave that 9 behind, so the text must prove good before
            // anything is assigned.
            var target = new Everything { first = 1 };

            // ThrowsAny also accepts classes derived from JsonException, which the JSON library
            // may throw for malformed text.
            Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJsonOverwrite(json, target));
            Assert.ThrowsAny<JsonException>(() => JsonUtility.FromJson<Everything>(json)!);
            Assert.Equal(1, target.first);
            Assert.Equal(1, target.inner.a);
        }

        [Serializable]
        public partial class Floats
        {
            public float[] values = null!;
            public float lone;
        }

        [Fact]
        public void FloatsAreWrittenInInvariantFormAndReadBackExactlyUnderADecimalCommaLocale()
        {
            CultureInfo previous = CultureInfo.CurrentCulture;
            // Under this culture 2.5 would be formatted as "2,5", and the comma would break the
            // JSON.
            CultureInfo.CurrentCulture = TestCultures.DecimalComma;
            try
            {
                // The list mixes fractions with no exact binary form, a very small value and the
                // largest float, so too few written digits would show.
                var original = new Floats { values = new[] { 0.1f, 1f / 3f, 1e-7f, 123456.79f, float.MaxValue, -0.5f, 60f }, lone = 2.5f };

                string json = JsonUtility.ToJson(original);
                Floats copy = JsonUtility.FromJson<Floats>(json)!;

                Assert.Contains("\"lone\":2.5", json);
                // Compared without a tolerance: each float must come back as the same value.
                Assert.Equal(original.values, copy.values);
                Assert.Equal(2.5f, JsonUtility.FromJson<Floats>("{\"lone\":2.5}")!.lone);
            }
            finally
            {
                // Restored even when an assertion fails, so that code running later does not
                // inherit the decimal comma.
                CultureInfo.CurrentCulture = previous;
            }
        }
    }
}
