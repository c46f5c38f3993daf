// The path names a pipe rather than a file: reading it would wait for a writer that may never come.
using System.IO;

namespace Quillbit.Engine
{
    public sealed class NotAFileException : IOException
    {
        public NotAFileException() : base("it is a pipe, not a file") { }
    }
}
