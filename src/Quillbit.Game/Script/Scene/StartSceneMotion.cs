// Keeps the start scene alive: scrolls clouds and hills by their material offset, bobs the bird, and hops it
// on a flap (K, the bound flap key, a tap or the button).
namespace Quillbit.Game
{
    public sealed partial class StartSceneMotion : MonoBehaviour
    {
        public SpriteRenderer clouds;
        public SpriteRenderer hills;
        public Transform bird;
        public Text flapCount;
        /// Set by the slider: 0 stands still, 1 is the usual speed, 2 twice that.
        public float speed = 1f;

        const float CloudSpeed = 0.02f, HillSpeed = 0.06f;
        float hop;
        int flaps;
        Vector3 birdHome;

        protected override void Start() => birdHome = bird.localPosition;

        protected override void Update()
        {
            float dt = Time.deltaTime;
            clouds.material.mainTextureOffset += new Vector2(CloudSpeed * speed * dt, 0f);
            hills.material.mainTextureOffset += new Vector2(HillSpeed * speed * dt, 0f);

            if (Input.GetKeyDown(StageChoices.DefaultFlapKey) || Input.GetKeyDown(StageChoices.flapKey) || (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began)) Flap();
            hop = Mathf.MoveTowards(hop, 0f, 2.5f * dt);
            float bob = Mathf.Sin(Time.time * 2.2f) * 0.15f;
            bird.localPosition = birdHome + new Vector3(0f, bob + Mathf.Sin(hop * Mathf.PI) * 0.8f, 0f);
            bird.localRotation = hop * 18f;
        }

        public void Flap()
        {
            hop = 1f;
            flaps++;
            flapCount.Show(flaps == 1 ? "start.oneFlap" : "start.flaps", flaps);
        }
    }
}
