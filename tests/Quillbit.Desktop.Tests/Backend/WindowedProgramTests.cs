// On Windows a double-click on the game must open its window alone, with no console full of log lines beside it.
using System;
using System.IO;
using System.Reflection.PortableExecutable;

namespace Quillbit.Desktop.Tests
{
    public class WindowedProgramTests
    {
        [Fact]
        public void TheGameIsBuiltAsAWindowedProgram()
        {
            using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Quillbit.dll"));
            using var pe = new PEReader(file);
            Assert.Equal(Subsystem.WindowsGui, pe.PEHeaders.PEHeader!.Subsystem);
        }
    }
}
