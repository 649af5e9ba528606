/*
 * Checks how TazmetAnimTable turns an atlas description into the frame, picture, size and
 * placement to draw at a given time. The constructor builds a scene with a table loaded from the
 * small Fixture and a quad to draw on; Lookup and Tile wrap the table's two ways of finding a
 * frame, by strip and name or by tile state and symbol. Later tests call UsePaintedAtlas, which
 * reloads the same table with the game's painted atlas, and check that the strips the game needs
 * are there.
 */
using System.Xml;
using SlotKiosk.Engine;
using tazmet;
using tazmet.Art;
using static tazmet.TazmetSymbolTable;
using Texture = SlotKiosk.Engine.Texture;

namespace SlotKiosk.Games.Tests.Tazmet;

public sealed class TazmetAnimTableTests : IDisposable
{
    /// <summary>
    /// Sprites 1 to 4 (sprite 3 turned, 100 × 60 of 120 × 120); strip 900 "walk": frames 1, 2, 3 at 0, 0.5 and 0.75
    /// of 2 seconds; the Eye's tile strip 742 with "idle" twice (the later one with sprite 4) and a "flash"; the
    /// Flower's strip 744 with "toKey"; the Tazmet's 743 with a "flash".
    /// </summary>
    private const string Fixture = """
        <resources>
          <Atlases>
            <atlas name="pic.tga.tga">
              <Textures>
                <texture id="1" name="a"><offset x="0.1" y="0.2"/><scale x="0.25" y="0.5"/><size width="40" height="50"/><origSize width="40" height="50"/></texture>
                <texture id="2" name="b"><offset x="0.3" y="0.2"/><scale x="0.25" y="0.5"/><size width="40" height="50"/><origSize width="40" height="50"/></texture>
                <texture id="3" name="c"><offset x="0.5" y="0.2"/><scale x="0.25" y="0.5"/><size width="100" height="60"/><origSize width="120" height="120"/><rotated value="true"/><unknown/></texture>
                <texture id="4" name="d"><offset x="0.7" y="0.2"/><scale x="0.25" y="0.5"/><size width="100" height="60"/><origSize width="120" height="120"/><rotated value="True"/></texture>
              </Textures>
              <AnimStrips>
                <animStrip id="900"><Animations><animation name="walk" length="2"><Frames><frame id="1" time="0"/><frame id="2" time="0.5"/><frame id="3" time="0.75"/></Frames></animation></Animations></animStrip>
                <animStrip id="742"><Animations>
                  <animation name="idle" length="1"><Frames><frame id="1" time="0"/></Frames></animation>
                  <animation name="flash" length="1"><Frames><frame id="1" time="0"/><frame id="2" time="0.5"/></Frames></animation>
                </Animations></animStrip>
                <animStrip id="742"><Animations><animation name="idle" length="1"><Frames><frame id="4" time="0"/></Frames></animation></Animations></animStrip>
                <animStrip id="744"><Animations><animation name="toKey" length="2"><Frames><frame id="1" time="0"/><frame id="2" time="0.5"/></Frames></animation></Animations></animStrip>
                <animStrip id="743"><Animations><animation name="flash" length="1"><Frames><frame id="1" time="0"/><frame id="2" time="0.5"/></Frames></animation></Animations></animStrip>
              </AnimStrips>
            </atlas>
          </Atlases>
        </resources>
        """;

    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so host, table and quad are
    /// never shared, and a test may reload the table freely.
    /// </summary>
    private readonly HeadlessHost host = new();
    /// <summary>
    /// Filled by the scene's builder, like quad, so neither may be used before the constructor has
    /// loaded the scene.
    /// </summary>
    private TazmetAnimTable table = null!;
    private GameObject quad = null!;
    /// <summary>
    /// The one texture given to the table with the fixture. Its name is the fixture's atlas name
    /// without ".tga.tga", and drawn frames are expected to carry this very instance.
    /// </summary>
    private readonly Texture2D image = new(4, 4) { Name = "pic" };

