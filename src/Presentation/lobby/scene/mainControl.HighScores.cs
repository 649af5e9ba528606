namespace SlotKiosk.Presentation.Lobby;

/// <summary>Default high scores: a list of ten for every listed game that has none yet.</summary>
public sealed partial class mainControl
{
    public const string HighScoreSuffix = "_HIGHSCORE";
    public const string DefaultHighScoreName = "Quenor Vilta";

    public static readonly IReadOnlyList<int> DefaultHighScorePoints = [12000, 11700, 11600, 10800, 10750, 10600, 10580, 10560, 10400, 10200];

    /// <summary>Writes the default list for every listed game whose high-score key is missing, empty or of another kind.</summary>
    public void writeDefaultHiScores()
    {
        string today = Time.Now.ToString("dd.MM.yyyy", CultureInfo.InvariantCulture);
        string list = string.Join(",", DefaultHighScorePoints.Select(points =>
            DefaultHighScoreName + "@" + today + "@" + points.ToString(CultureInfo.InvariantCulture)));
        foreach (ListedGame game in ListedGames())
        {
            string key = game.Name + HighScoreSuffix;
            if (StoredSettings.Store.IsUnreadableAs(key, SettingKind.String) || StoredSettings.GetString(key, "") == "")
                StoredSettings.SetString(key, list);
        }
    }
}
