using SaltamorFrontend.Art;
using zyq.server.Saltamor;

namespace SaltamorFrontend;

/// <summary>
/// The scene's object "SaltamorAtlas": the atlas of the symbols and their frame animations, symbol + "_Win" for
/// every symbol but the Man and the eight Man animations under the names <see cref="SaltamorManAnimScript"/> uses.
/// </summary>
public static class SaltamorAtlas
{
    public const string ObjectName = "SaltamorAtlas";
    public const string WinSuffix = "_Win";
    /// <summary>Fast enough that a new Man has frozen into his pose within the freeze sound and its pause.</summary>
    public const float SecondsPerFrame = 0.08f;

    public static GameObject Create() => SceneAtlasObject.Create(ObjectName,
        atlas => PaintedAtlasEntries.FillFramed(atlas, SaltamorAtlasArt.Create(), SaltamorAtlasArt.FramesOf),
        atlas => SaltamorConfigration.ReelSymbols.Where(s => s.Id != SaltamorConfigration.MAN)
            .Select(symbol => animation(atlas, symbol.Name + WinSuffix, symbol.Name, 0, SaltamorAtlasArt.SymbolFrames - 1, endless: true, pingPong: true))
            .Concat(manAnimations(atlas)));

    private static FrameAniContainerScript.AniProperties[] manAnimations(TexAtlasScript atlas)
    {
        int dance = SaltamorAtlasArt.ManDanceFrames - 1, frozen = SaltamorAtlasArt.ManFrozenFrames - 1;
        return
        [
            animation(atlas, SaltamorManAnimScript.SLQ_MAN, SaltamorAtlasArt.ManDance, 0, dance, endless: true, pingPong: true),
            animation(atlas, SaltamorManAnimScript.SLQ_MANS, SaltamorAtlasArt.ManDance, 0, dance, endless: true),
            animation(atlas, SaltamorManAnimScript.SLQ_MANS_0_5, SaltamorAtlasArt.ManDance, 0, dance),
            animation(atlas, SaltamorManAnimScript.SLQ_FMAN_1_11, SaltamorAtlasArt.ManFreezing, 1, SaltamorAtlasArt.ManFreezingFrames - 1),
            animation(atlas, SaltamorManAnimScript.SLQ_TFSMAN_0_2, SaltamorAtlasArt.ManFrozen, 0, 2),
            animation(atlas, SaltamorManAnimScript.SLQ_FMANS_0_22, SaltamorAtlasArt.ManFrozen, 0, frozen),
            animation(atlas, SaltamorManAnimScript.SLQ_MANS_29_48, SaltamorAtlasArt.ManFrozen, 0, frozen),
            animation(atlas, SaltamorManAnimScript.SLQ_MANS_37_48_LOOP, SaltamorAtlasArt.ManFrozen, 0, frozen, endless: true, pingPong: true),
        ];
    }

    /// <summary>Frames <paramref name="begin"/> to <paramref name="end"/> of a strip, once (ending on the last) or endlessly.</summary>
    private static FrameAniContainerScript.AniProperties animation(TexAtlasScript atlas, string name, string texture, int begin, int end,
        bool endless = false, bool pingPong = false) => new()
        {
            Name = name,
            AtlasTex = new SpriteFrameAniScript.AtlasTexture { TextureAtlas = atlas, TextureName = texture },
            NrOfFramesToPlay = endless ? 0 : end - begin,
            BeginFrameNr = begin,
            EndFrameNr = end,
            PingPongFrameAniModeFlag = pingPong,
            TimePerFrame = SecondsPerFrame,
        };
}
