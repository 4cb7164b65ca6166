/*
 * Checks the string tables and the texts that show them. A label with a localiser is played while
 * the language is switched or lacks a table, and its text and font are compared. ParseTable is
 * also called directly with small documents, to fix how it treats whitespace, repeated keys and
 * bad input.
 */
using static Kelve.Tests.Core.PlainGame;

namespace Kelve.Tests.Core;

public class LocalisationTests
{
    const string Label = """
        use: level
        objects: [{ name: Question, components: { UIText: { font: quicksand }, UILocalizer: { key: quitConfirm } } }]
        """;

    [Fact]
    public void TextsFollowTheLanguageAndGetTheirOwnFontBack()
    {
        using var run = TestRun.Play(Label);
        var label = run.Find("Question").Require<UIText>();
        var english = (label.Text, label.Font);

        State.SetLanguage(CustomSystemLanguage.Vietnamese);
        run.Step();
        Assert.NotEqual(english.Text, label.Text);
        Assert.Same(State.regFont, label.Font);

        State.SetLanguage(CustomSystemLanguage.English);
        // The first step applies the language, and after the second the flag for a change in this
        // frame must be down again.
        run.Step(2);
        Assert.Equal(english, (label.Text, label.Font));
        Assert.False(State.languageChangedThisFrame);
    }

    [Fact]
    public void ALanguageWithoutATableShowsEnglish()
    {
        using var run = TestRun.Play(Label, new() { DeviceLanguage = (int)CustomSystemLanguage.Finnish });
        // The text is read before English is loaded below, since that load replaces the strings
        // being compared.
        string shown = run.Find("Question").Require<UIText>().Text;
        Assert.Equal(CustomSystemLanguage.Finnish, StringManager.CurrentLanguage);

        StringManager.LoadStrings(CustomSystemLanguage.English);
        Assert.Equal(StringManager.GetString("quitConfirm"), shown);
    }

    [Fact]
    public void ValuesAreKeptAsWrittenAndASecondOfOneKeyIsReported()
    {
        using var run = TestRun.Play();
        // The first value of a repeated key wins: the empty second "a" is reported and dropped.
        // Spaces survive, even as a whole value.
        var table = StringManager.ParseTable(
            """<resources><string name="a"> 1 &amp; 2 </string><string name="b"> </string><string name="a"/></resources>""");

        Assert.Equal(new() { ["a"] = " 1 & 2 ", ["b"] = " " }, table);
        Assert.Equal(["Found the same string name twice: a"], run.TakeErrors());
    }

    [Theory]
    [InlineData("""<resources><string name="a">cut short""")]
    [InlineData("<strings/>")]
    [InlineData("""<!DOCTYPE resources [<!ENTITY e SYSTEM "file:///etc/hostname">]><resources><string name="a">&e;</string></resources>""")]
    public void AMalformedTableCountsAsMissing(string xml) => Assert.Null(StringManager.ParseTable(xml));
}
