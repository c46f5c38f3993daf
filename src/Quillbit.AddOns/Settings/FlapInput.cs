// The flaps the player's settings add to K and the touch: the bound flap key and the gamepad's face buttons, any
// key or button when that is chosen, and, with hold to flap, one more flap every so often while a flap key, button
// or finger stays down. The rhythm runs in game time, so a pause holds it and a slowed stage keeps its arcs. Read
// once a frame, so every reader of a frame sees the same answer. A new scene, or a fresh engine (a window replay in
// the same session), starts both afresh: its clock may be behind the beat kept.
namespace Quillbit.AddOns
{
    public static class FlapInput
    {
        private static int i_frame = -1;
        private static bool b_down;
        private static float f_lastFlap = float.NegativeInfinity;
        private static Scene s_scene;

        public static bool Down()
        {
            Scene scene = SceneManager.GetActiveScene();
            if (scene != s_scene)
            {
                s_scene = scene;
                i_frame = -1;
                f_lastFlap = float.NegativeInfinity;
            }
            if (Time.frameCount == i_frame) return b_down;
            i_frame = Time.frameCount;
            b_down = Sample();
            return b_down;
        }

        static bool Sample()
        {
            if (Pressed())
            {
                f_lastFlap = Time.time;
                return true;
            }
            int rhythm = GameSettings.holdFlapMilliseconds;
            if (rhythm <= 0 || !Held() || Time.time - f_lastFlap < rhythm / 1000f) return false;
            f_lastFlap = Time.time;
            return true;
        }

        static bool Pressed()
        {
            if (Input.GetKeyDown(GameSettings.DefaultFlapKey) || Input.GetKeyDown(GameSettings.flapKey)) return true;
            foreach (KeyCode button in GameSettings.PadFlapButtons)
                if (Input.GetKeyDown(button)) return true;
            if (Input.touchCount > 0 && Input.GetTouch(0).phase == TouchPhase.Began) return true;
            if (!GameSettings.anyKeyFlaps) return false;
            for (KeyCode key = KeyCode.None + 1; key < KeyCode.Count; key++)
                if (Input.GetKeyDown(key) && GameSettings.FlapsAsAnyKey(key)) return true;
            return false;
        }

        static bool FingerDown()
        {
            for (int i = 0; i < Input.touchCount; i++)
                if (Input.GetTouch(i).phase is TouchPhase.Began or TouchPhase.Moved or TouchPhase.Stationary) return true;
            return false;
        }

        static bool Held()
        {
            if (Input.GetKey(GameSettings.DefaultFlapKey) || Input.GetKey(GameSettings.flapKey) || FingerDown()) return true;
            foreach (KeyCode button in GameSettings.PadFlapButtons)
                if (Input.GetKey(button)) return true;
            if (!GameSettings.anyKeyFlaps) return false;
            for (KeyCode key = KeyCode.None + 1; key < KeyCode.Count; key++)
                if (Input.GetKey(key) && GameSettings.FlapsAsAnyKey(key)) return true;
            return false;
        }
    }
}
