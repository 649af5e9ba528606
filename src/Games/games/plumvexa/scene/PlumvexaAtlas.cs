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
            animations.Animations.Add(new FrameAniContainerScript.AniProperties
            {
                Name = symbol.Name + AnimationSuffix,
                AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = symbol.Name },
                NrOfFramesToPlay = 0,
                BeginFrameNr = 0,
                EndFrameNr = PlumvexaAtlasArt.SymbolFrames - 1,
                PingPongFrameAniModeFlag = true,
                TimePerFrame = SecondsPerFrame,
            });
        }
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    public static TexAtlasScript? Atlas => holder() is { } obj ? obj.GetComponent<TexAtlasScript>() : null;

    public static FrameAniContainerScript? Animations => holder() is { } obj ? obj.GetComponent<FrameAniContainerScript>() : null;

    private static GameObject? holder()
    {
        GameObject? obj = GameObject.Find(ObjectName);
        return EngineObject.IsAlive(obj) ? obj : null;
    }
}
