// The shapes an oscillator can make.
namespace Quillbit.Content
{
    public enum Waveform
    {
        Square,
        Triangle,
        Saw,
        Sine,
        /// Random levels held for one cycle: low pitches rumble, pitches near the sample rate hiss.
        Noise,
    }
}
