namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// A reel game's scene in numbers, one value per game: its name and build index, the cell and the height of the
/// window's middle row, how fast its strips roll, where its panel stands, the depths of the window's masks and of what
/// stands in front of the reels, and the layers of its reels and panel. Most games share the panel's height, the
/// depths and the layers, so a game names only those it places otherwise.
/// </summary>
public sealed record ReelGameLayout(string Name, int BuildIndex, float Cell, float ReelsY, float Velocity)
{
    /// <summary>The reel template's name: the game's and "Reel" unless the game names it otherwise.</summary>
    public string ReelTemplate { get; init; } = Name + "Reel";

    public float AdjustStopSnd { get; init; } = 1;

    public int ReelCount { get; init; } = 5;

    public float PanelY { get; init; } = -420;

    public float MaskZ { get; init; } = -40;

    public float FrontZ { get; init; } = -60;

    public int ReelsLayer { get; init; } = GameLayers.Reels;

    public int PanelLayer { get; init; } = GameLayers.Panel;

    /// <summary>The reel set these numbers lay out.</summary>
    public ReelSetLayout Reels => new(ReelTemplate, Cell, ReelsY, ReelsLayer, Velocity, AdjustStopSnd, ReelCount);

    /// <summary>Where the control panel stands: centred, at the panel's height, in front of the reels.</summary>
    public Vector3 PanelAt => new(0, PanelY, FrontZ);
}
