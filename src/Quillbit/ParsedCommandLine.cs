// The outcome of parsing: options to launch with, or a text to print and an exit code.
namespace Quillbit
{
    public sealed class ParsedCommandLine
    {
        public LaunchOptions? Options;
        /// Set when the program should stop at once: help, version or a usage error.
        public int? ExitCode;
        public string? Message;

        public bool ShouldLaunch => ExitCode == null;
    }
}
