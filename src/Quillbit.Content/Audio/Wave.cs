// The shape of a placeholder tone.
namespace Quillbit.Content
{
    public enum Wave
    {
        Sine,
        Square,
        Triangle,
        Noise,
    }
}
