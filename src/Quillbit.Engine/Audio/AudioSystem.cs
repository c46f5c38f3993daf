// The audio device every source plays through; the backend plugs its own in at start-up.
namespace Quillbit.Engine
{
    public static class AudioSystem
    {
        public static IAudioDevice device = new SilentAudioDevice();
    }
}
