/*
 * Checks language choice, lookup with fallback, and labels that follow the language. Texts and
 * Debug.LogSink are static, so the constructor resets them, collects warnings and adds two tables,
 * and Dispose undoes this after each test.
 */
using System;
using System.Collections.Generic;

namespace Quillbit.Engine.Tests
{
    /// <summary>
    /// xUnit runs the classes of one collection one after another, which keeps others in it from
    /// touching the static state meanwhile.
    /// </summary>
    [Collection("static engine state")]
    public sealed class TextsTests : IDisposable
    {
        readonly List<string> warnings = new();

        public TextsTests()
        {
            Texts.ResetForTests();
            Debug.LogSink = (level, message) => { if (level == "Warning") warnings.Add(message); };
            // menu.quit is left out of the Chinese table on purpose: it is the key that has to
            // fall back.
            Texts.AddTable("en", new Dictionary<string, string> { ["menu.start"] = "Start", ["menu.stage"] = "Stage {0}", ["menu.quit"] = "Quit" });
            Texts.AddTable("zh-Hans", new Dictionary<string, string> { ["menu.start"] = "开始", ["menu.stage"] = "第{0}关" });
        }

        public void Dispose()
        {
            Debug.LogSink = null;
            Texts.ResetForTests();
        }

        [Fact]
        public void TheChosenLanguageShowsAndAMissingKeyFallsBackToEnglishLoggedOnce()
        {
            Assert.True(Texts.Choose("zh-Hans"));
            Assert.Equal("开始", Texts.Get("menu.start"));
            Assert.Equal("第3关", Texts.Format("menu.stage", 3));

            Assert.Equal("Quit", Texts.Get("menu.quit"));
            Assert.Equal("Quit", Texts.Get("menu.quit"));
            // A key found in no table comes back as itself.
            Assert.Equal("menu.nowhere", Texts.Get("menu.nowhere"));
            // Three lookups miss but two warnings appear, because the second request for menu.quit
            // is not logged again.
            Assert.Equal(2, warnings.Count);
            Assert.Contains("menu.quit", warnings[0]);
            Assert.Contains("menu.nowhere", warnings[1]);
        }

        [Fact]
        public void OnlyALanguageWithATableCanBeChosenAndAChangeIsAnnounced()
        {
            int changes = 0;
            Texts.languageChanged += () => changes++;

            Assert.False(Texts.Choose("fr"));
            Assert.False(Texts.Choose(null!));
            // Refused choices return false and leave the language as it was.
            Assert.Equal("en", Texts.language);
            Assert.True(Texts.Choose("zh-Hans"));
            Assert.True(Texts.Choose("zh-Hans"));
            // Choosing the current language again succeeds without an announcement, so two
            // successful calls count as one change.
            Assert.Equal(1, changes);
        }

        [Fact]
        public void ALabelWithAKeyShowsTheCurrentLanguageAndASetTextReplacesTheKey()
        {
            var label = new GameObject("Label").AddComponent<Text>();
            label.key = "menu.start";
            Assert.Equal("Start", label.text);
            Texts.Choose("zh-Hans");
            // The same label shows the new language at once, with neither a frame nor a new key.
            Assert.Equal("开始", label.text);

            label.text = "42";
            // Setting text drops the key; otherwise the translation would still win over "42".
            Assert.Null(label.key);
            Assert.Equal("42", label.text);
        }
    }
}
