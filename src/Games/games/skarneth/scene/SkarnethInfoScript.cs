/*
 * Holds the rules text and the two colours of the info page, while the screen's behaviour comes
 * from the generic base class.
 */
namespace SlotKiosk.Games.Skarneth;

/// <summary>The info screen: the game's rules on one page, opened from the drop-down's info entry.</summary>
public sealed class SkarnethInfoScript : BaseInfoScript<SkarnethInfoScript>
{
    public const string TemplateName = "SkarnethInfo";

    /// <summary>
    /// The text is literal: a change to the pay lines or to MainGameTrigger does not reach it and
    /// must be repeated here.
    /// </summary>
    public static readonly InfoPage Page = RulesPage.Of("""
        5 Walzen, 3 Reihen, 10 feste Gewinnlinien.
        Gewinne zählen von links nach rechts ab drei gleichen Symbolen.
        Der VULKAN ersetzt jedes Symbol, ist Scatter und zahlt selbst.
        Drei oder mehr Vulkane bringen ein Freispiel.
        Jedes Freispiel setzt neue Vulkane, bevor die Linien zahlen.
        Vulkane in einem Gewinn erstarren, alle anderen bleiben,
        und solange einer bleibt, folgt das nächste Freispiel.
        """, new Color(0.18f, 0.06f, 0.03f, 0.96f), new Color(1, 0.75f, 0.2f));
}
