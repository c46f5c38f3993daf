// The peak resident memory of a child process, read while it runs: the figure is gone once it has exited.
using System.Diagnostics;
using System.Threading;

namespace Quillbit.Bench
{
    static class PeakMemory
    {
        /// Waits for the process to exit and returns the highest peak working set seen, in bytes.
        public static long Watch(Process process)
        {
            long peak = 0;
            while (!process.WaitForExit(20))
            {
                try
                {
                    process.Refresh();
                    peak = System.Math.Max(peak, process.PeakWorkingSet64);
                }
                catch (System.InvalidOperationException)
                {
                    break;
                }
            }
            process.WaitForExit();
            return peak;
        }
    }
}
