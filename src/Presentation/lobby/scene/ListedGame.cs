namespace SlotKiosk.Presentation.Lobby;

/// <summary>A record of the built-in game list whose scene the app can open: the lines the lobby uses.</summary>
public sealed record ListedGame(string Name, string Picture, bool Requires512MB, string SceneName);
