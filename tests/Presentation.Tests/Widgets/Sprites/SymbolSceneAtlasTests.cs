/*
 * Checks what a SymbolSceneAtlas builds from a description of symbols, looks and extra animations.
 * Each test creates the small TestAtlas below in a scene, or leaves it out, and reads the result
 * through the class's static properties, which look to the scene now loaded.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Tests.Widgets.Sprites;

[Collection(SpriteStaticsCollection.Name)]
public class SymbolSceneAtlasTests
{
    private const int Cell = 8;

    /// <summary>Two symbols with a four-frame strip and a one-frame "_off" look, and a six-frame flash.</summary>
    private sealed class TestAtlas() : SymbolSceneAtlas<TestAtlas>(new(paint, PaintedAtlasEntries.FillStrips, framesOf,
        [new ReelSymbol("Bell", 1), new ReelSymbol("Star", 2)], SecondsPerFrame: 0.1f)
    {
        Looks = [new(AnimationSuffix), new("_off", "_off")],
        Others = [new("Flash_0", "Flash", 0.05f, PingPong: false, FramesToPlay: 5)],
    })
    {
        // Used both to size the painted strips and to tell the atlas its frame counts, so the two
        // can't disagree.
        private static int framesOf(string entry) => entry.EndsWith("_off", StringComparison.Ordinal) ? 1 : entry == "Flash" ? 6 : 4;

        private static PaintedAtlas paint()
        {
            var builder = new AtlasBuilder();
            // Each symbol needs an entry for each look. A strip is one cell high and a cell wide
            // per frame: "Bell" is 32 x 8, "Flash" 48 x 8.
            foreach (string entry in new[] { "Bell", "Bell_off", "Star", "Star_off", "Flash" })
            {
                builder.Add(entry, Cell * framesOf(entry), Cell, _ => { });
            }
            return builder.Build("test/symbols");
        }
    }

    [Fact]
    public void TheObjectIsNamedAfterItsClassAndHoldsEachSymbolInEachLookThenTheOthers()
    {
        using var scene = new SpriteScene(_ => TestAtlas.Create());
        scene.Host.Step();

        Assert.Equal(nameof(TestAtlas), TestAtlas.ObjectName);
        Assert.NotNull(TestAtlas.Atlas);
        List<FrameAniContainerScript.AniProperties> animations = TestAtlas.Animations!.Animations;
        // Animation names join symbol and look suffix, symbol by symbol; the entry names below use
        // the look's other suffix.
        Assert.Equal(["Bell_0", "Bell_off", "Star_0", "Star_off", "Flash_0"], animations.Select(a => a.Name));
        Assert.Equal(["Bell", "Bell_off", "Star", "Star_off", "Flash"], animations.Select(a => a.AtlasTex!.TextureName));
        Assert.All(animations, a => Assert.Same(TestAtlas.Atlas, a.AtlasTex!.TextureAtlas));
    }

    /// <summary>
    /// The last frame is the frame count less one. One frame has nothing to swing between, so
    /// "_off" doesn't ping-pong; the flash has six but declines, and brings its own time and play
    /// count.
    /// </summary>
    [Theory]
    [InlineData("Star_0", 3, true, 0.1f, 0)]
    [InlineData("Star_off", 0, false, 0.1f, 0)]
    [InlineData("Flash_0", 5, false, 0.05f, 5)]
    public void AnAnimationRunsOverAllItsEntrysFramesToAndFroUnlessItHasOneOrSaysNot(string name, int lastFrame, bool pingPong,
        float secondsPerFrame, int framesToPlay)
    {
        using var scene = new SpriteScene(_ => TestAtlas.Create());
        scene.Host.Step();

        FrameAniContainerScript.AniProperties animation = TestAtlas.Animations!.GetPropertiesByName(name)!;
        Assert.Equal(0, animation.BeginFrameNr);
        Assert.Equal(lastFrame, animation.EndFrameNr);
        Assert.Equal(pingPong, animation.PingPongFrameAniModeFlag);
        Assert.Equal(secondsPerFrame, animation.TimePerFrame);
        Assert.Equal(framesToPlay, animation.NrOfFramesToPlay);
        Assert.Equal(lastFrame + 1, TestAtlas.Atlas!.GetPropertiesByName(animation.AtlasTex!.TextureName)!.NrOfFrames);
    }

    [Fact]
    public void NoAtlasIsFoundWhereTheSceneHasNone()
    {
        using var scene = new SpriteScene(_ => { });
        scene.Host.Step();

        Assert.Null(TestAtlas.Atlas);
        Assert.Null(TestAtlas.Animations);
    }
}
