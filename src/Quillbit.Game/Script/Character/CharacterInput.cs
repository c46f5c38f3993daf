// Samples keys and touches once per frame into static flags that any stage code can read.
namespace Quillbit.Game
{
    public class CharacterInput
    {
        public static bool b_upDown;
        public static bool b_leftDown;
        public static bool b_rightDown;
        public static bool b_downDown;
        public static bool b_dushKeyDown;
        public static float f_horizontal;
        public static bool b_jumpKeyDown;
        public static bool b_jumpKey;
        public static bool b_downKey;
        public static bool b_attackKeyDown;
        public static bool b_mapKeyDown;
        public static bool b_changeKeyDown;
        public static bool b_pauseKeyDown;
        public static bool b_pauseEnemeyKeyDown;
        public static bool b_skill1KeyDown;
        public static bool b_skill2KeyDown;
        /// <summary>
        /// Not a count: true when the first touch began in the sampled frame.
        /// </summary>
        public static bool b_touchCount;

        public float f_horizontal2;

        // The touch flag is the one flag that outlives a frame; a new character must not inherit the last stage's.
        public CharacterInput() => b_touchCount = false;

        /// <summary>
        /// Has to run once per rendered frame, since GetKeyDown reports a press for one frame only
        /// and a physics step could miss it.
        /// </summary>
        public void Update()
        {
            b_upDown = Input.GetKeyDown(KeyCode.W);
            b_leftDown = Input.GetKeyDown(KeyCode.A);
            b_rightDown = Input.GetKeyDown(KeyCode.D);
            b_downDown = Input.GetKeyDown(KeyCode.S);
            b_dushKeyDown = Input.GetKeyDown(KeyCode.L);
            f_horizontal2 = Input.GetAxisRaw("Horizontal");
            f_horizontal = Input.GetAxisRaw("Horizontal");
            b_jumpKeyDown = Input.GetKeyDown(KeyCode.K);
            b_jumpKey = Input.GetKey(KeyCode.K);
            b_downKey = Input.GetKey(KeyCode.S);
            b_attackKeyDown = Input.GetKeyDown(KeyCode.J);
            b_mapKeyDown = Input.GetKeyDown(KeyCode.M);
            b_changeKeyDown = Input.GetKeyDown(KeyCode.U);
            b_pauseKeyDown = Input.GetKeyDown(KeyCode.Escape);
            b_pauseEnemeyKeyDown = Input.GetKeyDown(KeyCode.H);
            b_skill1KeyDown = Input.GetKeyDown(KeyCode.I);
            b_skill2KeyDown = Input.GetKeyDown(KeyCode.O);

            // With no touch the flag keeps its last value; the frame a touch ends still lists it, which clears it.
            if (Input.touchCount < 1) return;
            // Only touch 0 is read, so a second finger landing while the first is held does not
            // flap.
            b_touchCount = Input.GetTouch(0).phase == TouchPhase.Began;
        }
    }
}
