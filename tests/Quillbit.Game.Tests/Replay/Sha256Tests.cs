// The managed SHA-256 that checks replays of the first format gives the standard digests, at every padding boundary.
using System.Text;

namespace Quillbit.Game.Tests
{
    /// <summary>
    /// Checks Sha256.Hash in two ways: against three digests written out as lower-case hex, and
    /// against the platform's own SHA256 on pseudo-random data.
    /// </summary>
    public class Sha256Tests
    {
        [Theory]
        [InlineData("", "e3b0c44298fc1c149afbf4c8996fb92427ae41e4649b934ca495991b7852b855")]
        [InlineData("abc", "ba7816bf8f01cfea414140de5dae2223b00361a396177a9cb410ff61f20015ad")]
        [InlineData("abcdbcdecdefdefgefghfghighijhijkijkljklmklmnlmnomnopnopq", "248d6a61d20638b8e5c026930c3e6039a33ce45964ff2167f6ecedd419db06c1")]
        public void AKnownMessageGivesItsPublishedDigest(string message, string digest)
        {
            Assert.Equal(digest, Convert.ToHexStringLower(Sha256.Hash(Encoding.ASCII.GetBytes(message))));
        }

        [Fact]
        public void EveryLengthAcrossTheBlockBoundariesMatchesThePlatformDigest()
        {
            var random = new System.Random(7);
            // SHA-256 pads with at least one byte and an eight-byte length into 64-byte blocks, so
            // 55 bytes still fit one block and 56 need a second. Going to 200 crosses that edge
            // again after 119 and 183.
            for (int length = 0; length <= 200; length++)
            {
                byte[] data = new byte[length];
                random.NextBytes(data);
                Assert.Equal(System.Security.Cryptography.SHA256.HashData(data), Sha256.Hash(data));
            }
        }
    }
}
