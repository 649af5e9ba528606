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
            animations.Animations.Add(new FrameAniContainerScript.AniProperties
            {
                Name = symbol.Name + AnimationSuffix,
                AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = symbol.Name },
                NrOfFramesToPlay = 0,
                BeginFrameNr = 0,
                EndFrameNr = AmbrosettAtlasArt.SymbolFrames - 1,
                PingPongFrameAniModeFlag = true,
                TimePerFrame = SecondsPerFrame,
            });
        }
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    public static TexAtlasScript? Atlas => Holder() is { } obj ? obj.GetComponent<TexAtlasScript>() : null;

    public static FrameAniContainerScript? Animations => Holder() is { } obj ? obj.GetComponent<FrameAniContainerScript>() : null;

    private static GameObject? Holder()
    {
        GameObject? obj = GameObject.Find(ObjectName);
        return EngineObject.IsAlive(obj) ? obj : null;
    }
}
