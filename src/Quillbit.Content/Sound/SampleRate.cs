// The one rate every generated sound is rendered at.
namespace Quillbit.Content
{
    public static class SampleRate
    {
        public const int Hz = 44100;
    }
}
