/*
 * Gives the info screen its template name and a single rules page, built once when the class is
 * first used.
 */
namespace SlotKiosk.Games.Brunzel;

/// <summary>The info screen: the game's rules on one page, opened from the drop-down's info entry.</summary>
public sealed class BrunzelInfoScript : BaseInfoScript<BrunzelInfoScript>
{
    public const string TemplateName = "BrunzelInfo";

    /// <summary>
    /// The hat numbers are typed by hand and must agree with BrunzelReelGameScript.GetTotalRounds,
    /// where 2 hats give 3 games and 3 give 6.
    /// </summary>
    public static readonly InfoPage Page = RulesPage.Of("""
        5 Walzen, 3 Reihen; gespielt werden 5 oder 10 Linien (Taste L).
        Gewinne zählen von links nach rechts.
        Die KUGEL ist wild, ersetzt jedes Symbol und zahlt auch allein.
        Der HUT ist ein Scatter: 3, 4 oder 5 Hüte bringen
        6, 12 oder 24 Freispiele.
        In den Freispielen bringen 1 bis 5 Hüte 1, 3, 6, 12 oder 24 weitere.
        Jeder Hut legt bis zum Ende der Serie eine weitere KUGEL
        in jede Walze der Freispiele.
        """, new Color(0.14f, 0.03f, 0.22f, 0.96f), new Color(0.96f, 0.8f, 0.34f));
}
