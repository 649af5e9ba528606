/*
 * Drives rockets in a headless Cindravel scene and checks frame by frame which picture and frame
 * number their sprites show. Three tests take rockets from a real spin whose draw is forced with
 * SetTestMatrix; the others build one with Rocket and run its player or a stepper directly. Trace
 * steps the host and records the sprite until a condition holds, then Passes and Order reduce that
 * record to pass counts and a sequence of pictures. Time moves only when the host is stepped, so a
 * test steps before it checks anything that needs a frame to take effect.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Cindravel;
using SlotKiosk.Games.Cindravel.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.line;
using static SlotKiosk.Presentation.Frontend.Slotgame;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.Cindravel;

/// <summary>
/// The rockets' pictures in the real Cindravel scene: a winning ROCKET's stages with their counted passes, the
/// sequence player's rules on rockets made in the scene, and the stage stepper a rocket turned into fireworks carries.
/// </summary>
public class CindravelRocketAnimationTests : IDisposable
{
    /// <summary>
    /// The order matches the stages of a winning rocket, and the tests compare these names with the
    /// sprite's TextureName.
    /// </summary>
    private static readonly string Start = CindravelAtlasArt.RocketStart, Swipe = CindravelAtlasArt.RocketSwipe,
        Burst = CindravelAtlasArt.RocketBurst, Fireworks = CindravelAtlasArt.RocketFireworks;

    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each test starts in a scene of
    /// its own and Dispose closes it.
    /// </summary>
    private readonly CindravelSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>Each frame's picture and frame number of the sprite, until <paramref name="done"/>.</summary>
    private List<(string Picture, int Frame)> Trace(SpriteScript sprite, Func<bool> done, int frames)
    {
        var trace = new List<(string, int)>();
        mGame.Host.StepUntil(() =>
        {
            // Recording comes before the condition is asked, so the frame that ends the trace is
            // its last entry.
            trace.Add((sprite.TextureName, sprite.FrameNr));
            return done();
        }, frames, "the traced pictures");
        return trace;
    }

    /// <summary>How many times the trace starts a pass of <paramref name="picture"/>: it shows frame 0 after another frame or picture.</summary>
    private static int Passes(List<(string Picture, int Frame)> trace, string picture) =>
        trace.Where((t, i) => t.Picture == picture && t.Frame == 0 && (i == 0 || trace[i - 1] != t)).Count();

    /// <summary>
    /// Folds each run of one picture into a single entry but keeps a return to an earlier one:
    /// Start, Start, Swipe, Start gives Start, Swipe, Start. A stage played out of turn therefore
    /// shows up in the comparison.
    /// </summary>
    private static List<string> Order(List<(string Picture, int Frame)> trace) =>
        [.. trace.Select(t => t.Picture).Where((p, i) => i == 0 || p != trace[i - 1].Picture)];

    /// <summary>A rocket in the running scene with the stages and pass limits given, its frame animation at a frame time of its own.</summary>
    private static CindravelPlayAnimSeq Rocket(string[] pictures, int[] passes)
    {
        var obj = new GameObject("Test rocket");
        // The object stays inactive while Stages equips it, so the rocket enters the running scene
        // with its pictures and pass limits already set.
        obj.SetActive(false);
        CindravelPlayAnimSeq player = CindravelRocketTemplates.Stages(obj, pictures, passes);
        obj.SetActive(true);
        return player;
    }

    [Fact]
    public void AWinningRocketStepsThroughItsFourStagesWithTheirCountedPassesAndShowsItsStartWhenTakenBack()
    {
        SetTestMatrix(TestMode.WINTEST_6);
        mGame.Press(CindravelSceneHost.StartKey);
        // The draw is made during the press, so the forced picture can be switched off here
        // without touching this spin.
        SetTestMatrix(TestMode.NONE);
        mGame.Host.StepUntil(() => !CindravelReelsScript.IsRunning, 3000, "the reels to stop");
        CindravelSymbolScript rocket = CindravelReelsScript.GetResultSymbols()[0][0];
        Assert.Equal("ROCKET", rocket.SymbolName);
        SpriteScript sprite = SpriteScript.Find(rocket.GameObject)!;

        // Ending at frame 3 of the fireworks guarantees that the three stages before them have run
        // to their ends and can be counted.
        List<(string Picture, int Frame)> trace = Trace(sprite, () => sprite.TextureName == Fireworks && sprite.FrameNr > 2, 1200);

        // The trace may begin before the win animation does, so whatever the sprite shows ahead of
        // the start picture is dropped.
        Assert.Equal([Start, Swipe, Burst, Fireworks], Order(trace).SkipWhile(p => p != Start));
        // start once, swipe and burst twice (pass limits 0, 3 and 6 against the rising count), each pass playing
        // frames − 2 frames from frame 0, so it never reaches the picture's last two
        Assert.Equal((1, 2, 2), (Passes(trace, Start), Passes(trace, Swipe), Passes(trace, Burst)));
        foreach (string stage in new[] { Start, Swipe, Burst })
        {
            // A pass of frames − 2 frames that begins at 0 ends on number frames − 3; a picture of
            // 20 frames would stop at 17.
            Assert.Equal(CindravelAtlasArt.FramesOf(stage) - 3, trace.Where(t => t.Picture == stage).Max(t => t.Frame));
        }
        // The count is no plain number of passes: five have finished (1 + 2 + 2), yet it stands at
        // 7. It also carries on from stage to stage, which is why the limits rise.
        Assert.Equal(7, rocket.animSeq!.loopCycle);
        // the fireworks run on without end
        mGame.Host.StepSeconds(3);
        Assert.Equal(Fireworks, sprite.TextureName);
        Assert.True(rocket.IsAnimating);

        // the win taken back, as the next action takes back a loop of wins: the rocket stands on its start picture
        CindravelWinLinesScript.breakLoopWinnings = true;
        rocket.playWinAnimation(false, true);
        Assert.Equal((Start, 0), (sprite.TextureName, sprite.FrameNr));
        Assert.False(rocket.animSeq.isPlaying);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ASequenceOfLimitsZeroTwoAndEndlessPlaysItsEntriesOnceTwiceAndForEver()
    {
        CindravelPlayAnimSeq player = Rocket([Start, Swipe, Burst], [0, 2, CindravelPlayAnimSeq.Endless]);
        SpriteScript sprite = player.sprite!;
        player.PlaySeqAnim(0);

        List<(string Picture, int Frame)> trace = Trace(sprite, () => sprite.TextureName == Burst && sprite.FrameNr > 3, 600);

        // The trace stops inside the endless entry, so only the two counted entries have a pass
        // number that can be checked.
        Assert.Equal([Start, Swipe, Burst], Order(trace));
        Assert.Equal((1, 2), (Passes(trace, Start), Passes(trace, Swipe)));
        Assert.True(player.isPlaying);
        // ended but never stopped: a plain start is ignored, a start at a frame plays anew
        player.PlaySeqAnim();
        Assert.Equal(Burst, sprite.TextureName);
        player.PlaySeqAnim(2);
        Assert.Equal((Start, 2), (sprite.TextureName, sprite.FrameNr));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AFreshSequencePlaysItsFirstEntryHalfItsLimitPlusOneTimes()
    {
        CindravelPlayAnimSeq player = Rocket([Start, Swipe], [3, CindravelPlayAnimSeq.Endless]);
        SpriteScript sprite = player.sprite!;
        player.PlaySeqAnim();

        List<(string Picture, int Frame)> trace = Trace(sprite, () => sprite.TextureName == Swipe, 600);

        // The same limit of 3 gives three passes here as first entry, but two for the swipe of a
        // winning rocket, which follows an entry. What a limit means depends on where the entry
        // stands.
        Assert.Equal(3, Passes(trace, Start));
    }

    [Fact]
    public void AStopDuringACountedPassEndsTheSequenceOnTheGivenPicture()
    {
        CindravelPlayAnimSeq player = Rocket([Start, Swipe, Burst], [0, 0, CindravelPlayAnimSeq.Endless]);
        SpriteScript sprite = player.sprite!;
        player.PlaySeqAnim();
        // Waiting for frame 1 puts the stop inside a running pass, not on the change between two
        // entries.
        mGame.Host.StepUntil(() => sprite.TextureName == Swipe && sprite.FrameNr == 1, 600, "the swipe's pass");

        player.StopAnim(Burst, 3);
        // The extra two seconds would reveal a pass that still went on to the next entry after the
        // stop.
        mGame.Host.StepSeconds(2);

        // The 3 given to StopAnim is not the frame left on show: the sprite rests on frame 0 of
        // the given picture.
        Assert.Equal((Burst, 0), (sprite.TextureName, sprite.FrameNr));
        Assert.False(player.isPlaying);
        Assert.False(player.animScript!.IsPlaying);
        // stopped, it starts again at its start picture
        player.PlaySeqAnim();
        Assert.Equal(Start, sprite.TextureName);
    }

    /// <summary>
    /// An endless entry has no last pass to wait for, so completion is reported when it starts, and
    /// the destruction follows from the same moment.
    /// </summary>
    [Fact]
    public void AnEndlessEntrySendsTheCompletionMessageAndDestroysItsObjectAsItStarts()
    {
        // The receiver sits on an object of its own, so it outlives the rocket and can still be
        // read after the destruction.
        var receiver = new GameObject("Receiver").AddComponent<CompletionReceiver>();
        CindravelPlayAnimSeq player = Rocket([Start, Fireworks], [0, CindravelPlayAnimSeq.Endless]);
        GameObject rocket = player.GameObject;
        player.OnCompleteObject = receiver.GameObject;
        player.OnCompleteMethod = nameof(CompletionReceiver.Completed);
        player.parameterToPass = "rocket 7";
        player.DestroyAfterPlayed = true;
        player.PlaySeqAnim();

        mGame.Host.StepUntil(() => receiver.Argument is not null, 600, "the completion message");
        int sent = Time.FrameCount;
        mGame.Host.Step(1);

        Assert.Equal("rocket 7", receiver.Argument);
        Assert.False(EngineObject.IsAlive(rocket));
        // Together with the check before it, this bounds the delay: the rocket is gone at most one
        // frame after the message was seen.
        Assert.True(Time.FrameCount - sent <= 1);
    }

    [Fact]
    public void TheHeldRocketsOfTheFeatureFlameOnceShakeTwiceThenEndlesslyInStepWithTheFollowedOne()
    {
        SetTestMatrix(TestMode.WINTEST_4);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        CindravelReelGameScript game = CindravelReelGameScript.Instance!;
        // Five reels of four rows give 20 cells, each with a symbol of its own over the reels.
        Assert.Equal(20, game.screenSymbols.Count);
        Assert.Same(game.screenSymbols[new Point(0, 0)], game.rocketAnimToFollow);
        CindravelPlayAnimSeq held = game.screenSymbols[new Point(2, 3)].GetComponent<CindravelPlayAnimSeq>()!;
        Assert.Equal([0, CindravelReelGameScript.HeldSwipePasses, CindravelPlayAnimSeq.Endless], held.isLoop);
        Assert.Equal(CindravelReelGameScript.HeldRocketSecondsPerFrame, held.animScript!.TimePerFrame);

        // A count of 4 and a frame past 3 put the trace well inside the endless entry, after the
        // counted ones.
        List<(string Picture, int Frame)> trace = Trace(held.sprite!, () => held.loopCycle >= 4 && held.sprite!.FrameNr > 3, 600);

        Assert.Equal([Start, Swipe], Order(trace));
        // Three entries show only two pictures because the counted and the endless entry both use
        // the swipe: two counted passes and the endless one just begun make three.
        Assert.Equal((1, 3), (Passes(trace, Start), Passes(trace, Swipe)));
        SpriteScript followed = SpriteScript.Find(game.rocketAnimToFollow)!;
        Assert.Equal(followed.FrameNr, held.sprite!.FrameNr);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void AStepperTakesARocketThroughItsStagesWhileItsSymbolWinsAndStaysIdleOnceTheWinEnds()
    {
        CindravelPlayAnimSeq player = Rocket([Start], [CindravelPlayAnimSeq.Endless]);
        GameObject obj = player.GameObject;
        SpriteScript sprite = player.sprite!;
        SpriteFrameAniScript animation = player.animScript!;
        // The sequence player only served to supply the sprite and the frame animation. It has to
        // go at once, or two components would steer the same picture.
        EngineObject.DestroyImmediate(player);
        // the scene's frame animation: one pass of the picture
        animation.NrOfFramesToPlay = animation.EndFrameNr;
        CindravelSymbolScript symbol = obj.AddComponent<CindravelSymbolScript>();
        RocketAnim stepper = obj.AddComponent<RocketAnim>();
        stepper.textureNames = CindravelAtlasArt.RocketStages;
        (stepper.thisFrameAni, stepper.thisSprite, stepper.thisSmybolScript) = (animation, sprite, symbol);
        // With playFlag still false the stepper must leave the rocket alone, so ten frames change
        // nothing.
        mGame.Host.Step(10);
        Assert.Equal(Start, sprite.TextureName);
        Assert.False(animation.IsPlaying);

        symbol.playFlag = true;
        List<(string Picture, int Frame)> trace = Trace(sprite, () => sprite.TextureName == Fireworks && sprite.FrameNr > 5, 1200);

        Assert.Equal([Start, Swipe, Burst, Fireworks], Order(trace));
        Assert.Equal((1, 1), (Passes(trace, Swipe), Passes(trace, Burst)));
        // a pass plays as many frames as the last frame's number
        Assert.Equal(CindravelAtlasArt.FramesOf(Burst) - 2, trace.Where(t => t.Picture == Burst).Max(t => t.Frame));
        mGame.Host.StepSeconds(2);
        Assert.True(animation.IsPlaying);

        symbol.playFlag = false;
        mGame.Host.Step(1);
        Assert.Equal((Start, 0), (sprite.TextureName, sprite.FrameNr));
        // The end of the win switches the stepper off for good: raising playFlag again below
        // starts nothing, so one stepper serves one win.
        Assert.False(stepper.shouldCheck);
        symbol.playFlag = true;
        mGame.Host.StepSeconds(1);
        Assert.Equal((Start, false), (sprite.TextureName, animation.IsPlaying));
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ARocketTurnedIntoFireworksLosesItsSequencePlayerAndTakesAStepper()
    {
        SetTestMatrix(TestMode.WINTEST_6);
        mGame.Press(CindravelSceneHost.StartKey);
        SetTestMatrix(TestMode.NONE);
        mGame.Host.StepUntil(() => !CindravelReelsScript.IsRunning, 3000, "the reels to stop");
        CindravelSymbolScript rocket = CindravelReelsScript.GetResultSymbols()[1][0];

        Assert.True(rocket.TurnIntoFireworks(3));
        // The removal of the old player is checked only after a frame has passed.
        mGame.Host.Step(1);

        Assert.Null(rocket.GetComponent<CindravelPlayAnimSeq>());
        Assert.Null(rocket.animSeq);
        Assert.Same(rocket, rocket.GetComponent<RocketAnim>()!.thisSmybolScript);
        Assert.Equal(CindravelSymbolScript.FireworksName, rocket.GameObject.Name);
    }

    /// <summary>Receives a sequence's completion message.</summary>
    public sealed class CompletionReceiver : Behaviour
    {
        /// <summary>
        /// Null means that no message has come yet, so a test that waits on this field must pass a
        /// parameter that is not null.
        /// </summary>
        public object? Argument;

        public void Completed(object argument) => Argument = argument;
    }
}
