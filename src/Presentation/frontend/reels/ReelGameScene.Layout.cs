namespace SlotKiosk.Presentation.Frontend;

/// <summary>The scene pieces that read a game's <see cref="ReelGameLayout"/> for their numbers.</summary>
public static partial class ReelGameScene
{
    /// <summary>The frame behind the game's window (see the overload of cell and height), on its reels' layer.</summary>
    public static MeshRenderer ReelFrame(Texture frame, ReelGameLayout layout, float margin = 40) =>
        ReelFrame(frame, layout.Cell, layout.ReelsY, layout.ReelsLayer, margin);

    /// <summary>Bands of one colour above and below the game's window at its masks' depth.</summary>
    public static void WindowMasks(ReelGameLayout layout, Color band) =>
        WindowMasks(layout.Reels.WindowTop, layout.Reels.WindowBottom, layout.MaskZ, band, layout.ReelsLayer);
}
