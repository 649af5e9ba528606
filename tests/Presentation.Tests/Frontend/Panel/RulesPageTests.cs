/*
 * Checks that RulesPage.Of splits a rules text into page lines, adds the fixed title and closing
 * line, and passes both colours through.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Panel;

/// <summary>A game's rules text becomes its info page line for line, whatever line ends its source file has.</summary>
public class RulesPageTests
{
    [Theory]
    [InlineData("Drei Sonnen bringen Freispiele.", new[] { "Drei Sonnen bringen Freispiele." })]
    [InlineData("5 Walzen, 3 Reihen.\nGewinne von links.", new[] { "5 Walzen, 3 Reihen.", "Gewinne von links." })]
    [InlineData("5 Walzen, 3 Reihen.\r\nGewinne von links.\r\nDer HUT ist Scatter.", new[] { "5 Walzen, 3 Reihen.", "Gewinne von links.", "Der HUT ist Scatter." })]
    public void TheRulesStandBetweenTheTitleAndTheClosingLine(string rules, string[] lines)
    {
        var back = new Color(0.1f, 0.2f, 0.3f, 0.9f);
        var title = new Color(1, 0.8f, 0.3f);

        InfoPage page = RulesPage.Of(rules, back, title);

        Assert.Equal("Spielregeln", page.Title);
        // The closing line is added to whatever the rules hold, so one line of rules gives a page
        // of two. With "\r\n" the whole pair has to go: a line still ending in "\r" would not be
        // equal.
        Assert.Equal([.. lines, "Gespielt wird nur um virtuelle Kredite."], page.Lines);
        Assert.Equal(back, page.Back);
        Assert.Equal(title, page.TitleColor);
    }
}
