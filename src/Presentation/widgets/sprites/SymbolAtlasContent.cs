using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Widgets;

/// <summary>
/// What a game's symbol atlas object holds (<see cref="SymbolSceneAtlas{TSelf}"/> makes it): the painted
/// <paramref name="Art"/>, put into the texture atlas by <paramref name="Fill"/> (<see cref="PaintedAtlasEntries.FillFramed"/>
/// or <see cref="PaintedAtlasEntries.FillStrips"/>) with the frames <paramref name="FramesOf"/> gives an entry; an
/// animation of every one of the <paramref name="Symbols"/> in each of its <see cref="Looks"/>; then the
/// <see cref="Others"/>. Every animation runs over all the frames of its entry.
/// </summary>
public sealed record SymbolAtlasContent(Func<PaintedAtlas> Art, SymbolAtlasContent.Filler Fill, Func<string, int> FramesOf,
    IEnumerable<ReelSymbol> Symbols, float SecondsPerFrame)
{
    public delegate TexAtlasScript Filler(TexAtlasScript atlas, PaintedAtlas art, Func<string, int> framesOf);

    /// <summary>The looks each symbol is animated in, in their order; by default its own strip as symbol + "_0".</summary>
    public IReadOnlyList<SymbolLook> Looks { get; init; } = [new(SymbolLook.PlainSuffix)];

    /// <summary>The animations after the symbols' (a feature's pictures).</summary>
    public IReadOnlyList<AtlasAnimation> Others { get; init; } = [];

    /// <summary>The animations in the atlas's order: the symbols' one by one, each in all its looks, then the others.</summary>
    public IEnumerable<FrameAniContainerScript.AniProperties> AnimationsOver(TexAtlasScript atlas) =>
        Symbols.SelectMany(symbol => Looks.Select(look => look.Of(symbol.Name)))
            .Concat(Others)
            .Select(animation => animation.Over(atlas, FramesOf(animation.Texture), SecondsPerFrame));
}

/// <summary>
/// A look of a symbol: the animation symbol + <paramref name="AnimationSuffix"/> over the entry symbol +
/// <paramref name="TextureSuffix"/>, to and fro unless the entry has a single frame.
/// </summary>
public sealed record SymbolLook(string AnimationSuffix, string TextureSuffix = "")
{
    /// <summary>The suffix most games name a symbol's animation over its own strip by.</summary>
    public const string PlainSuffix = "_0";

    public AtlasAnimation Of(string symbol) => new(symbol + AnimationSuffix, symbol + TextureSuffix);
}

/// <summary>
/// An animation <paramref name="Name"/> over all the frames of the entry <paramref name="Texture"/>: to and fro unless
/// <paramref name="PingPong"/> says otherwise or the entry has a single frame, endless unless it plays
/// <paramref name="FramesToPlay"/>, at the atlas's pace unless it has its own.
/// </summary>
public sealed record AtlasAnimation(string Name, string Texture, float? SecondsPerFrame = null, bool PingPong = true, int FramesToPlay = 0)
{
    public FrameAniContainerScript.AniProperties Over(TexAtlasScript atlas, int frames, float atlasSecondsPerFrame) =>
        SceneAtlas.Animation(atlas, Name, Texture, frames, SecondsPerFrame ?? atlasSecondsPerFrame, PingPong && frames > 1, FramesToPlay);
}
