// The moment of death, shown: a likeness of the character tumbles away in slow motion for about half a second,
// then falls out of view. It is drawing only; the character itself is gone at once and the loss panel is live
// from the same frame, as it always was.
namespace Quillbit.AddOns
{
    public partial class DeathTumble : MonoBehaviour
    {
        /// Real seconds of slow motion, then the likeness drops at full speed.
        public const float SlowSeconds = 0.5f;
        const float SlowFactor = 0.25f, SpinPerSecond = 720f, Gravity = -30f, Hop = 7f, LifeSeconds = 2f;

        private GameObject obj_likeness;
        private Vector3 v3_velocity;
        private float f_age;
        private bool b_begun;

        protected override void Update()
        {
            if (obj_likeness == null)
            {
                if (GameContral.b_gameOver && !b_begun) Begin();
                return;
            }
            float dt = Time.unscaledDeltaTime * (f_age < SlowSeconds ? SlowFactor : 1f);
            f_age += Time.unscaledDeltaTime;
            v3_velocity.y += Gravity * dt;
            Transform t = obj_likeness.transform;
            t.position += v3_velocity * dt;
            t.Rotate(SpinPerSecond * dt);
            if (f_age >= LifeSeconds)
            {
                Destroy(obj_likeness);
                obj_likeness = null;
            }
        }

        public bool tumbling => obj_likeness != null;

        void Begin()
        {
            b_begun = true;
            CharacterContral character = CharacterContral._characterContral;
            if (!IsAlive(character) || !IsAlive(character.obj_ch)) return;
            obj_likeness = new GameObject("Tumble");
            obj_likeness.transform.position = character.transform.position;
            foreach (SpriteRenderer part in character.obj_ch.GetComponentsInChildren<SpriteRenderer>(true))
            {
                var copy = new GameObject(part.gameObject.name, obj_likeness.transform).AddComponent<SpriteRenderer>();
                copy.transform.localPosition = part.transform.position - character.transform.position;
                copy.sprite = part.sprite;
                copy.transform.localScale = part.transform.lossyScale;
                copy.flipX = part.flipX;
                copy.sortingOrder = part.sortingOrder;
                Color c = part.color;
                copy.color = new Color(c.r, c.g, c.b, 1f);
            }
            v3_velocity = new Vector3(-1.5f, Hop, 0f);
        }
    }
}
