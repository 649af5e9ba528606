/*
 * Holds the info screen's single page as a static value, built once from fixed German text and two
 * colours and shared by all users of the class.
 */
namespace SlotKiosk.Games.Cindravel;

/// <summary>The info screen: the game's rules on one page, opened from the drop-down's info entry.</summary>
public sealed class CindravelInfoScript : BaseInfoScript<CindravelInfoScript>
{
    public const string TemplateName = "CindravelInfo";

    /// <summary>
    /// The line count, run lengths and number of re-spins are typed into the text, so a change to
    /// those rules needs the same change here.
    /// </summary>
    public static readonly InfoPage Page = RulesPage.Of("""
        5 Walzen, 4 Reihen, 40 feste Gewinnlinien.
        Gewinne zählen von links nach rechts, Raketen ab zwei, alle anderen ab drei.
        Das WILD ersetzt jedes Symbol.
        Vier Raketen auf Walze 1 zünden vier Raketen-Drehungen.
        Jede Rakete und jedes WILD bleibt bis zum Ende stehen.
        Nur die letzte Drehung zahlt ihre Raketenlinien;
        ein volles Bild beendet die Drehungen sofort.
        Ein volles Bild aus Raketen im Hauptspiel zahlt alle 40 Linien.
        """, new Color(0.05f, 0.04f, 0.18f, 0.96f), new Color(1, 0.8f, 0.3f));
}
