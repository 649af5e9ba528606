/*
 * Holds the info screen's page, which RulesPage.Of builds once from the German rules text and two
 * colours when the class is first used.
 */
namespace SlotKiosk.Games.HelvaduneII;

/// <summary>The info screen: the game's rules on one page, opened from the drop-down's info entry.</summary>
public sealed class HVIIInfoScript : BaseInfoScript<HVIIInfoScript>
{
    public const string TemplateName = "HelvaduneIIInfo";

    /// <summary>
    /// The counts are plain text, not read from HVIIConfiguration, so a changed rule must be
    /// changed here too.
    /// </summary>
    public static readonly InfoPage Page = RulesPage.Of("""
        5 Walzen, 3 Reihen, 5 feste Gewinnlinien.
        Held, Krieger, Truhe und Schwert zahlen schon ab zwei gleichen.
        Der DRACHE ersetzt jedes Symbol, ist Scatter und zahlt selbst.
        Drei oder mehr Drachen bringen 10 Freispiele
        mit einem von fünf Symbolpaaren, das das Spiel zieht.
        In jedem Freispiel füllt ein Paarsymbol jede Walze, auf der es steht,
        und zahlt auf jeder Linie überall.
        Drei Drachen auf Walze 1 bis 3 bringen 10 weitere Freispiele.
        """, new Color(0.06f, 0.08f, 0.14f, 0.96f), new Color(1, 0.84f, 0.3f));
}
