/*
 * Builds the rules page once, as a static field, from a raw string whose common indent is
 * stripped. The German text is typed by hand, so a change to the lines, the wild threshold or the
 * free games has to be repeated here.
 */
using SlotKiosk.Games.Kobrenhal.Art;

namespace SlotKiosk.Games.Kobrenhal;

/// <summary>The info screen: the game's rules on one page, opened from the drop-down's info entry.</summary>
public sealed class KobrenhalInfoScript : BaseInfoScript<KobrenhalInfoScript>
{
    public const string TemplateName = "KobrenhalInfo";

    public static readonly InfoPage Page = RulesPage.Of("""
        5 Walzen, 3 Reihen, 5 feste Gewinnlinien.
        Gewinne zählen von links nach rechts ab drei gleichen Symbolen.
        KAISER und KRIEGER sind Wilds und ersetzen jedes Symbol.
        Ab drei Wilds im Fenster füllt jedes Wild seine ganze Walze.
        Zwei KAISER auf Walze 1 und 5 bringen 10 Freispiele.
        In den Freispielen bleiben Walze 1 und 5 stehen,
        nur die Walzen 2 bis 4 drehen.
        Ein KRIEGER füllt dort seine Walze und macht Walze 1 und 5
        bis zum Ende der Serie zu vollen KAISER-Walzen.
        """, new Color(0.16f, 0.05f, 0.04f, 0.96f), KobrenhalSymbolArt.Gold);
}
