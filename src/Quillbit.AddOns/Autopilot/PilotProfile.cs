// A person at the controls, as the autopilot plays them: how often they look at the field and how long until they
// act on it, how exact their thumb is, how far ahead they plan, how often they misread a gap and how they choose
// cards. A novice reacts in about 300 ms, a regular player in about 220 ms, a practised one in about 150 ms. A
// masher looks at nothing: it flaps at one steady rhythm and takes either card.
namespace Quillbit.AddOns
{
    public sealed class PilotProfile
    {
        public string name;
        /// Seconds between two looks at the field.
        public float lookSeconds;
        /// Seconds from a look until the height it chose is the one it steers for.
        public float thinkSeconds;
        /// A press comes up to this many seconds after the moment it was wanted.
        public float pressJitterSeconds;
        /// Seconds of flight it plans ahead. Beyond about a second the straight-line guess of where things go is
        /// trusted too far: a two-second plan does worse against the ray-watcher than a one-second one.
        public float horizonSeconds;
        /// Chance per look that it misreads where a gap is, and by how far at most (world units).
        public float misjudgeChance, misjudgeUnits;
        /// Chance per choice that it takes either card without weighing them.
        public float randomCardChance;
        /// Above 0: it never steers, it flaps once every this many seconds of stage time.
        public float flapEverySeconds;

        /// On average it sees a thing half a look after it shows, then thinks.
        public float reactionSeconds => lookSeconds / 2f + thinkSeconds;

        public static readonly PilotProfile Novice = new PilotProfile
        {
            name = "novice", lookSeconds = 0.2f, thinkSeconds = 0.2f, pressJitterSeconds = 0.09f,
            horizonSeconds = 0.8f, misjudgeChance = 0.25f, misjudgeUnits = 0.9f, randomCardChance = 1f,
        };

        public static readonly PilotProfile Regular = new PilotProfile
        {
            name = "regular", lookSeconds = 0.2f, thinkSeconds = 0.12f, pressJitterSeconds = 0.08f,
            horizonSeconds = 1f, misjudgeChance = 0.25f, misjudgeUnits = 1f, randomCardChance = 0.25f,
        };

        public static readonly PilotProfile Expert = new PilotProfile
        {
            name = "expert", lookSeconds = 0.2f, thinkSeconds = 0.05f, pressJitterSeconds = 0.035f,
            horizonSeconds = 1f, misjudgeChance = 0f, misjudgeUnits = 0f, randomCardChance = 0f,
        };

        /// The rhythm that holds the bird against the ceiling on every stage.
        public static readonly PilotProfile Masher = new PilotProfile
        {
            name = "masher", flapEverySeconds = 0.33f, randomCardChance = 1f,
        };

        public static readonly PilotProfile[] All = { Novice, Regular, Expert, Masher };

        /// The profile of that name, or null.
        public static PilotProfile Named(string name) => Array.Find(All, p => p.name == name);
    }
}
