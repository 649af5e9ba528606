using SlotKiosk.Games.Ambrosett.Art;
using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>The scene's object "AmbrosettAtlas": the atlas of the symbols and their animations, named symbol + "_0".</summary>
public static class AmbrosettAtlas
{
    public const string ObjectName = "AmbrosettAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.12f;

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillFramed(atlas, AmbrosettAtlasArt.Create(), _ => AmbrosettAtlasArt.SymbolFrames),
        atlas => AmbrosettConfiguration.SYMBOLS.Select(symbol =>
            SceneAtlas.Animation(atlas, symbol.Name + AnimationSuffix, symbol.Name, AmbrosettAtlasArt.SymbolFrames, SecondsPerFrame)));

    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);
}
