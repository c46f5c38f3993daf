// Fills one frame of input: the backend's devices, or a script in tests.
namespace Quillbit.Engine
{
    public interface IInputSource
    {
        void Sample(InputFrame frame);
    }
}
