// The autopilot's hands: its key presses and taps join the player's own input on the one input path, so the game
// hears them exactly as it hears a player. It also notices when the player touches anything.
namespace Quillbit.Game
{
    public sealed class AutopilotInput : IInputSource
    {
        public readonly ScriptedInput hands = new ScriptedInput();
        IInputSource player;

        /// A key was held or a touch was down on the player's own devices since the autopilot took the input.
        public bool playerActed;

        public bool installed => Input.source == this;

        public void Install()
        {
            if (installed) return;
            player = Input.source;
            Input.source = this;
        }

        public void Uninstall()
        {
            if (installed) Input.source = player;
        }

        public void Sample(InputFrame frame)
        {
            player?.Sample(frame);
            if (frame.touches.Count > 0 || Array.IndexOf(frame.held, true) >= 0) playerActed = true;
            // The scripted hands have no stick: the player's axis stays as it is.
            float axis = frame.horizontalAxis;
            hands.Sample(frame);
            frame.horizontalAxis = axis;
        }
    }
}
