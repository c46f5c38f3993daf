/*
 * Checks how AdSettings.Read combines a JSON settings file with environment variables: a variable
 * overrides the file value of the same setting, and a setting found in neither is zero or blank.
 * Each test prepares its own AdTestEnvironment before calling Read and disposes it on leaving.
 */
namespace Quillbit.Game.Tests
{
    public class AdSettingsTests
    {
        /// <summary>
        /// Collects only error-level messages while the action runs. The sink is static, so it is
        /// restored even when the action throws.
        /// </summary>
        static List<string> Errors(Action action)
        {
            var errors = new List<string>();
            Action<string, string>? previous = Debug.LogSink;
            Debug.LogSink = (level, message) => { if (level == "Error") errors.Add(message); };
            try { action(); }
            finally { Debug.LogSink = previous; }
            return errors;
        }

        [Fact]
        public void WithNeitherFileNorEnvironmentEverythingIsBlank()
        {
            using var env = new AdTestEnvironment();

            AdSettings settings = AdSettings.Read();

            Assert.Equal((0L, "", "", 0L, 0L), (settings.mediaId, settings.mediaKey, settings.clientId, settings.bannerSpaceId, settings.rewardSpaceId));
        }

        [Fact]
        public void TheFileGivesEveryValueAndEachVariableOverridesItsOwn()
        {
            using var env = new AdTestEnvironment();
            env.WriteFile("{\"mediaId\": 1001, \"mediaKey\": \"fileKey\", \"clientId\": \"fileClient\", \"bannerSpaceId\": 11, \"rewardSpaceId\": 12}");
            env.Set(AdSettings.MediaKeyVariable, "envKey");
            // Variables are text, so this one must also be parsed into the number 99 before it
            // replaces the 12 from the file.
            env.Set(AdSettings.RewardSpaceIdVariable, "99");

            AdSettings settings = AdSettings.Read();

            Assert.Equal((1001L, "envKey", "fileClient", 11L, 99L), (settings.mediaId, settings.mediaKey, settings.clientId, settings.bannerSpaceId, settings.rewardSpaceId));
        }

        [Fact]
        public void AVariableThatIsNoNumberIsIgnoredWithAnError()
        {
            using var env = new AdTestEnvironment();
            env.WriteFile("{\"bannerSpaceId\": 11}");
            env.Set(AdSettings.BannerSpaceIdVariable, "eleven");

            AdSettings settings = null!;
            List<string> errors = Errors(() => settings = AdSettings.Read());

            // The text cannot be parsed, so the file's 11 stays and is not replaced by zero.
            Assert.Equal(11L, settings.bannerSpaceId);
            Assert.Contains(errors, e => e.Contains(AdSettings.BannerSpaceIdVariable));
        }

        /// <summary>
        /// The first text is cut off and is not valid JSON. The second is valid, but holds text
        /// where a number belongs.
        /// </summary>
        [Theory]
        [InlineData("{\"mediaKey\": \"secretInsideABrokenFile\",")]
        [InlineData("{\"mediaId\": \"secretInsideABrokenFile\"}")]
        public void AnUnreadableFileIsReportedWithoutItsTextAndTheEnvironmentStillCounts(string text)
        {
            using var env = new AdTestEnvironment();
            env.WriteFile(text);
            env.Set(AdSettings.ClientIdVariable, "envClient");

            AdSettings settings = null!;
            List<string> errors = Errors(() => settings = AdSettings.Read());

            Assert.Equal("envClient", settings.clientId);
            Assert.Equal(0L, settings.mediaId);
            // One error per broken file, so the check that follows covers everything that was
            // reported.
            Assert.Single(errors);
            Assert.DoesNotContain("secretInsideABrokenFile", errors[0]);
        }
    }
}
