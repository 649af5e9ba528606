using SlotKiosk.Games.Torvello.Art;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// The scene's object "TorvelloAtlas": the texture atlas of the symbols, and the symbol animations
/// named symbol + "_0" (normal look) and symbol + "5x_0" (five-of-a-kind look).
/// </summary>
public static class TorvelloAtlas
{
    public const string ObjectName = "TorvelloAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.12f;

    public static GameObject Create()
    {
        var obj = new GameObject(ObjectName);
        obj.SetActive(false);
        TexAtlasScript atlas = obj.AddComponent<TexAtlasScript>();
        PaintedAtlasEntries.Fill(atlas, TorvelloAtlasArt.Create());
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            entry.FramesEnabledFlag = true;
            entry.Xframes = TorvelloAtlasArt.SymbolFrames;
            entry.Yframes = 1;
            entry.NrOfFramesEnabledFlag = true;
            entry.NrOfFrames = TorvelloAtlasArt.SymbolFrames;
        }
        atlas.Apply();
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        foreach (ReelSymbol symbol in TorvelloConfiguration.SYMBOLS)
        {
            animations.Animations.Add(swell(atlas, symbol.Name + AnimationSuffix, symbol.Name));
            animations.Animations.Add(swell(atlas, symbol.Name + TorvelloAtlasArt.FiveOfAKind + AnimationSuffix,
                symbol.Name + TorvelloAtlasArt.FiveOfAKind));
        }
        animations.Apply();
        obj.SetActive(true);
        return obj;
    }

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => holder() is { } obj ? obj.GetComponent<TexAtlasScript>() : null;

    public static FrameAniContainerScript? Animations => holder() is { } obj ? obj.GetComponent<FrameAniContainerScript>() : null;

    private static GameObject? holder()
    {
        GameObject? obj = GameObject.Find(ObjectName);
        return EngineObject.IsAlive(obj) ? obj : null;
    }

    /// <summary>Endless ping-pong over the strip: still picture, swelling, back.</summary>
    private static FrameAniContainerScript.AniProperties swell(TexAtlasScript atlas, string name, string texture) => new()
    {
        Name = name,
        AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = texture },
        NrOfFramesToPlay = 0,
        BeginFrameNr = 0,
        EndFrameNr = TorvelloAtlasArt.SymbolFrames - 1,
        PingPongFrameAniModeFlag = true,
        TimePerFrame = SecondsPerFrame,
    };
}
