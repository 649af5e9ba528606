using SlotKiosk.Games.LunescaII.Art;
using zyq.server.lnsd;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The scene's object "LunescaIIAtlas": the atlas of the symbols and their frame animations, named after the
/// symbol for its normal look, with "_grey" and "_fg" for the losing and the special look, and "LQDXSca_0" for
/// the MIRROR's scatter show.
/// </summary>
public static class LunescaIIAtlas
{
    public const string ObjectName = "LunescaIIAtlas";
    public const string ScatterAnimation = "LQDXSca_0";
    public const float SecondsPerFrame = 0.12f;

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillStrips(atlas, LunescaIIAtlasArt.Create(),
            name => name.EndsWith(LunescaIIAtlasArt.Grey, StringComparison.Ordinal) ? 1 : LunescaIIAtlasArt.Frames),
        atlas => LunescaIIConfiguration.SYMBOLS.SelectMany(symbol => new[]
        {
            animation(atlas, symbol.Name, symbol.Name, LunescaIIAtlasArt.Frames),
            animation(atlas, symbol.Name + LunescaIIAtlasArt.Grey, symbol.Name + LunescaIIAtlasArt.Grey, 1),
            animation(atlas, symbol.Name + LunescaIIAtlasArt.Special, symbol.Name + LunescaIIAtlasArt.Special, LunescaIIAtlasArt.Frames),
        }).Append(animation(atlas, ScatterAnimation, LunescaIIAtlasArt.ScatterTexture, LunescaIIAtlasArt.Frames)));

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    /// <summary>Endless ping-pong over the strip: still picture, lighting up, back.</summary>
    private static FrameAniContainerScript.AniProperties animation(TexAtlasScript atlas, string name, string texture, int frames) =>
        SceneAtlas.Animation(atlas, name, texture, frames, SecondsPerFrame, pingPong: frames > 1);
}
