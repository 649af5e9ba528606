using SlotKiosk.Games.Plumvexa.Art;

namespace SlotKiosk.Games.Plumvexa;

/// <summary>The scene's object "PlumvexaAtlas": the symbol atlas and one frame animation per symbol, named symbol + "_0".</summary>
public static class PlumvexaAtlas
{
    public const string ObjectName = "PlumvexaAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.11f;

    public static GameObject Create()
    {
        var obj = new GameObject(ObjectName);
        obj.SetActive(false);
        TexAtlasScript atlas = PaintedAtlasEntries.FillFramed(obj.AddComponent<TexAtlasScript>(), PlumvexaAtlasArt.Create(), _ => PlumvexaAtlasArt.SymbolFrames);
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        foreach (ReelSymbol symbol in PlumvexaConfigration.SYMBOLS)
        {
            animations.Animations.Add(SceneAtlas.Animation(atlas, symbol.Name + AnimationSuffix, symbol.Name, PlumvexaAtlasArt.SymbolFrames, SecondsPerFrame));
        }
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);
}
