// The executable's Main run inside the test process with its standard output and error caught; a replay's recorded
// game speed is the session's while it plays, so it is put back for the tests after.
using System;
using System.IO;

namespace Quillbit.Desktop.Tests
{
    static class InProcessGame
    {
        public static (int exit, string output, string errors) Run(params string[] args)
        {
            TextWriter output = Console.Out, errors = Console.Error;
            var o = new StringWriter();
            var e = new StringWriter();
            Console.SetOut(o);
            Console.SetError(e);
            try
            {
                int exit = Program.Main(args);
                return (exit, o.ToString(), e.ToString());
            }
            finally
            {
                Console.SetOut(output);
                Console.SetError(errors);
                AddOns.GameSpeed.sessionPercent = 0;
            }
        }
    }
}
