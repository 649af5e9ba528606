/*
 * Loads the symbol atlases that MurnivalSymbolAtlases registers and checks their sprite names,
 * frame counts, order and painted pixels. One registry, filled when the class is first used,
 * serves the tests, which only read from it. Atlas fetches a sheet by its resource path, and Ink
 * turns a sprite's pixels into one number so that two frames can be compared.
 */
using murnival;
using SlotKiosk.Engine;

namespace SlotKiosk.Games.Tests.Murnival.Art;

/// <summary>The painted symbol atlases under the reels' paths, their frames named in play order.</summary>
public class MurnivalSymbolAtlasTests
{
    private static readonly ResourceRegistry Registry = Registered();

    private static ResourceRegistry Registered()
    {
        var registry = new ResourceRegistry(_ => { });
        MurnivalSymbolAtlases.Register(registry);
        return registry;
    }

    /// <summary>
    /// A path that loads nothing throws with the path as its message, so a failing test names the
    /// missing atlas.
    /// </summary>
    private static UIAtlas Atlas(string path) => Registry.Load<UIAtlas>(path) ?? throw new InvalidOperationException(path);

    /// <summary>
    /// Sums the alpha of the sprite's pixels, so a fainter or smaller drawing gives a lower number.
    /// Sprite rectangles count rows from the top and GetPixel32 from the bottom, hence the flip:
    /// row 0 is read at Height - 1.
    /// </summary>
    private static long Ink(UIAtlas atlas, string sprite)
    {
        Rect pixels = atlas.GetSprite(sprite)!.Pixels;
        var texture = (Texture2D)atlas.Texture;
        long alpha = 0;
        for (int y = (int)pixels.Y; y < pixels.Y + pixels.Height; y++)
        {
            for (int x = (int)pixels.X; x < pixels.X + pixels.Width; x++)
            {
                alpha += texture.GetPixel32(x, texture.Height - 1 - y).A;
            }
        }
        return alpha;
    }

    [Theory]
    [InlineData("murnival/symbols/mrnv_sym_schloss_uhr", "symSchlossani", 24)]
    [InlineData("murnival/symbolsFG/mrnv_sym_9_10_fg", "sym10ani_", 24)]
    [InlineData("murnival/symbolsFG/mrnv_sym_9_10_fg", "sym9ani", 24)]
    [InlineData("murnival/symbols/mrnv_sym_wildcards", "symEarlani_", 12)]
    [InlineData("murnival/symbols/mrnv_sym_a_k_slide", "symKani", 17)]
    [InlineData("murnival/symbolsFG/mrnv_sym_buch_leuchter_slide_fg", "symLeuchterani", 17)]
    [InlineData("murnival/symbols/mrnv_sym_lord_slide", "", 32)]
    [InlineData("murnival/symbolsFG/mrnv_sym_duke_slide_fg", "symDukeani_", 32)]
    public void EachAnimationHasItsFramesUnderItsPrefixInPlayOrder(string path, string prefix, int frames)
    {
        UIAtlas atlas = Atlas(path);
        List<string> names = atlas.SpriteNames.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        Assert.Equal(frames, names.Count);
        // The atlas must list its names in ordinal order already. Two-digit frame numbers make
        // that the play order: _02 sorts before _10, where an unpadded 2 would sort after 10.
        Assert.Equal(names.Order(StringComparer.Ordinal), names);
    }

    [Fact]
    public void TheStillAtlasesHoldEverySymbolsFirstFrameAndTheGhostsRunFromOneToThirtyTwo()
    {
        string[] stills = Enumerable.Range(1, 13).Select(symbol => MurnivalSymbolAtlases.FrameName(symbol, 0)).ToArray();
        // The whole list is compared, so an extra sprite fails as well as a missing one.
        Assert.Equal(stills.Order(StringComparer.Ordinal), Atlas(MurnivalSymbolAtlases.Symbols).SpriteNames);
        Assert.Contains("sym10ani_00", stills);
        Assert.Equal(("symEarlani_01", "symEarlani_32"),
            (Atlas("murnival/symbols/mrnv_sym_earl_slide").SpriteNames[0], Atlas("murnival/symbols/mrnv_sym_earl_slide").SpriteNames[^1]));
    }

    [Fact]
    public void ABurstFadesAwayAndTheFreeGameLookDiffersFromTheNormalOne()
    {
        UIAtlas burst = Atlas("murnival/symbols/mrnv_sym_schloss_uhr_slide");
        Assert.True(Ink(burst, "symUhrani_16") < Ink(burst, "symUhrani_00") / 4);
        UIAtlas normal = Atlas(MurnivalSymbolAtlases.Symbols), freeGame = Atlas(MurnivalSymbolAtlases.SymbolsFreeGame);
        var normalTexture = (Texture2D)normal.Texture;
        var freeTexture = (Texture2D)freeGame.Texture;
        Rect a = normal.GetSprite("symAani_00")!.Pixels, b = freeGame.GetSprite("symAani_00")!.Pixels;
        // Both sprites are sampled at the same offset, half the width across and 12 rows down,
        // added to each sprite's own corner because the atlases may place them differently.
        int x = (int)(a.Width / 2), y = 12;
        Assert.NotEqual(normalTexture.GetPixel32((int)a.X + x, normalTexture.Height - 1 - ((int)a.Y + y)),
            freeTexture.GetPixel32((int)b.X + x, freeTexture.Height - 1 - ((int)b.Y + y)));
    }
}
