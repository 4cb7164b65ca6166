/*
 * Checks that a language code and country become the number of a CustomSystemLanguage value; the
 * country separates the two Chinese scripts, and a code without a match, such as tlh, gives null.
 */
using Kelve.Desktop;

namespace Kelve.Tests.Desktop;

public sealed class DeviceLanguagesTests
{
    [Theory]
    [InlineData("de", "AT", CustomSystemLanguage.German)]
    [InlineData("vi", "", CustomSystemLanguage.Vietnamese)]
    [InlineData("nb", "NO", CustomSystemLanguage.Norwegian)]
    [InlineData("zh", "CN", CustomSystemLanguage.ChineseSimplified)]
    [InlineData("zh", "TW", CustomSystemLanguage.ChineseTraditional)]
    [InlineData("tlh", "", null)]
    public void A_locale_becomes_the_games_number_for_its_language(string language, string country, CustomSystemLanguage? expected) =>
        Assert.Equal((int?)expected, DeviceLanguages.NumberOf(language, country));
}
