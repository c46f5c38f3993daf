// Stands between the devices and the game for one frame: it may keep or replace the input and the frame's length.
namespace Quillbit.Engine
{
    public interface IFrameTap
    {
        /// The frame's input as sampled (changes made here are what the game sees); returns the length to run.
        float Pass(InputFrame frame, float realDelta);
    }
}
