// Where the day's flight starts, a function of the UTC date alone, the same on every machine:
//   day       = days from 1970-01-01 to the date
//   seed      = the top 31 bits of SplitMix64(day): the standard 64-bit finaliser (add 0x9E3779B97F4A7C15, then
//               xor-shift-multiply by 0xBF58476D1CE4E5B9 and 0x94D049BB133111EB), so that neighbouring days get
//               unrelated seeds
//   stage     = day mod the number of stages: each stage comes round in turn
//   character = day mod the number of characters, bought or not: with 3 stages and 8 characters every pairing
//               comes round once in 24 days
// The upgrades are all at level 0, so that everyone starts the same day from the same place.
using System.Globalization;

namespace Quillbit.AddOns
{
    public readonly struct DailyStart
    {
        public const string DateFormat = "yyyy-MM-dd";
        static readonly DateOnly FirstDay = new DateOnly(1970, 1, 1);

        public readonly DateOnly date;
        public readonly int seed, stage, character;

        DailyStart(DateOnly date, int seed, int stage, int character)
        {
            this.date = date;
            this.seed = seed;
            this.stage = stage;
            this.character = character;
        }

        public static DailyStart Of(DateOnly date, int stages, int characters)
        {
            long day = date.DayNumber - FirstDay.DayNumber;
            int seed = (int)(SplitMix64((ulong)day) >> 33);
            return new DailyStart(date, seed, (int)FloorMod(day, stages), (int)FloorMod(day, characters));
        }

        /// The day's start with the game's own catalogue of stages and characters.
        public static DailyStart Of(DateOnly date)
        {
            GameDate catalogue = GameDate._gameDate;
            return Of(date, catalogue.list_sceneName.Count, catalogue.list_allCH.Count);
        }

        /// The UTC date of the game's clock.
        public static DateOnly Today => DateOnly.FromDateTime(Application.clock.GetUtcNow().UtcDateTime);

        /// Time left until the next day's flight, at UTC midnight.
        public static TimeSpan UntilNext
        {
            get
            {
                DateTimeOffset now = Application.clock.GetUtcNow();
                return now.UtcDateTime.Date.AddDays(1) - now.UtcDateTime;
            }
        }

        public string Text => Show(date);

        public static string Show(DateOnly date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

        /// Only the one form, YYYY-MM-DD, and a real date.
        public static bool TryRead(string text, out DateOnly date) =>
            DateOnly.TryParseExact(text ?? "", DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

        public static ulong SplitMix64(ulong x)
        {
            x += 0x9E3779B97F4A7C15ul;
            x = (x ^ (x >> 30)) * 0xBF58476D1CE4E5B9ul;
            x = (x ^ (x >> 27)) * 0x94D049BB133111EBul;
            return x ^ (x >> 31);
        }

        static long FloorMod(long a, int n) => n <= 0 ? 0 : ((a % n) + n) % n;
    }
}
