namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The layers a reel game names for itself: its reels, its panel and its pay table, which hides the other two by
/// leaving them out of the camera. The black/red screen keeps the panel's layer, which it knows by the panel's name.
/// </summary>
public static class GameLayers
{
    public const int Reels = 12, Panel = 13, Paytable = 14;

    /// <summary>The three layers under the game's name, for <see cref="ReelGameScene.Begin"/>.</summary>
    public static (int Layer, string Name)[] Of(string game, string panelName = DandBScript.ObjectName) =>
        [(Reels, game + "Reels"), (Panel, panelName), (Paytable, game + "Paytable")];
}
