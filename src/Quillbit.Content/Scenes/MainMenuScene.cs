// The first main menu: the progress store with its catalogue, the roster lined up on the meadow, the title and
// a big Play button that starts the first stage with the selected character.
namespace Quillbit.Content
{
    public static class MainMenuScene
    {
        public const string Name = "scene_Main_Menu";

        public static void Register()
        {
            SkillAssets.Register();
            SceneManager.Register(Name, Build);
        }

        static void Build()
        {
            Layers.Apply();
            StageBalance look = StageSheet.Meadow;
            StageWorld.Camera(look.palette);
            StageWorld.Background(look);
            SpriteRenderer ground = StageWorld.Place("Ground", StageArt.Ground(look), new Vector3(0f, World.LandTop + 14f / 51.2f), -60);
            ground.drawMode = SpriteDrawMode.Tiled;
            ground.size = new Vector2(2f * World.HalfWidth + 2f, ground.sprite.worldSize.y);
            foreach (RosterEntry entry in RosterSheet.Characters)
            {
                float x = -6.3f + entry.index * 1.8f;
                StageWorld.Place(entry.name, CharacterArt.Frame(entry, CharacterArt.IdleFrames[0].name), new Vector3(x, -3.2f), CharacterTemplates.BodyOrder);
                StageWorld.Place(entry.name + "Tail", CharacterArt.Tail(entry), new Vector3(x - 0.6f, -3.25f), CharacterTemplates.TailOrder);
            }

            GameObject canvas = UiKit.Canvas("Canvas");
            UiKit.Label("Title", canvas, new Vector2(0f, 200f), new Vector2(900f, 140f), "Quillbit", 120, bold: true).color = Color.Rgb(0xff, 0xd8, 0x3d);
            UiKit.Label("Hint", canvas, new Vector2(0f, 100f), new Vector2(1000f, 44f), "Flap with K, a tap or a click. Your weapons fire on their own.", 28, bold: false);
            Button play = UiKit.Button("Play", canvas, new Vector2(0f, -40f), "Play", Color.Rgb(0xff, 0x8a, 0x3d));
            play.onClick.AddListener(play.gameObject.AddComponent<StartStageButton>().Play);

            ProgressStore.Build();
        }
    }
}
