// The autopilot's hands: its key presses and taps join the player's own input on the one input path, so the game
// hears them exactly as it hears a player. It also notices when the player touches anything or presses a key; a key
// still held from before it took over (the Enter that pressed Demo) does not count until it is pressed again.
namespace Quillbit.AddOns
{
    public sealed class AutopilotInput : IInputSource
    {
        public readonly ScriptedInput hands = new ScriptedInput();
        IInputSource player;
        readonly bool[] heldBefore = new bool[(int)KeyCode.Count];
        bool sampledSinceInstall;

        /// A key went down or a touch was down on the player's own devices since the autopilot took the input.
        public bool playerActed;

        public bool installed => Input.source == this;

        public void Install()
        {
            if (installed) return;
            player = Input.source;
            Input.source = this;
            sampledSinceInstall = false;
        }

        public void Uninstall()
        {
            if (installed) Input.source = player;
        }

        public void Sample(InputFrame frame)
        {
            player?.Sample(frame);
            bool keyWentDown = false;
            for (int i = 0; i < heldBefore.Length; i++)
            {
                keyWentDown |= frame.held[i] && !heldBefore[i];
                heldBefore[i] = frame.held[i];
            }
            if (frame.touches.Count > 0 || keyWentDown && sampledSinceInstall) playerActed = true;
            sampledSinceInstall = true;
            // The scripted hands have no stick: the player's axis stays as it is.
            float axis = frame.horizontalAxis;
            hands.Sample(frame);
            frame.horizontalAxis = axis;
        }
    }
}
