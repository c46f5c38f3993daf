// A file that cannot be played back, with the one line that says why.
namespace Quillbit.AddOns
{
    public sealed class ReplayFileException : Exception
    {
        public ReplayFileException(string message) : base(message) { }
    }
}
