namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A game's rules as its info page: the game writes its rules as text, one screen line a text line, and every
/// page gets the same title and, last, the same word on what is played for.
/// </summary>
public static class RulesPage
{
    public const string Title = "Spielregeln";
    public const string ClosingLine = "Gespielt wird nur um virtuelle Kredite.";

    public static InfoPage Of(string rules, Color back, Color titleColor) =>
        new(Title, [.. rules.ReplaceLineEndings("\n").Split('\n'), ClosingLine], back, titleColor);
}
