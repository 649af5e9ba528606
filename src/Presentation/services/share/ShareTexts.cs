namespace SlotKiosk.Presentation.Services;

/// <summary>The German share messages and the part of a message the analytics event carries.</summary>
public static class ShareTexts
{
    public const string Anytime = "anytime";
    public const string Hiscore = "hiscore";
    public const string Waiting = "... facebook wird kontaktiert ...";
    public const string Error = "Ein Fehler ist aufgetreten!";
    public const string Done = "Eintragen erfolgreich!";

    /// <summary>The message of "anytime" or "hiscore" for a game; any other name gives the "anytime" text.</summary>
    public static string Of(string kind, string gameName, long lastWrittenScore) => kind == Hiscore
        ? "Mein neuer Highscore bei " + gameName + ": " + lastWrittenScore.ToString(System.Globalization.CultureInfo.InvariantCulture)
        : "Ich spiele gerade " + gameName + " in der Quenor Vilta App";

    /// <summary>The message up to its last ":" (all of it without one), trimmed: the score stays out of the event.</summary>
    public static string EventMessageOf(string? message)
    {
        var text = message ?? "";
        int colon = text.LastIndexOf(':');
        return (colon >= 0 ? text[..colon] : text).Trim();
    }
}
