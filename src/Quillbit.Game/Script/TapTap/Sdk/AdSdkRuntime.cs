// The ad stand-in's clock on the main thread: it lives on an object of its own for the whole run and delivers
// the scheduled callbacks from its Update, counting unscaled time so that a pause does not hold them back.
namespace Quillbit.Game
{
    public sealed partial class AdSdkRuntime : MonoBehaviour
    {
        static AdSdkRuntime _instance;

        public AdConfig config;
        public bool initialized;

        readonly List<(float due, Action callback)> scheduled = new List<(float, Action)>();
        readonly List<Action> dueNow = new List<Action>();
        float clock;

        public static bool IsRunning => IsAlive(_instance);

        public static AdSdkRuntime Get()
        {
            if (IsRunning) return _instance;
            var holder = new GameObject("AdSdk");
            DontDestroyOnLoad(holder);
            _instance = holder.AddComponent<AdSdkRuntime>();
            return _instance;
        }

        public void After(float seconds, Action callback) => scheduled.Add((clock + seconds, callback));

        // In the order scheduled; a callback may schedule more, which wait for a later frame.
        protected override void Update()
        {
            clock += Time.unscaledDeltaTime;
            dueNow.Clear();
            for (int i = 0; i < scheduled.Count; i++)
            {
                if (scheduled[i].due > clock) continue;
                dueNow.Add(scheduled[i].callback);
                scheduled.RemoveAt(i--);
            }
            foreach (Action callback in dueNow)
            {
                // One failing listener must not swallow the callbacks due after it.
                try { callback(); }
                catch (Exception e) { Debug.LogError($"[AdSdk] a callback failed: {e}"); }
            }
        }
    }
}