    public TazmetAnimTableTests()
    {
        host.RegisterScene("AnimTable", 1, _ =>
        {
            table = new GameObject("table").AddComponent<TazmetAnimTable>();
            table.animXml = Fixture;
            table.textures = [image];
            // The description and the textures have to be set before load, which reads them.
            table.load();
            quad = new GameObject("quad");
            quad.AddComponent<MeshRenderer>().SharedMaterial = new Material(Shader.Blank);
        });
        host.LoadScene("AnimTable");
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private (int Frame, Vector2 Offset) Lookup(int strip, string name, float time, bool looping)
    {
        // No sprite in the fixture has a negative offset, so (-1, -1) coming back means that the
        // lookup left the caller's value alone.
        Vector2 offset = new(-1, -1), scale = default, size = default, spriteSize = default;
        Texture? texture = null;
        bool rotate = false;
        table.getAnimData(strip, name, time, out int frame, ref offset, ref scale, ref size, ref spriteSize, ref texture,
            ref rotate, looping);
        return (frame, offset);
    }

    private (int Frame, Vector2 Offset, Vector2 Size) Tile(TazmetAnimTable.eTileState state, eSymbol symbol, float time)
    {
        Vector2 offset = new(-1, -1), scale = default, spriteScale = default, size = default;
        Texture? texture = null;
        bool rotate = false;
        table.getTexture(state, time, out int frame, symbol, ref offset, ref scale, ref spriteScale, ref size,
            ref texture, ref rotate);
        return (frame, offset, size);
    }

    /// <summary>Strip 900 "walk" (2 s): frames at 0, 1 and 1.5 seconds, sprites with offsets x 0.1, 0.3, 0.5.</summary>
    [Theory]
    [InlineData(0f, false, 1, 0.1f)]
    [InlineData(1f, false, 2, 0.3f)]
    [InlineData(1.2f, false, 2, 0.3f)]
    [InlineData(9f, false, 3, 0.5f)]
    [InlineData(5f, true, 2, 0.3f)]
    [InlineData(2f, true, 3, 0.5f)]
    [InlineData(4.5f, true, 1, 0.1f)]
    public void ALookupShowsTheLastFrameStartedByItsTime(float time, bool looping, int frame, float offsetX)
    {
        (int shown, Vector2 offset) = Lookup(900, "walk", time, looping);
        // The starts are fractions of the length: 0, 0.5 and 0.75 of 2 s give 0, 1 and 1.5 s, and
        // a frame counts from its exact start. Without looping, 9 s holds frame 3. With looping, 5
        // s wraps to 1 s and shows frame 2, and 4.5 s wraps to 0.5 s and shows frame 1, but
        // exactly 2 s still shows frame 3 instead of wrapping to 0.
        Assert.Equal((frame, offsetX), (shown, offset.X));
    }

    /// <summary>
    /// Names are case-sensitive and strip 901 does not exist; in both cases the frame is 0 and the
    /// offset stays untouched.
    /// </summary>
    [Theory]
    [InlineData(900, "Walk")]
    [InlineData(901, "walk")]
    public void ALookupThatFindsNothingKeepsTheCallersValues(int strip, string name) =>
        Assert.Equal((0, new Vector2(-1, -1)), Lookup(strip, name, 0, false));

    [Fact]
    public void TheTileTableKeepsTheLaterAnimationAndTheLookupTheEarlierOne()
    {
        // Strip 742 occurs twice with an "idle". The lookup by strip stops at the first, sprite 1
        // at 0.1, while the tile table lets the second overwrite it, sprite 4 at 0.7.
        Assert.Equal(0.1f, Lookup(742, "idle", 0, false).Offset.X);
        Assert.Equal(0.7f, Tile(TazmetAnimTable.eTileState.Idle, eSymbol.Eye, 0).Offset.X);
    }

    /// <summary>Two-frame strips whose second frame starts halfway: morphs and the Tazmet's flash hold, the rest loop.</summary>
    [Theory]
    [InlineData(TazmetAnimTable.eTileState.Flash, eSymbol.Eye, 0f, 0, 0.1f)]
    [InlineData(TazmetAnimTable.eTileState.Flash, eSymbol.Eye, 0.5f, 1, 0.1f)]
    [InlineData(TazmetAnimTable.eTileState.Flash, eSymbol.Eye, 0.6f, 2, 0.3f)]
    [InlineData(TazmetAnimTable.eTileState.Flash, eSymbol.Eye, 1.2f, 1, 0.1f)]
    [InlineData(TazmetAnimTable.eTileState.Flash, eSymbol.Tazmet, 1.2f, 2, 0.3f)]
    [InlineData(TazmetAnimTable.eTileState.Morph, eSymbol.Flower, 7f, 2, 0.3f)]
    [InlineData(TazmetAnimTable.eTileState.Morph, eSymbol.Eye, 0f, 0, -1f)]
    [InlineData(TazmetAnimTable.eTileState.Idle, eSymbol.NumSymbols, 0f, 0, -1f)]
    public void ATileFrameIsTakenOnceItsStartHasPassed(TazmetAnimTable.eTileState state, eSymbol symbol, float time,
        int frame, float offsetX)
    {
        (int shown, Vector2 offset, _) = Tile(state, symbol, time);
        // Unlike the lookup by name, a tile's frame counts only after its start: 0 s reports frame
        // 0 though sprite 1 is already drawn, and 0.5 s is still frame 1. The Eye's flash loops,
        // so 1.2 s becomes 0.2 s and frame 1; the Tazmet's flash and the Flower's morph hold frame
        // 2 past their end. The Eye has no morph strip here and NumSymbols has no tile, so the
        // offset stays -1.
        Assert.Equal((frame, offsetX), (shown, offset.X));
    }

    /// <summary>
    /// The Eye's idle tile is sprite 4, from the later strip 742, and 100 × 60 becomes 136 × 81.6.
    /// </summary>
    [Fact]
    public void ATileIsDrawnAtOnePointThreeSixTimesItsAtlasSize() =>
        Assert.Equal(new Vector2(100 * 1.36f, 60 * 1.36f), Tile(TazmetAnimTable.eTileState.Idle, eSymbol.Eye, 0).Size);

    /// <summary>Sprite 3 lies turned (100 × 60 of 120 × 120); sprite 4's "True" is not "true".</summary>
    [Theory]
    [InlineData(1.6f, true, 100f, 60f, 30f, -10f)]
    [InlineData(0.1f, false, -40f, 50f, 0f, 0f)]
    public void AFrameTurnsScalesAndCorrectsTheObject(float time, bool turned, float scaleX, float scaleZ, float dx,
        float dz)
    {
        Vector3 correction = table.doUpdateAnimationOnSceneObject(quad, 900, "walk", time, out _, false);
        Assert.Equal(new Vector3(scaleX, 20, scaleZ), quad.Transform.LocalScale);
        // A quarter turn about the y axis, (0, 1, 0, -1) as the engine keeps it normalised.
        Quaternion rotation = quad.Transform.LocalRotation;
        // The ratio of Y to W does not change with the quaternion's length or overall sign; -1 is
        // the tangent of half of a -90 degree turn.
        Assert.Equal((0f, turned ? -1f : 0f, 0f), (rotation.X, MathF.Round(rotation.Y / rotation.W, 4), rotation.Z));
        // The correction makes up for the trimmed border. At 1.6 s sprite 3 is shown turned, so
        // its sides swap: (120 - 60) / 2 = 30 in x and -(120 - 100) / 2 = -10 in z. At 0.1 s
        // sprite 1 is untrimmed and needs none.
        Assert.Equal(new Vector3(dx, 0, dz), correction);
        Assert.Same(image, quad.GetComponent<Renderer>()!.SharedMaterial!.MainTexture);
    }

    [Fact]
    public void AnUnturnedFrameMirrorsTheQuadAndCentresItsTrimmedSprite()
    {
        // Replace is case-sensitive, so this changes sprite 3 alone and leaves sprite 4's "True"
        // as it is.
        table.animXml = Fixture.Replace("value=\"true\"", "value=\"no\"");
        table.load();
        Vector3 correction = table.doUpdateAnimationOnSceneObject(quad, 900, "walk", 1.6f, out _, false);
        // Without the turn the width is negated, which mirrors the quad, and the sides no longer
        // swap: (120 - 100) / 2 = 10 in x and -(120 - 60) / 2 = -30 in z.
        Assert.Equal((new Vector3(-100, 20, 60), new Vector3(10, 0, -30)), (quad.Transform.LocalScale, correction));
    }

    [Fact]
    public void AFrameThatIsNotFoundLeavesTheObjectInvisible()
    {
        table.updateAnimationOnSceneObject(quad, 999, "idle", false);
        Material material = quad.GetComponent<Renderer>()!.SharedMaterial!;
        Assert.Null(material.MainTexture);
        // A missing frame has zero size, so the quad collapses in x and z; the -0 is the mirrored
        // zero width, and the y scale stays 20.
        Assert.Equal((Vector2.Zero, new Vector3(-0f, 20, 0)), (material.MainTextureScale, quad.Transform.LocalScale));
    }

    [Fact]
    public void APositionedUpdateMovesTheObjectByTheCorrection()
    {
        table.updateAnimationOnSceneObject(quad, 900, "walk", 1.6f, new Vector3(5, 6, 7), false);
        // The correction (30, 0, -10) of the turned sprite 3 is added to the given position (5, 6,
        // 7).
        Assert.Equal(new Vector3(35, 6, -3), quad.Transform.LocalPosition);
    }

    [Fact]
    public void ADescriptionThatIsNotXmlFailsAndTheNextLookupTriesAgain()
    {
        var fresh = new GameObject("fresh").AddComponent<TazmetAnimTable>();
        fresh.animXml = "<resources><Atlases>";
        Assert.ThrowsAny<Exception>(fresh.load);
        // A failed load leaves res null, and that is what makes the next lookup load again.
        Assert.Null(fresh.res);
        fresh.animXml = Fixture;
        fresh.textures = [image];
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? texture = null;
        bool rotate = false;
        // There is no call to load after the description is corrected: the lookup has to do it
        // itself, or it would report frame 0.
        fresh.getAnimData(900, "walk", 0, out int frame, ref offset, ref scale, ref size, ref spriteSize, ref texture,
            ref rotate, false);
        Assert.Equal((1, 0.1f), (frame, offset.X));
    }

    /// <summary>
    /// The entity is declared but not used, so it is the document type itself that is refused. The
    /// parser's XmlException arrives wrapped in an InvalidOperationException.
    /// </summary>
    [Fact]
    public void ADescriptionWithADocumentTypeIsRefused() =>
        Assert.IsType<XmlException>(Assert.Throws<InvalidOperationException>(
            () => TazmetAnimTable.Read("<!DOCTYPE resources [<!ENTITY x \"y\">]><resources/>")).InnerException);

    /// <summary>Every strip and name the game asks for, found in the painted atlas's own description.</summary>
    [Theory]
    [InlineData(739, "idle")]
    [InlineData(742, "flash")]
    [InlineData(743, "flash")]
    [InlineData(744, "toKey")]
    [InlineData(750, "toScarab")]
    [InlineData(749, "toBird")]
    [InlineData(740, "toDog")]
    [InlineData(741, "toEye")]
    [InlineData(748, "idle")]
    [InlineData(751, "idle")]
    [InlineData(752, "idle")]
    [InlineData(795, "idle")]
    [InlineData(753, "idle")]
    [InlineData(757, "idle")]
    [InlineData(796, "idle")]
    [InlineData(797, "idle")]
    [InlineData(0, "idle")]
    [InlineData(794, "Flower")]
    [InlineData(794, "Eye")]
    [InlineData(794, "Transform")]
    [InlineData(810, "ten")]
    [InlineData(810, "five")]
    [InlineData(816, "one")]
    [InlineData(816, "more")]
    [InlineData(823, "dog")]
    [InlineData(823, "flower")]
    [InlineData(834, "idle")]
    [InlineData(838, "idle")]
    [InlineData(852, "win")]
    [InlineData(852, "credit")]
    [InlineData(853, "0")]
    [InlineData(853, "9")]
    [InlineData(853, "e")]
    public void ThePaintedAtlasDescribesEveryStripTheGameAsksFor(int strip, string name)
    {
        UsePaintedAtlas();
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? texture = null;
        bool rotate = false;
        table.getAnimData(strip, name, 0, out int frame, ref offset, ref scale, ref size, ref spriteSize, ref texture,
            ref rotate, false);
        // Frame 0 would mean that the strip or the name was not found.
        Assert.Equal(1, frame);
        // Create is called a second time here, so it has to hand out the same texture instance on
        // each call for this to hold.
        Assert.Same(TazmetAtlasArt.Create().Atlas.Texture, texture);
        // Size and scale start at zero, so an entry without a usable picture is caught here.
        Assert.True(size.X > 0 && size.Y > 0 && scale.X > 0 && scale.Y > 0, $"{strip} \"{name}\" has no picture");
    }

    [Fact]
    public void EverySymbolHasItsTileAnimationsAndEveryLadderSymbolItsMorph()
    {
        UsePaintedAtlas();
        // GetValues sorts by value, so SkipLast leaves out the highest one, which is no symbol to
        // draw.
        foreach (eSymbol symbol in Enum.GetValues<eSymbol>().SkipLast(1))
        {
            Assert.NotNull(table.anims[(int)symbol].idleStrip);
            Assert.NotNull(table.anims[(int)symbol].flashStrip);
            // Checked both ways: a symbol with a morph name needs a strip, and one without a name
            // must not have one.
            Assert.Equal(TazmetAnimTable.MorphName(symbol) != null, table.anims[(int)symbol].morphStrip != null);
        }
    }

    /// <summary>The active Tazmet's pieces must reach the frame at which the cells morph (51; 35 at the top rung).</summary>
    [Theory]
    [InlineData(756)]
    [InlineData(755)]
    [InlineData(797)]
    [InlineData(795)]
    [InlineData(751)]
    public void TheMorphPiecesReachTheirMorphFrameWithinTheirLength(int strip)
    {
        UsePaintedAtlas();
        // Asked without looping at the very end of the piece, so the answer is the last frame that
        // has started. Reaching 51 covers the earlier frame 35 too.
        Assert.True(Lookup(strip, "idle", TazmetAtlasArt.PieceSeconds, false).Frame >= 51);
    }

    [Fact]
    public void TheTazmetGrowsOverItsReelWithinOneSecond()
    {
        UsePaintedAtlas();
        float first = Tile(TazmetAnimTable.eTileState.Flash, eSymbol.Tazmet, 0).Size.Y;
        float last = Tile(TazmetAnimTable.eTileState.Flash, eSymbol.Tazmet, 1).Size.Y;
        // 136 is 100 × 1.36 and 408 three times that: the figure grows from one cell to the three
        // of its reel. As a tile's frame counts only after its start, the last one has to start
        // before the full second.
        Assert.Equal((136f, 408f), (first, last), new FloatPairComparer());
    }

    /// <summary>
    /// Replaces the fixture in the table that the constructor made; load has to come last, as it
    /// reads both values set before it.
    /// </summary>
    private void UsePaintedAtlas()
    {
        TazmetAtlasArt art = TazmetAtlasArt.Create();
        table.animXml = art.Xml;
        table.textures = [art.Atlas.Texture];
        table.load();
    }

    /// <summary>
    /// Compares with a tolerance of half a unit, because the sizes are products of floats.
    /// </summary>
    private sealed class FloatPairComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) =>
            Math.Abs(a.Item1 - b.Item1) < 0.5f && Math.Abs(a.Item2 - b.Item2) < 0.5f;

        /// <summary>
        /// Pairs that count as equal must have equal hash codes, and with a tolerance a constant is
        /// the simple way to ensure that.
        /// </summary>
        public int GetHashCode((float, float) obj) => 0;
    }
}
