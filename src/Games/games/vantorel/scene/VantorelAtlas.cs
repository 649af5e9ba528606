using SlotKiosk.Games.Vantorel.Art;
using zyq.server.Vantorel;

namespace SlotKiosk.Games.Vantorel;

/// <summary>
/// The scene's object "VantorelAtlas": the texture atlas of the symbols, and the symbol animations named symbol +
/// "_0": the fruit swell and glow, the Spiral zooms over its block and turns there.
/// </summary>
public static class VantorelAtlas
{
    public const string ObjectName = "VantorelAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.12f;

    /// <summary>The zoom's ten growing frames take about the second the game script waits for them.</summary>
    public const float SpiralSecondsPerFrame = 0.1f;

    public static GameObject Create()
    {
        TexAtlasScript spiral = spiralAtlas();
        return SceneAtlasObject.Create(ObjectName,
            atlas => PaintedAtlasEntries.FillStrips(atlas, VantorelAtlasArt.Create(), _ => VantorelAtlasArt.SymbolFrames),
            atlas => VantorelConfiguration.SYMBOLS.Select(symbol =>
                symbol.Name == VantorelSymbolArt.Spiral ? zoom(spiral, symbol.Name) : swell(atlas, symbol.Name)));
    }

    public const string SpiralObjectName = "VantorelSpiralAtlas";

    /// <summary>The running scene's atlas of the fruit, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    /// <summary>The running scene's atlas of the Spiral's zoom.</summary>
    public static TexAtlasScript? SpiralAtlas => SceneAtlas.AtlasOf(SpiralObjectName);

    /// <summary>The atlas a symbol's sprite takes its pictures from.</summary>
    public static TexAtlasScript? AtlasOf(string symbolName) => symbolName == VantorelSymbolArt.Spiral ? SpiralAtlas : Atlas;

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    /// <summary>The Spiral's zoom atlas, its frames a grid rows from the top, on an object of its own.</summary>
    private static TexAtlasScript spiralAtlas()
    {
        var obj = new GameObject(SpiralObjectName);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.FillGrid(obj.AddComponent<TexAtlasScript>(), VantorelAtlasArt.Spiral(),
            _ => (VantorelAtlasArt.SpiralGrid, VantorelAtlasArt.SpiralGrid, VantorelAtlasArt.SpiralFrames));
        obj.SetActive(true);
        return atlas;
    }

    /// <summary>Endless ping-pong over the strip: still picture, swelling, back.</summary>
    private static FrameAniContainerScript.AniProperties swell(TexAtlasScript atlas, string texture) =>
        SceneAtlas.Animation(atlas, texture + AnimationSuffix, texture, VantorelAtlasArt.SymbolFrames, SecondsPerFrame);

    /// <summary>All sixteen frames in order; the game script narrows it to the turning frames after the zoom.</summary>
    private static FrameAniContainerScript.AniProperties zoom(TexAtlasScript atlas, string texture) =>
        SceneAtlas.Animation(atlas, texture + AnimationSuffix, texture, VantorelAtlasArt.SpiralFrames, SpiralSecondsPerFrame, pingPong: false);
}
