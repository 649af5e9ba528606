namespace SlotKiosk.Presentation.Lobby;

/// <summary>The games-info table built into the app; a newer one comes with the games-info sync.</summary>
public static class KioskGamesInfoTable
{
    public const string Csv = "id;name\ntorvello;Torvello\nyrma;Yrma\nmurnival;Murnival\n";
}
