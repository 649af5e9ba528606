/*
 * Checks the object that shows the line count through its texture offset, position and active
 * state. SignOffset reads the expected picture from the game's own animation table, so the tests
 * hold no texture coordinates of their own. AssertInViewAboveTheWindow checks the placement for
 * both line counts. One test switches from ten lines to five and back; the other enters free games
 * and expects the legend in place of the sign.
 */
using SlotKiosk.Engine;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The sign of the line count over the reel window's left end: its picture, place and the base game only.</summary>
public sealed class TazmetSceneLineSignTests
{
    /// <summary>
    /// Only the offset matters here. The other ref arguments exist to satisfy getAnimData, and what
    /// it writes to them is dropped.
    /// </summary>
    private static Vector2 SignOffset(Game game, string name)
    {
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        game.animTable!.getAnimData(810, name, 0, out _, ref offset, ref scale, ref size, ref spriteSize, ref image, ref rotate, false);
        return offset;
    }

    private static void AssertInViewAboveTheWindow(GameObject sign)
    {
        Vector3 at = sign.Transform.LocalPosition, scale = sign.Transform.LocalScale;
        float half = MathF.Abs(scale.Z) / 2;
        Assert.InRange(at.Z - half, TazmetScene.WindowZ + 1.5f * TazmetView.TilePitch - 0.5f, float.MaxValue);
        Assert.InRange(at.Z + half, float.MinValue, TazmetScene.CameraZ + 300);
        Assert.InRange(MathF.Abs(at.X) + MathF.Abs(scale.X) / 2, 0, 300 * 16 / 9f);
    }

    [Fact]
    public void TheLineButtonTurnsTheSignFromTenToFiveLinesAndBackAndTheSignStandsInView()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.Host.Step();
        GameObject sign = host.Host.FindAny("kvq")!;
        Material picture = sign.GetComponent<MeshRenderer>()!.Material!;
        Assert.True(sign.ActiveSelf);
        Assert.Null(host.Host.FindAny("LinesSign"));
        Assert.Equal(SignOffset(game, "ten"), picture.MainTextureOffset);
        // Without this, equal offsets for both pictures would let the later checks pass even if
        // the sign did not change.
        Assert.NotEqual(SignOffset(game, "ten"), SignOffset(game, "five"));
        AssertInViewAboveTheWindow(sign);
        float tenZ = sign.Transform.LocalPosition.Z;

        host.Host.StepUntil(() => !game.soundPlayer!.anySoundIsPlaying(), 600, "the sounds to end");
        host.Press(TazmetScene.LineKey);
        Assert.Equal(TazmetLinie.eLines.Five, game.lines);
        Assert.Equal(SignOffset(game, "five"), picture.MainTextureOffset);
        // The five-line sign stands 3.5 units higher than the ten-line one, compared to three
        // decimals. Switching back must restore the first height, so the shift may not add up over
        // presses.
        Assert.Equal(tenZ + 3.5f, sign.Transform.LocalPosition.Z, 3);
        AssertInViewAboveTheWindow(sign);

        host.Host.StepUntil(() => !game.soundPlayer!.anySoundIsPlaying(), 600, "the line sound to end");
        host.Press(TazmetScene.LineKey);
        Assert.Equal(TazmetLinie.eLines.Ten, game.lines);
        Assert.Equal(SignOffset(game, "ten"), picture.MainTextureOffset);
        Assert.Equal(tenZ, sign.Transform.LocalPosition.Z, 3);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void InFreeGamesTheSignGivesWayToTheLegend()
    {
        using var host = new TazmetSceneHost();
        Game game = TazmetSceneHost.Game;
        host.StopAt(TazmetSceneGambleTests.WinStops(3));
        host.Spin();
        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGame], 1200, "the free-game popup");
        // The stops for the first free spin are set before Start, because that key press leaves
        // the popup and enters the feature.
        host.StopAt(TazmetSceneFreeGameTests.QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.Step();
        Assert.Equal(Game.eGameMode.Feature, game.gameMode);
        // The sign is switched off, not removed: FindAny must still return it for this check to
        // work.
        Assert.False(host.Host.FindAny("kvq")!.ActiveSelf);
        Assert.True(host.Host.FindAny("Legend")!.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }
}
