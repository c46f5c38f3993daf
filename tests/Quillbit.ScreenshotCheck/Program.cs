// Tells whether a screenshot shows a drawn scene rather than a blank or one-colour window; CI runs it on the release
// archive's offscreen screenshot. Exit code 0 when it does, 1 when it does not or is no PNG, 2 on a wrong call.
// Usage: Quillbit.ScreenshotCheck FILE
using System;

namespace Quillbit.ScreenshotCheck
{
    static class Program
    {
        public static int Main(string[] args)
        {
            if (args.Length != 1)
            {
                Console.Error.WriteLine("usage: Quillbit.ScreenshotCheck FILE");
                return 2;
            }
            ScreenshotVariety variety = ScreenshotVariety.Read(args[0], out string problem);
            if (variety == null)
            {
                Console.Error.WriteLine($"{args[0]}: {problem}");
                return 1;
            }
            Console.Out.WriteLine($"{args[0]}: {variety.width}x{variety.height}, {variety.colours} colours, " +
                                  $"the commonest covers {variety.commonestShare:P0}");
            return variety.LooksDrawn ? 0 : 1;
        }
    }
}
