namespace SlotKiosk.Presentation.Lobby;

/// <summary>
/// The lobby's built-in line lists: "kiosk/data_games" (six lines per game: name, button picture, memory class,
/// unused, scene name, unused) and "kiosk/data_information" (five lines per item). The game list names every game
/// of the app; the lobby shows only those whose scene can be opened.
/// </summary>
public static class LobbyDataResources
{
    public const string GamesResource = dataReader.ResourceFolder + "data_games";
    public const string InformationResource = dataReader.ResourceFolder + "data_information";
    public const string ButtonPictureSuffix = "_button";

    /// <summary>The games in lobby order; each game's scene carries its name.</summary>
    public static readonly IReadOnlyList<string> GameNames =
    [
        "Torvello", "Oberquint", "Plumvexa", "Ambrosett", "Pexilon", "Quasmir", "Ferolind", "Wimbrelo", "Nocrath", "NocrathII",
        "Zendralo", "LunescaII", "Saltamor", "Kobrenhal", "Drostavel", "Brunzel", "Skarneth", "HelvaduneII", "Miravunt", "Yrma", "Tessivar",
        "Cindravel", "Vantorel", "Nuvorim", "Tazmet", "Murnival",
    ];

    private static readonly IReadOnlyList<(string Title, string Teaser, string Detail, string Link)> Information =
    [
        ("Spielgeld", "Alle Spiele laufen mit virtuellen Credits.",
            "In SlotKiosk wird nur mit virtuellen Credits gespielt. Es gibt keine Einsätze und keine Auszahlungen in echtem Geld.", ""),
        ("Spielregeln", "Jedes Spiel zeigt seine Gewinntabelle.",
            "Die Gewinntabelle eines Spiels öffnet sich über den Info-Knopf im Spiel.", ""),
    ];

    /// <summary>Registers both lists unless the registry already has them (a test or a bundle may bring its own).</summary>
    public static void Register(ResourceRegistry registry)
    {
        if (!registry.Exists<string>(GamesResource))
            registry.Register(GamesResource, GamesText);
        if (!registry.Exists<string>(InformationResource))
            registry.Register(InformationResource, InformationText);
    }

    /// <summary>Six lines per game, no line break after the last line.</summary>
    public static string GamesText() => string.Join("\n", GameNames.SelectMany(name =>
        new[] { name, name + ButtonPictureSuffix, "", "", name, "" }));

    public static string InformationText() => string.Join("\n", Information.SelectMany(item =>
        new[] { item.Title, item.Teaser, item.Detail, item.Link, "" }));
}
