// A practice flight's ghost: the day's ranked bird, faint, at the height it flew at the same moment of stage time,
// beside the player's own. It only draws: no body, no volume, no draw on the random sequence, so the stage plays
// exactly as it would without it. It fades out where the ranked flight ended.
namespace Quillbit.AddOns
{
    public partial class DailyGhost : MonoBehaviour
    {
        public const float Alpha = 0.35f;

        public List<(float time, float height)> list_track;
        readonly List<(SpriteRenderer from, SpriteRenderer to)> parts = new List<(SpriteRenderer, SpriteRenderer)>();

        /// Joins a practice flight's stage as it is built, when its day's ranked flight is kept: read only now, since a
        /// retry's ranked flight is written as its stage unloads.
        public static void Follow(GameContral stage)
        {
            if (!DailyFlight.inFlight || DailyFlight.kind != DailyFlightKind.Practice) return;
            List<(float time, float height)> track = DailyShelf.GhostOf(DailyFlight.start.date);
            if (track != null) new GameObject("DailyGhost").AddComponent<DailyGhost>().list_track = track;
        }

        protected override void LateUpdate()
        {
            CharacterContral character = CharacterContral._characterContral;
            GameContral stage = GameContral._gameContral;
            if (!IsAlive(character) || !IsAlive(stage) || character.list_chSprite.Count == 0) return;
            if (parts.Count == 0) Dress(character);
            float time = stage.f_gameTime;
            bool flying = time <= list_track[^1].time;
            Vector3 at = character.transform.position;
            transform.position = new Vector3(at.x, HeightAt(time), at.z);
            foreach ((SpriteRenderer from, SpriteRenderer to) in parts)
            {
                to.sprite = from.sprite;
                to.flipX = from.flipX;
                to.enabled = flying;
            }
        }

        // One faint copy of each of the bird's pictures, placed as they sit on the bird, drawn just under it.
        void Dress(CharacterContral character)
        {
            Vector3 origin = character.transform.position;
            foreach (SpriteRenderer from in character.list_chSprite)
            {
                var part = new GameObject("GhostPart");
                part.transform.SetParent(transform);
                part.transform.localPosition = from.transform.position - origin;
                part.transform.localScale = from.transform.lossyScale;
                SpriteRenderer to = part.AddComponent<SpriteRenderer>();
                to.sortingOrder = from.sortingOrder - 1;
                to.color = new Color(1f, 1f, 1f, Alpha);
                parts.Add((from, to));
            }
        }

        float HeightAt(float time)
        {
            List<(float time, float height)> track = list_track;
            if (time <= track[0].time) return track[0].height;
            if (time >= track[^1].time) return track[^1].height;
            int low = 0, high = track.Count - 1;
            while (high - low > 1)
            {
                int mid = (low + high) / 2;
                if (track[mid].time <= time) low = mid;
                else high = mid;
            }
            float span = track[high].time - track[low].time;
            float t = span > 0f ? (time - track[low].time) / span : 0f;
            return track[low].height + (track[high].height - track[low].height) * t;
        }
    }
}
