using System;
using System.IO;

namespace Quillbit.Engine.Tests.Services
{
    [Collection("static engine state")]
    public sealed class DebugTests : IDisposable
    {
        private readonly SandboxedDataDirectory _data = new();

        public void Dispose() => _data.Dispose();

        [Fact]
        public void Each_message_is_one_line_in_the_log_file_and_reaches_the_sink()
        {
            Debug.Log("flap");
            Debug.LogWarning(12);
            Debug.LogError(null);

            string[] lines = File.ReadAllLines(Path.Combine(_data.DataPath, Debug.LogFileName));
            Assert.Equal(3, lines.Length);
            Assert.EndsWith("[Log] flap", lines[0]);
            Assert.EndsWith("[Warning] 12", lines[1]);
            Assert.EndsWith("[Error] Null", lines[2]);
            Assert.Equal(new[] { ("Log", "flap"), ("Warning", "12"), ("Error", "Null") }, _data.Log);
        }

        [Fact]
        public void A_new_data_directory_takes_the_log_with_it()
        {
            string first = _data.DataPath;
            Debug.Log("before");
            _data.UseDataDirectory(Path.Combine(_data.Root, "other"));
            Debug.Log("after");

            Assert.EndsWith("[Log] before", File.ReadAllText(Path.Combine(first, Debug.LogFileName)).TrimEnd());
            Assert.EndsWith("[Log] after", File.ReadAllText(Path.Combine(_data.DataPath, Debug.LogFileName)).TrimEnd());
        }
    }
}
