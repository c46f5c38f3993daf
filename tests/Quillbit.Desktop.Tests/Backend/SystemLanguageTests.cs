/*
 * Tests how SystemLanguage.Find picks a language from LC_ALL, LC_MESSAGES and LANG, in that order.
 * A dictionary takes the place of the real environment. Empty counts as unset, so "", "" and
 * en_AU.UTF-8 give en, while C in LC_ALL ends the search with null although LANG is Chinese.
 */
using System.Collections.Generic;
using Quillbit;

namespace Quillbit.Desktop.Tests
{
    public class SystemLanguageTests
    {
        [Theory]
        [InlineData("zh_CN.UTF-8", null, "en_US.UTF-8", "zh-Hans")]
        [InlineData(null, "zh_TW.UTF-8", "en_GB.UTF-8", "zh-Hans")]
        [InlineData(null, null, "zh_SG", "zh-Hans")]
        [InlineData(null, null, "zh-Hans-CN", "zh-Hans")]
        [InlineData("", "", "en_AU.UTF-8", "en")]
        [InlineData("en_US.UTF-8", null, "zh_CN.UTF-8", "en")]
        [InlineData(null, null, "de_DE@euro", null)]
        [InlineData("C", null, "zh_CN.UTF-8", null)]
        [InlineData("POSIX", null, null, null)]
        public void TheFirstLocaleVariableSetDecidesAndAnyChineseLocalePicksSimplified(string? all, string? messages, string? lang, string? expected)
        {
            var environment = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

            Assert.Equal(expected, SystemLanguage.Find(name => environment.GetValueOrDefault(name)));
        }
    }
}
