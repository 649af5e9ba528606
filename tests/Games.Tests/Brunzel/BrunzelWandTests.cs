/*
 * Checks how a wand made from the scene's template steps through its segments, ends and is stopped
 * early. The scene host supplies the template and advances the frames, and the tests read the
 * script's index, cycle count, texture and active state.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Brunzel;
using SlotKiosk.Games.Brunzel.Art;

namespace SlotKiosk.Games.Tests.Brunzel;

/// <summary>The wand of the scene's template: its segments played in turn, from the one asked for.</summary>
public class BrunzelWandTests : IDisposable
{
    private readonly BrunzelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// Without arguments the template's own segments stay. Deactivation on completion is switched
    /// on, so an inactive object shows that a sequence ran to its end.
    /// </summary>
    private WandScript Wand(params string[] segments)
    {
        GameObject wand = GameObject.Instantiate(SceneManager.Template(BrunzelScene.WandTemplate));
        WandScript script = wand.GetComponent<WandScript>()!;
        if (segments.Length > 0)
        {
            script.anim = segments;
        }
        script.deactivateAfterCompletion = true;
        return script;
    }

    [Fact]
    public void FromTheSecondSegmentTheWandPlaysTheRestInTurnAndPutsItselfAway()
    {
        WandScript wand = Wand();
        wand.PlayAnim(1);
        Assert.True(wand.isPlaying);
        Assert.Equal(BrunzelEffectsArt.WandPrefix + 2, wand.sprite!.TextureName);
        mGame.Host.StepUntil(() => !wand.isPlaying, 600, "the wand");
        // Indexes count from 0 but textures from 1: start index 1 shows texture 2, then index 2
        // shows texture 3. The index ends at 3, one past the last, after two cycles.
        Assert.Equal((3, 2, false), (wand.curIndex, wand.loopCycle, wand.GameObject.ActiveSelf));
        Assert.Equal(BrunzelEffectsArt.WandPrefix + 3, wand.sprite.TextureName);
    }

    [Theory]
    [InlineData(0, new string[0])]
    [InlineData(3, new[] { "BRZ_Zauberstab_1", "BRZ_Zauberstab_2", "BRZ_Zauberstab_3" })]
    public void AnEmptyOrPlayedSequenceEndsAtOnce(int from, string[] segments)
    {
        WandScript wand = Wand();
        // Set directly because Wand ignores an empty array and would keep the template's segments.
        wand.anim = segments;
        wand.PlayAnim(from);
        // No frame is stepped before this check: a start index equal to the length ends inside
        // PlayAnim itself.
        Assert.Equal((false, false, 0), (wand.isPlaying, wand.GameObject.ActiveSelf, wand.loopCycle));
    }

    [Fact]
    public void StoppingEndsTheSequenceOnTheTextureAskedFor()
    {
        WandScript wand = Wand();
        wand.PlayAnim(0);
        mGame.Host.Step(3);
        wand.StopAnim(BrunzelEffectsArt.WandPrefix + 1, 0);
        mGame.Host.Step(60);
        // The object stays active although deactivation is on, so a stop does not count as
        // completion, even 60 frames later.
        Assert.Equal((false, true, 0), (wand.isPlaying, wand.GameObject.ActiveSelf, wand.curIndex));
    }
}
