using SlotKiosk.Games.Ambrosett.Art;
using zyq.server.Ambrosett;

namespace SlotKiosk.Games.Ambrosett;

/// <summary>The scene's object "AmbrosettAtlas": the atlas of the symbols and their animations, named symbol + "_0".</summary>
public static class AmbrosettAtlas
{
    public const string ObjectName = "AmbrosettAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.12f;

    public static GameObject Create()
    {
        var obj = new GameObject(ObjectName);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.FillFramed(obj.AddComponent<TexAtlasScript>(), AmbrosettAtlasArt.Create(), _ => AmbrosettAtlasArt.SymbolFrames);
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        foreach (ReelSymbol symbol in AmbrosettConfiguration.SYMBOLS)
        {
            animations.Animations.Add(SceneAtlas.Animation(atlas, symbol.Name + AnimationSuffix, symbol.Name, AmbrosettAtlasArt.SymbolFrames, SecondsPerFrame));
        }
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);
}
