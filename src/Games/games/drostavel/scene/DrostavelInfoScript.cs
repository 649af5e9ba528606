/*
 * Supplies the info screen's template name and its single page of German rules text, built once as
 * a static value from a raw string and two colours; opening and closing come from the base class.
 */
namespace SlotKiosk.Games.Drostavel;

/// <summary>The info screen: the game's rules on one page, opened from the drop-down's info entry.</summary>
public sealed class DrostavelInfoScript : BaseInfoScript<DrostavelInfoScript>
{
    public const string TemplateName = "DrostavelInfo";

    /// <summary>
    /// The raw string strips the indentation of its closing quotes from every line, so no text line
    /// may be indented less.
    /// </summary>
    public static readonly InfoPage Page = RulesPage.Of("""
        5 Walzen, 3 Reihen, 5 feste Gewinnlinien.
        Ritter, Sonne und Pferde zahlen schon ab zwei gleichen Symbolen.
        Die SONNE ersetzt jedes Symbol außer dem Pferd
        und verdoppelt einmal jeden Liniengewinn, den sie vollendet.
        Pferde zahlen überall: ihr Faktor mal den Gesamteinsatz.
        3, 4 oder 5 Pferde starten 10, 15 oder 30 Freispiele.
        In den Freispielen werden die Ritter Runde für Runde wild,
        der Multiplikator steigt von 1 über 2 auf 3,
        und zwei oder mehr Pferde bringen weitere Runden.
        """, new Color(0.05f, 0.05f, 0.16f, 0.96f), new Color(1, 0.85f, 0.3f));
}
