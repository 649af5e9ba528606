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

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillStrips(atlas, TorvelloAtlasArt.Create(), _ => TorvelloAtlasArt.SymbolFrames),
        atlas => TorvelloConfiguration.SYMBOLS.SelectMany(symbol => new[]
        {
            swell(atlas, symbol.Name + AnimationSuffix, symbol.Name),
            swell(atlas, symbol.Name + TorvelloAtlasArt.FiveOfAKind + AnimationSuffix, symbol.Name + TorvelloAtlasArt.FiveOfAKind),
        }));

    /// <summary>The running scene's atlas, or null before it is made.</summary>
    public static TexAtlasScript? Atlas => SceneAtlas.AtlasOf(ObjectName);

    public static FrameAniContainerScript? Animations => SceneAtlas.AnimationsOf(ObjectName);

    /// <summary>Endless ping-pong over the strip: still picture, swelling, back.</summary>
    private static FrameAniContainerScript.AniProperties swell(TexAtlasScript atlas, string name, string texture) =>
        SceneAtlas.Animation(atlas, name, texture, TorvelloAtlasArt.SymbolFrames, SecondsPerFrame);
}
