/*
 * Checks that each translation is complete and that the fonts can draw it. One test compares the
 * tables on disk with the English one, whose keys are the reference, and looks up their letters in
 * the font named for the language. The other opens real scenes and checks the keys and fonts that
 * their texts actually use.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Kelve.Tests.Content;

public class LanguageTests
{
    static string InContent(params string[] path) => Path.Combine([TestRun.Library.Folder, .. path]);

    static Dictionary<string, string> Table(string language) =>
        XDocument.Load(InContent("Localized", language, "Strings.xml")).Descendants("string")
            .ToDictionary(entry => entry.Attribute("name")!.Value, entry => entry.Value);

    /// <summary>
    /// Returns the distinct characters that the font lacks, so a failure shows them and an empty
    /// result means full cover. Runes are used rather than chars so that a surrogate pair counts as
    /// one letter, and line breaks are skipped because they need no glyph.
    /// </summary>
    static string Missing(string text, string fontFile)
    {
        using var typeface = SKTypeface.FromFile(fontFile);
        using var font = new SKFont(typeface);
        return string.Concat(text.EnumerateRunes().Distinct().Where(rune => rune.Value != '\n' && !font.ContainsGlyph(rune.Value)));
    }

    [Theory]
    [InlineData("English", "quicksand.ttf")]
    [InlineData("French", "quicksand.ttf")]
    [InlineData("German", "quicksand.ttf")]
    [InlineData("Italian", "quicksand.ttf")]
    [InlineData("Spanish", "quicksand.ttf")]
    [InlineData("Portuguese", "quicksand.ttf")]
    [InlineData("Russian", "noto-sans.ttf")]
    [InlineData("Vietnamese", "noto-sans.ttf")]
    [InlineData("Japanese", "noto-sans-jp.otf")]
    [InlineData("Korean", "noto-sans-kr.otf")]
    [InlineData("ChineseSimplified", "noto-sans-sc.otf")]
    [InlineData("ChineseTraditional", "noto-sans-tc.otf")]
    public void ALanguageHasEveryKeyAndItsFontEveryLetter(string language, string font)
    {
        var table = Table(language);
        // Sorting both sides makes this a comparison of sets, which fails on a missing key as well
        // as on a surplus one.
        Assert.Equal(Table("English").Keys.Order(), table.Keys.Order());
        Assert.DoesNotContain("", table.Values);
        Assert.Equal("", Missing(string.Concat(table.Values), InContent("fonts", font)));
    }

    /// <summary>The menu, a level with its HUD and pause menu, and the level that ends with the credits.</summary>
    [Theory]
    [InlineData("Game")]
    [InlineData("Rock10")]
    [InlineData("PostCiv")]
    public void EveryPageAsksOnlyForKeysAndLettersThatExist(string scene)
    {
        using var run = TestRun.Open(scene);
        var keys = Table("English").Keys;
        var texts = Stage.Objects.SelectMany(holder => holder.GetAll<UIText>()).ToList();
        // Without a localised text in the scene, the key check below would pass without having
        // looked at anything.
        Assert.Contains(texts, text => text.Get<UILocalizer>() is not null);
        foreach (var text in texts)
        {
            if (text.Get<UILocalizer>() is { } localizer)
                Assert.Contains(localizer.key, keys);
            Assert.Equal("", Missing(text.Text, text.Font!.FilePath));
        }
    }
}
