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

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillStrips(atlas, CindravelAtlasArt.Create(), CindravelAtlasArt.FramesOf),
        atlas => CindravelConfiguration.SYMBOLS.Where(s => s != CindravelConfiguration.ROCKET)
            .Select(symbol => endless(atlas, symbol.Name, SecondsPerFrame, pingPong: true))
            .Append(endless(atlas, CindravelAtlasArt.RocketFireworks, FireworksSecondsPerFrame, pingPong: false)));

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    private static FrameAniContainerScript.AniProperties endless(TexAtlasScript atlas, string texture, float secondsPerFrame, bool pingPong) =>
        SceneAtlas.Animation(atlas, texture + AnimationSuffix, texture, CindravelAtlasArt.FramesOf(texture), secondsPerFrame, pingPong);
}
