using SlotKiosk.Games.Cindravel.Art;
using zyq.server.cindravel;

namespace SlotKiosk.Games.Cindravel;

/// <summary>
/// The scene's object "CindravelAtlas": the texture atlas of the symbols and rockets, and their animations named
/// entry + "_0": the symbols swell to and fro and the fireworks burst, both endless (a rocket's stages are counted
/// by its sequence player instead).
/// </summary>
public static class CindravelAtlas
{
    public const string ObjectName = "CindravelAtlas";
    public const string AnimationSuffix = "_0";
    public const float SecondsPerFrame = 0.12f;
    public const float FireworksSecondsPerFrame = 0.05f;

    public static GameObject Create()
    {
        var obj = new GameObject(ObjectName);
        obj.SetActive(false);
        TexAtlasScript atlas = obj.AddComponent<TexAtlasScript>();
        PaintedAtlasEntries.Fill(atlas, CindravelAtlasArt.Create());
        foreach (TexAtlasScript.TexProperties entry in atlas.Atlas)
        {
            int frames = CindravelAtlasArt.FramesOf(entry.Name);
            entry.FramesEnabledFlag = true;
            entry.Xframes = frames;
            entry.Yframes = 1;
            entry.NrOfFramesEnabledFlag = true;
            entry.NrOfFrames = frames;
        }
        atlas.Apply();
        FrameAniContainerScript animations = obj.AddComponent<FrameAniContainerScript>();
        foreach (string symbol in CindravelConfiguration.SYMBOLS.Where(s => s != CindravelConfiguration.ROCKET).Select(s => s.Name))
        {
            animations.Animations.Add(endless(atlas, symbol, SecondsPerFrame, pingPong: true));
        }
        animations.Animations.Add(endless(atlas, CindravelAtlasArt.RocketFireworks, FireworksSecondsPerFrame, pingPong: false));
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

    private static FrameAniContainerScript.AniProperties endless(TexAtlasScript atlas, string texture, float secondsPerFrame, bool pingPong) => new()
    {
        Name = texture + AnimationSuffix,
        AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = texture },
        NrOfFramesToPlay = 0,
        BeginFrameNr = 0,
        EndFrameNr = CindravelAtlasArt.FramesOf(texture) - 1,
        PingPongFrameAniModeFlag = pingPong,
        TimePerFrame = secondsPerFrame,
    };
}
