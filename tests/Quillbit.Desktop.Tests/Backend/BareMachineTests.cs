// A plain desktop has OpenGL and little else: the game must not reach for a native library that comes with the
// platform's cryptography (OpenSSL on Linux), or the runtime aborts the process at the first call.
using System.Linq;
using System.Reflection;

namespace Quillbit.Desktop.Tests
{
    public class BareMachineTests
    {
        [Theory]
        [InlineData("Quillbit")]
        [InlineData("Quillbit.Game")]
        [InlineData("Quillbit.AddOns")]
        [InlineData("Quillbit.Content")]
        [InlineData("Quillbit.Engine")]
        [InlineData("Quillbit.Engine.MonoGame")]
        public void NoGameAssemblyUsesThePlatformCryptography(string assembly)
        {
            string[] references = Assembly.Load(assembly).GetReferencedAssemblies().Select(a => a.Name ?? "").ToArray();
            Assert.DoesNotContain("System.Security.Cryptography", references);
        }
    }
}
