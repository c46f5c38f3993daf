// A bare MonoGame window: 1280 × 720, cleared and presented every frame, nothing else. It logs its first frame as
// the game does and closes after --seconds S (default 1).
using System;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillbit.Floor
{
    /// <summary>
    /// Gives the start benchmark its floor figures. Main turns the arguments into a time limit and
    /// runs the window, whose Draw then does the rest: it clears, logs once, and asks to exit when
    /// the game time reaches the limit.
    /// </summary>
    sealed class FloorWindow : Game
    {
        readonly double seconds;
        bool drawn;

        FloorWindow(double seconds)
        {
            this.seconds = seconds;
            // The manager registers itself with the game, so no reference is kept here. Vsync and
            // the fixed time step are both off, so neither holds frames back.
            _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = false };
            IsFixedTimeStep = false;
        }

        protected override void Draw(GameTime gameTime)
        {
            GraphicsDevice.Clear(Color.CornflowerBlue);
            base.Draw(gameTime);
            if (!drawn)
            {
                drawn = true;
                // Both times are local wall clock, and the figure includes the runtime's own
                // loading before Main.
                Console.Error.WriteLine(FormattableString.Invariant($"First frame drawn {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:F2} s after start."));
            }
            if (gameTime.TotalGameTime.TotalSeconds >= seconds) Exit();
        }

        static int Main(string[] args)
        {
            double seconds = 1;
            if (args.Length == 2 && args[0] == "--seconds") seconds = double.Parse(args[1], CultureInfo.InvariantCulture);
            else if (args.Length != 0)
            {
                Console.Error.WriteLine("usage: Quillbit.Floor [--seconds S]");
                return 2;
            }
            using var window = new FloorWindow(seconds);
            window.Run();
            return 0;
        }
    }
}
