// A scene of scrolling and turning backgrounds: two sprite layers copied from one template, a turning object,
// and interface images of which two share a material and one has its own.
namespace Quillbit.Game.Tests
{
    public sealed class BackgroundFixture
    {
        const string SceneName = "fixture_Backgrounds";
        public const float StartV = 0.3f;

        // Authored before Boot
        public float farSpeed = 0.1f, nearSpeed = 0.5f;
        public float turnSpeed = 90f;
        public float sharedSpeedA = 0.25f, sharedSpeedB = 0.5f, ownSpeed = -0.2f;

        // Built by the scene builder
        public HeadlessHost host = null!;
        public SpriteRenderer far = null!, near = null!;
        public Transform turning = null!;
        public Material sharedMaterial = null!, ownMaterial = null!;

        /// <summary>
        /// Registers Build under the scene name and boots that scene, so the renderers and
        /// materials are there once it returns. The speeds are copied into the components during
        /// the build, so a change to them after Boot has no effect.
        /// </summary>
        public HeadlessHost Boot()
        {
            host = new HeadlessHost(() => SceneManager.Register(SceneName, Build));
            host.Boot(SceneName);
            // The stage speed is static and could carry over from another test.
            GameContral.f_gameSpeed = 1f;
            return host;
        }

        void Build()
        {
            GameObject layer = GameObject.CreateTemplate("Layer");
            SpriteRenderer layerRenderer = layer.AddComponent<SpriteRenderer>();
            // The offset is set on the template before it is copied, so both layers start at
            // StartV.
            layerRenderer.material.mainTextureOffset = new Vector2(0f, StartV);
            layer.AddComponent<BGUV>();
            far = Layer(layer, farSpeed);
            near = Layer(layer, nearSpeed);

            var turner = new GameObject("Sun");
            turner.AddComponent<BGR>().f_speed = turnSpeed;
            turning = turner.transform;

            GameObject canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            // Two images scroll this one material, so their speeds add up: 0.25 + 0.5 moves it
            // 0.75 a second.
            sharedMaterial = new Material { mainTextureOffset = new Vector2(0f, StartV) };
            ownMaterial = new Material { mainTextureOffset = new Vector2(0f, StartV) };
            ScrollingImage(canvas, sharedMaterial, sharedSpeedA);
            ScrollingImage(canvas, sharedMaterial, sharedSpeedB);
            ScrollingImage(canvas, ownMaterial, ownSpeed);
        }

        static SpriteRenderer Layer(GameObject template, float speed)
        {
            GameObject copy = Object.Instantiate(template);
            copy.GetComponent<BGUV>()!.f_UVSpeed = speed;
            return copy.GetComponent<SpriteRenderer>()!;
        }

        static void ScrollingImage(GameObject canvas, Material material, float speed)
        {
            // The image is parented to the canvas, and the material is assigned as the same
            // object, not as a copy.
            GameObject image = GameObject.CreateUI("Strip", canvas.transform);
            image.AddComponent<Image>().material = material;
            image.AddComponent<UIUV>().f_UVSpeed = speed;
        }
    }
}
