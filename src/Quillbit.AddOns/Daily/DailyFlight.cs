// The daily flight as it is flown: it starts from the day's start (DailyStart) with the player's own loadout and
// records put aside, and lands at the next scene load, when they are given back. The stage's rules are untouched:
// what a stage end writes into the records is put back as the end sequence runs (StageEvents.RunEnded), before it
// saves; the banked score stays. A flight keeps the day it started on, whenever it lands.
//
// A ranked or practice flight is marked in the store before its stage loads (DailyMark); the score it reaches is
// written down as it goes (DailyProgress) and the mark is removed when it lands. A mark found on the next start is a flight the game did not see
// land: it counts, at the score it had reached, and the loadout is given back.
namespace Quillbit.AddOns
{
    public static class DailyFlight
    {
        /// Real seconds between two writes of the score reached while a flight is in the air.
        public const float MarkEvery = 5f;

        sealed class Flight
        {
            public DailyStart start;
            public DailyFlightKind kind;
            public DailyLoadout own;
            public GameDate owner;
            public bool entered;
            public string result;
            public int score;
            public float seconds;
            public float markedAt;
            /// Tells this flight's written progress from an older one's: its day and the moment it started.
            public string id;
            public Action<string> leaving;

            public bool marked => kind == DailyFlightKind.Ranked || kind == DailyFlightKind.Practice;
        }

        static Flight current;

        static Flight flying => current != null && Object.IsAlive(current.owner) ? current : null;

        public static bool inFlight => flying != null;
        public static DailyFlightKind kind => flying?.kind ?? DailyFlightKind.Trial;
        public static DailyStart start => flying?.start ?? default;

        /// The kind of flight the day's next start would be: ranked while that day has none and the game runs at full
        /// speed (a slowed run sets no daily ranking).
        public static DailyFlightKind NextFor(DateOnly date) =>
            !DailyBoard.Load().Flown(date) && GameSpeed.chosen >= GameSpeed.Full ? DailyFlightKind.Ranked : DailyFlightKind.Practice;

        /// Today's next flight, from the menu or a daily flight's Retry: one still open lands first, so that a ranked
        /// flight just ended makes this one practice.
        public static void FlyNext()
        {
            if (flying != null) Land(current, DailyEntry.Quit);
            DateOnly today = DailyStart.Today;
            Begin(today, NextFor(today));
        }

        /// Puts the player's loadout aside, marks the flight, sets the day's loadout and seed and asks for its stage.
        public static void Begin(DateOnly date, DailyFlightKind kind)
        {
            if (flying != null) Land(current, DailyEntry.Quit);
            GameDate owner = GameDate._gameDate;
            var flight = new Flight
            {
                start = DailyStart.Of(date),
                kind = kind,
                own = DailyLoadout.Take(owner),
                owner = owner,
                markedAt = Time.unscaledTime,
                id = DailyStart.Show(date) + "@" + Application.clock.GetUtcNow().UtcTicks.ToString(System.Globalization.CultureInfo.InvariantCulture),
            };
            current = flight;
            if (flight.marked)
            {
                Mark(flight, DailyMark.Flying);
                // The record stored with the mark is the player's own, whatever is saved while it flies.
                owner.WxSave();
            }
            DailyLoadout.FlyAs(owner, flight.start);
            Random.InitState(flight.start.seed);
            SceneManager.LoadScene(owner.list_sceneName[flight.start.stage]);
            Follow(flight);
        }

        /// A replay of a daily flight runs as the flight ran (its records put back at its end), writing nothing.
        public static void Replaying(string day)
        {
            current = null;
            if (!DailyStart.TryRead(day, out DateOnly date)) return;
            GameDate owner = GameDate._gameDate;
            current = new Flight { start = DailyStart.Of(date), kind = DailyFlightKind.Playback, own = DailyLoadout.Take(owner), owner = owner };
            Follow(current);
        }

        static void Follow(Flight flight)
        {
            flight.leaving = scene =>
            {
                if (!flight.entered) flight.entered = true;
                else Land(flight, DailyEntry.Quit);
            };
            SceneManager.beforeLoad += flight.leaving;
        }

