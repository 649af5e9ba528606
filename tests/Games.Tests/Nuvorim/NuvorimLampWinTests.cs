/*
 * Checks how lamp cells look while a scatter win is shown, once when they start the free games and
 * once when they add games during them. Each test forces a window, spins and steps the scene until
 * the lamps are framed, since their frames are off again when the next free game waits. It then
 * inspects the lamp cells and runs on to that point, so that errors raised after the win count
 * too.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Games.Nuvorim.Art;
using SlotKiosk.Presentation.Widgets;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>
/// The lamps of a scatter win on the real scene: framed, in front and animated in their scatter look as they start
/// the free games, and in their glow, clipped to 200 × 200, as they add free games during free games.
/// </summary>
public sealed class NuvorimLampWinTests : IDisposable
{
    private readonly NuvorimSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Reads the result cells anew on each call, reel by reel, so call it again after a spin.
    /// </summary>
    private static List<NvrmLampSymbolScript> Lamps() =>
        [.. NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel).OfType<NvrmLampSymbolScript>()];

    /// <summary>
    /// The count is needed because All is true for an empty list, which would end the wait before a
    /// lamp is shown.
    /// </summary>
    private void StepUntilLampsFramed() =>
        mGame.Host.StepUntil(() => Lamps() is { Count: > 0 } shown && shown.All(l => l.ScatterWinFrame!.ActiveSelf), 1800, "the framed lamps");

    [Fact]
    public void TheLampsThatStartTheFreeGamesStandFramedInFrontInTheirScatterLookAndTheOthersDim()
    {
        mGame.Force(NuvorimSceneHost.FourLamps);
        mGame.Spin();
        StepUntilLampsFramed();

        List<NvrmLampSymbolScript> lamps = Lamps();
        Assert.Equal(4, lamps.Count);
        Assert.All(lamps, lamp =>
        {
            Assert.Equal(NvrmLampSymbolScript.TEXTURE_NAME, lamp.TextureName);
            Assert.True(lamp.IsHighlighted && lamp.IsAnimating);
            Assert.False(lamp.FrameAnimation!.DestSpriteScript!.ClippingFlag);
            Assert.Equal(NvrmSymbolScript.WinningColor, lamp.CurrentColor);
            Assert.Equal(NvrmAtlasArt.ScatterWinFrame, lamp.ScatterWinFrame!.GetComponent<SpriteScript>()!.TextureName);
        });
        Assert.All(NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel).Where(s => s is not NvrmLampSymbolScript),
            other => Assert.Equal(NvrmSymbolScript.LosingColor, other.CurrentColor));

        mGame.StepUntilFreeGameWaits();
        // Cells can be destroyed on the way to the free game, so only living ones are read. Both
        // the frame and the highlight must be off.
        Assert.All(lamps.Where(EngineObject.IsAlive), lamp => Assert.False(lamp.ScatterWinFrame!.ActiveSelf || lamp.IsHighlighted));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void LampsThatAddFreeGamesDuringTheSeriesGlowThroughTheir200By200Clip()
    {
        mGame.Force(NuvorimSceneHost.FourLamps);
        mGame.Spin();
        // Lets the trigger's frames go out first, so that the later wait for framed lamps is met
        // by the new window.
        mGame.StepUntilFreeGameWaits();
        mGame.Force("LJQKA/PCTAK/AKPLW");
        mGame.Spin();
        StepUntilLampsFramed();

        List<NvrmLampSymbolScript> lamps = Lamps();
        // One lamp stands at the top of reel 1, the other at the bottom of reel 4.
        Assert.Equal(2, lamps.Count);
        Assert.All(lamps, lamp =>
        {
            SpriteScript sprite = lamp.FrameAnimation!.DestSpriteScript!;
            Assert.Equal(NvrmLampSymbolScript.TEXTURE_NAME_GLOW, sprite.TextureName);
            Assert.True(sprite.ClippingFlag && !sprite.MarginFlag && !sprite.AdjustFrameSizeFlag);
            Assert.Equal(new Rect(0, -14.8f, 200, 200), sprite.ClippingRect);
            Assert.Equal(new Vector3(200, 200, 0), lamp.GameObject.GetComponent<MeshFilter>()!.SharedMesh!.Bounds.Size);
            // Frames count from zero, so the animation runs through the last one.
            Assert.Equal(NvrmAtlasArt.SymbolFrames - 1, lamp.FrameAnimation.EndFrameNr);
            Assert.True(lamp.IsHighlighted && lamp.IsAnimating);
        });

        mGame.StepUntilFreeGameWaits();
        Assert.Empty(mGame.Host.Errors);
    }
}
