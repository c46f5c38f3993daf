// SIGTERM and SIGINT (a logout, kill, Ctrl+C in the terminal) end the window's game as closing the window does: the
// next frame quits, so the game saves and the open stage is recorded. A second signal ends the process at once.
using System;
using System.Runtime.InteropServices;
using Quillbit.Engine;

namespace Quillbit
{
    public sealed class QuitSignals : IDisposable
    {
        readonly PosixSignalRegistration[] registrations;
        volatile bool requested;

        public QuitSignals()
        {
            registrations = new[] { PosixSignalRegistration.Create(PosixSignal.SIGTERM, Handle), PosixSignalRegistration.Create(PosixSignal.SIGINT, Handle) };
        }

        void Handle(PosixSignalContext context)
        {
            context.Cancel = !requested;
            requested = true;
        }

        /// The window's frame, quitting first once a signal came.
        public Action<float> Around(Action<float> frame) => delta =>
        {
            if (requested && !EngineLoop.QuitRequested)
            {
                Application.Quit();
                return;
            }
            frame(delta);
        };

        public void Dispose()
        {
            foreach (PosixSignalRegistration registration in registrations) registration.Dispose();
        }
    }
}