        /// The end sequence has written its records and is about to save: they go back to the player's, and the mark
        /// says how the flight ended, which that save stores.
        public static void RunEnded(bool won)
        {
            Flight flight = flying;
            if (flight == null || !flight.entered || !Object.IsAlive(GameContral._gameContral)) return;
            flight.own.PutRecordsBack(flight.owner);
            flight.result = won ? DailyEntry.Win : DailyEntry.Loss;
            flight.score = GameContral.i_score;
            // The clock runs on under a loss panel; the flight's time stands at the death.
            flight.seconds = RunSummary.time;
            if (flight.marked) Mark(flight, DailyMark.Ended);
        }

        /// A kill may have raised the score: now and then it is written down (DailyProgress), so that a crash loses
        /// little of it; the mark takes it in memory, for the next save of the store.
        public static void ScoreMayHaveChanged()
        {
            Flight flight = flying;
            if (flight == null || !flight.marked || flight.result != null || Time.unscaledTime - flight.markedAt < MarkEvery) return;
            if (!Object.IsAlive(GameContral._gameContral)) return;
            flight.markedAt = Time.unscaledTime;
            flight.score = GameContral.i_score;
            flight.seconds = RunSummary.time;
            Mark(flight, DailyMark.Flying);
            DailyProgress.Write(flight.id, flight.score, flight.seconds);
        }

        /// The game is closing with a flight in the air: it ends here, at the score reached.
        public static void Interrupted()
        {
            Flight flight = flying;
            if (flight != null) Land(flight, DailyEntry.Quit);
        }

        /// The menu has come up with no flight in the air: a mark left in the store is a flight the game did not see
        /// land. It counts at the score it had reached (banked now, unless its end sequence had banked it), and the
        /// player's loadout comes back.
        public static void SettleLeftOver()
        {
            if (flying != null || !PlayerPrefs.HasKey(DailyMarkStore.Key)) return;
            GameDate owner = GameDate._gameDate;
            DailyMark mark = DailyMarkStore.Read(owner);
            PlayerPrefs.DeleteKey(DailyMarkStore.Key);
            if (mark != null)
            {
                mark.own.PutBack(owner);
                bool banked = mark.s_state == DailyMark.Ended;
                if (!banked && DailyProgress.Read(mark.s_flight, out int reached, out float seconds) && reached >= mark.i_score)
                    (mark.i_score, mark.f_seconds) = (reached, seconds);
                if (!banked) owner.i_score += mark.i_score;
                string result = banked ? mark.s_result : DailyEntry.Crash;
                if (mark.b_ranked) Rank(DailyStart.Of(mark.date), result, mark.i_score, mark.f_seconds);
                Debug.Log($"The daily flight of {mark.s_date} did not land before the game ended; it counts as {result} at score {mark.i_score}.");
            }
            owner.WxSave();
            DailyProgress.Clear();
        }

        static void Land(Flight flight, string cause)
        {
            SceneManager.beforeLoad -= flight.leaving;
            if (current == flight) current = null;
            GameDate owner = flight.owner;
            if (flight.kind == DailyFlightKind.Playback || !Object.IsAlive(owner)) return;
            flight.own.PutBack(owner);
            if (flight.result == null)
            {
                // No end sequence banked it: left in the air.
                flight.result = cause;
                if (Object.IsAlive(GameContral._gameContral))
                {
                    flight.score = GameContral.i_score;
                    flight.seconds = RunSummary.time;
                }
                owner.i_score += flight.score;
            }
            if (flight.kind == DailyFlightKind.Ranked) Rank(flight.start, flight.result, flight.score, flight.seconds);
            if (flight.marked) PlayerPrefs.DeleteKey(DailyMarkStore.Key);
            owner.WxSave();
            if (flight.marked) DailyProgress.Clear();
        }

        static void Rank(DailyStart start, string result, int score, float seconds)
        {
            DailyBoard board = DailyBoard.Load();
            board.Add(new DailyEntry
            {
                s_date = start.Text,
                i_stage = start.stage,
                i_character = start.character,
                s_result = result,
                i_score = score,
                f_seconds = seconds,
            });
            board.Store();
        }

        static void Mark(Flight flight, string state) => DailyMarkStore.Write(new DailyMark
        {
            s_date = flight.start.Text,
            s_flight = flight.id,
            b_ranked = flight.kind == DailyFlightKind.Ranked,
            s_state = state,
            s_result = flight.result ?? "",
            i_score = flight.score,
            f_seconds = flight.seconds,
            own = flight.own,
        });
    }
}
