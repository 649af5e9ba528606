using SlotKiosk.Games.Plumvexa.Art;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>The scene's object "PlumvexaAtlas": the symbol atlas and one frame animation per symbol, named symbol + "_0".</summary>
public static class PlumvexaAtlas
{
    public const string ObjectName = "PlumvexaAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.11f;

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillFramed(atlas, PlumvexaAtlasArt.Create(), _ => PlumvexaAtlasArt.SymbolFrames),
        atlas => PlumvexaConfigration.SYMBOLS.Select(symbol =>
            SceneAtlas.Animation(atlas, symbol.Name + AnimationSuffix, symbol.Name, PlumvexaAtlasArt.SymbolFrames, SecondsPerFrame)));

    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);
}
