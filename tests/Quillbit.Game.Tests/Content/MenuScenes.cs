// The real main menu on a fresh engine, as a new run of the game would open it: the menu's statics start afresh,
// objects are reached by their path in the scene, and widgets are worked by taps like a player's.
using Quillbit.Content;

namespace Quillbit.Game.Tests
{
    public sealed class MenuScenes : IDisposable
    {
        public readonly RealScenes scenes;

        /// An empty save store, or with keepSave the one on disk; the hook may author the progress store before the
        /// menu's first frame.
        public MenuScenes(Action<GameDate> beforeFirstFrame = null!, bool keepSave = false)
        {
            StartAfresh();
            scenes = new RealScenes(MainMenuScene.Name, keepSave);
            beforeFirstFrame?.Invoke(GameDate._gameDate);
            scenes.host.Frame();
        }

        public HeadlessHost host => scenes.host;
        public GameDate date => GameDate._gameDate;

        /// A new run of the application starts the game's statics from their first values.
        public static void StartAfresh()
        {
            UIMainMenu.b_openGM = false;
            UICHScale.i_selectID = 0;
            UICHScale.i_currentCH = 0;
            UICHScale.s_selectCHTips = "";
            UICHScale.s_selectCHName = "";
            UICHScale.obj_scaleCHObj = null;
            UICHScale.b_unlock = false;
            UICHScale.i_unlockScore = 0;
            UIStageScale.i_selectID = 0;
            StageRecords.TakeNewlyOpened(out _);
        }

        /// An object by its path from a root of the scene, such as "Canvas/Header/Score/Value"; inactive ones too.
        public static GameObject At(string path)
        {
            string[] names = path.Split('/');
            GameObject root = GameObject.Find(names[0])!;
            Assert.True(root != null, "no active root " + names[0]);
            Transform t = root.transform;
            foreach (string name in names.Skip(1))
            {
                t = t.Find(name)!;
                Assert.True(t != null, "nothing at " + path);
            }
            return t.gameObject;
        }

        public static string TextAt(string path) => At(path).GetComponent<Text>()!.text;

        public static bool Shown(string path) => At(path).activeInHierarchy;

        public void Tap(string path) => scenes.Tap(At(path));

        /// Runs frames of real time: the ad stand-in and the video count unscaled time.
        public void Wait(float seconds) => host.RunSeconds(seconds);

        public void Dispose() => scenes.Dispose();
    }
}
