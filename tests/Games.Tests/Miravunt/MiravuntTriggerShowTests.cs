/*
 * Plays the trigger spin in a headless scene and follows it from the last reel stop through the
 * scatter line, the glow and the pick to round 1 waiting for Start. Except for the glow test,
 * which has to look in earlier, the tests begin with TriggerUntilPick, then study the armed pick
 * screen or pick by a tap, a direct Pick call or the time-out. The clone symbol is already in the
 * spin's result, so the pick decides only where it appears. Times are frame differences multiplied
 * by the host's seconds per frame.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Miravunt;
using SlotKiosk.Games.Miravunt.Art;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.Miravunt;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Miravunt;

/// <summary>
/// The trigger spin on the real scene: the scatter line with "Mrv_Trig", the join, three question marks, the pick
/// (a tap or, after 20 s, the engine's own), the clone symbol under the pick and decoys under the others, the start
/// banner with round 1 of 10, and the names of the revealed cells written into the result.
/// </summary>
public sealed class MiravuntTriggerShowTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case plays on a host
    /// of its own, which Dispose ends.
    /// </summary>
    private readonly MiravuntSceneHost mGame = new();

    public void Dispose() => mGame.Dispose();

    /// <summary>
    /// The window must be forced before Start draws the result, and is released only once the reels
    /// stand, so that the free games do not spin the trigger again. Sounds are taken just before
    /// the spin, so the next take begins with it.
    /// </summary>
    private PickScreen TriggerUntilPick()
    {
        mGame.Force(MiravuntTable.Trigger);
        mGame.TakeSounds();
        mGame.Spin();
        MiravuntSceneHost.Unforce();
        return mGame.StepUntilPick();
    }

    [Fact]
    public void TheTriggerPlaysMrvTrigForAQuarterPastASecondThenJoinsTheScattersIntoThreeQuestionMarks()
    {
        PickScreen pick = TriggerUntilPick();
        List<SoundStart> sounds = mGame.TakeSoundStarts();

        // Single also proves that the trigger sound starts just once in the whole show.
        SoundStart trigger = sounds.Single(s => s.ClipName == MiravuntSounds.Trigger);
        // The reels stop one after another, so the gap is measured from the latest stop; a trigger
        // sound before it would give a negative time and fail the range.
        long lastStop = sounds.Last(s => s.ClipName == MiravuntSounds.ReelStop).Frame;
        Assert.InRange((trigger.Frame - lastStop) * GameSceneHost.FrameSeconds, 0, 0.6);
        Assert.Equal(3, pick.Covers.Count);
        Assert.All(pick.Covers, cover => Assert.Equal(MiravuntAtlasArt.QMark, cover.GetComponent<SpriteScript>()!.TextureName));
        Assert.All(pick.Covers, cover => Assert.True(cover.GetComponent<BoxCollider>()!.Enabled));
        // The covers lie from left to right, so an index into Covers is also the reel number,
        // which the pick tests rely on.
        Assert.Equal([-236f, 0f, 236f], pick.Covers.Select(cover => cover.Transform.Position.X));
        Assert.Contains(sounds, s => s.ClipName == MiravuntSounds.Wait);
        // The first wait sound stands for the moment the question marks open. Only a lower bound
        // is checked, since the glow also runs between the trigger sound and that moment.
        double secondsToJoin = (sounds.First(s => s.ClipName == MiravuntSounds.Wait).Frame - trigger.Frame) * GameSceneHost.FrameSeconds;
        Assert.True(secondsToJoin >= MiravuntReelGameScript.TriggerSeconds, $"the question marks came {secondsToJoin} s after the trigger sound");
        Assert.True(MiravuntScatterAnimScript.Instance!.IsJointScatter);
        Assert.Equal(MiravuntScatterAnimScript.PickHint, shownHint(pick));
    }

    /// <summary>The hint's text while it is shown, null once it is gone.</summary>
    private static string? shownHint(PickScreen pick) =>
        pick.GameObject.Transform.Find(PickScreen.HintName)?.GameObject is { ActiveInHierarchy: true } hint ? hint.GetComponent<TextMesh>()!.Text : null;

    /// <summary>While "Mrv_Trig" plays the scatter line stands; then a glow runs over the joined scatters before the question marks open.</summary>
    [Fact]
    public void WhileMrvTrigPlaysTheScatterLineStandsThenAGlowRunsOverTheJoinedScatters()
    {
        // This repeats the steps of TriggerUntilPick without its last one, because stepping on to
        // the pick would run past the scatter line and the glow.
        mGame.Force(MiravuntTable.Trigger);
        mGame.TakeSounds();
        mGame.Spin();
        MiravuntSceneHost.Unforce();
        mGame.Host.StepUntil(() => mGame.TakeSounds().Contains(MiravuntSounds.Trigger), 600, "Mrv_Trig");
        Assert.True(MiravuntWinLinesScript.LineOf(1)!.IsLineShown, "the middle row's scatter line stands");

        // Looked up afresh on each call, since the glow comes and goes during the show; null means
        // that either the script or its glow child is not there.
        static GameObject? Glow() => MiravuntScatterAnimScript.Instance?.GameObject.Transform.Find("ScatterGlow")?.GameObject;
        mGame.Host.StepUntil(() => Glow() is not null, 600, "the glow over the joined scatters");
        Assert.True(MiravuntScatterAnimScript.Instance!.IsJointScatter);
        // No pick screen exists while the glow runs, so no question mark can be tapped too early.
        Assert.Null(MiravuntScatterAnimScript.Instance.Picking);
        mGame.Host.StepUntil(() => Glow() is null, 600, "the glow played out");
        Assert.Equal(3, mGame.StepUntilPick().Covers.Count);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void ATapOnAQuestionMarkShowsTheDrawnCloneSymbolThereWithItsMarkAndTwoDifferentDecoysElsewhere(int place)
    {
        PickScreen pick = TriggerUntilPick();
        mGame.TakeSounds();
        // The tap goes in at the cover's place on the screen, so finding the cover under the
        // finger is tested too, unlike with a direct Pick call.
        mGame.Host.Tap(mGame.Host.ScreenPointOf(pick.Covers[place].Name));
        mGame.Host.Step(2);

        Assert.Equal(place, pick.PickedIndex);
        Assert.Null(shownHint(pick));
        Assert.False(pick.PickedByTimeout);
        Assert.Contains(MiravuntSounds.Reveal, mGame.TakeSounds());
        // The expected symbol comes from the machine's result, and the scene's own clone symbol
        // must agree with it wherever the tap fell.
        string clone = ((zyq.server.gamingbase.slotmachine.symbol.ReelSymbol)GetSlotGameResult()!.getParameters()["SELECTED_SYMBOL"]).Name;
        Assert.Equal(clone, MiravuntSceneHost.Game.CloneSymbol!.Name);
        string[] shown = [.. Enumerable.Range(0, 3).Select(reel => MiravuntSceneHost.NameAt(reel, 1))];
        Assert.Equal(clone, shown[place]);
        Assert.True(MiravuntSceneHost.CellAt(place, 1).IsMarked);
        // The two reels not picked: for place 1 these are reels 0 and 2.
        string[] decoys = [.. shown.Where((_, i) => i != place)];
        Assert.NotEqual(decoys[0], decoys[1]);
        Assert.All(decoys, decoy => Assert.NotEqual(clone, decoy));
        Assert.All(decoys, decoy => Assert.NotEqual(MiravuntConfiguration.BONUS_SCATTER.Name, decoy));
        Assert.All(Enumerable.Range(0, 3).Where(i => i != place), i => Assert.False(MiravuntSceneHost.CellAt(i, 1).IsMarked));
        Assert.Equal(MiravuntAtlasArt.Reveal + clone, MiravuntSceneHost.CellAt(place, 1).Sprite!.TextureName);

        mGame.StepUntilFreeGameWaits();
        // Each name is followed by a comma, the last one too, in reel order, so three cells A, B
        // and C are written as "A,B,C,".
        Assert.Equal(string.Concat(shown.Select(name => name + ",")), GetSlotGameResult()!.getParameters()[MiravuntReelGameScript.SymbolNamesKey]);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ASecondTapAndAHeldPressPickNothingMore()
    {
        PickScreen pick = TriggerUntilPick();
        // A button reported as both pressed and held is a press that goes on, not a new one, and
        // must not pick.
        OnButtonScript held = pick.Covers[0].GetComponent<OnButtonScript>()!;
        held.ButtonPressedFlag = true;
        held.ButtonHeldFlag = true;
        pick.OnButton(held);
        Assert.False(pick.IsPicked);

        // The first pick stands: neither the second call nor the tap on cover 0 may move the index
        // from 1, and the colliders are off afterwards.
        pick.Pick(1);
        pick.Pick(2);
        mGame.Host.Tap(mGame.Host.ScreenPointOf(pick.Covers[0].Name));
        mGame.Host.Step(2);
        Assert.Equal(1, pick.PickedIndex);
        Assert.All(pick.Covers, cover => Assert.False(cover.GetComponent<BoxCollider>()!.Enabled));
    }

    [Fact]
    public void WithoutATapOneIsPickedAfterTwentySecondsAndTheCloneSymbolShowsUnderIt()
    {
        PickScreen pick = TriggerUntilPick();
        // TriggerUntilPick returns as soon as the question marks are armed, so the wait is counted
        // from this frame.
        long armed = Time.FrameCount;
        mGame.Host.StepUntil(() => pick.IsPicked, 1500, "the pick after the time-out");
        double waited = (Time.FrameCount - armed) * GameSceneHost.FrameSeconds;

        Assert.True(pick.PickedByTimeout);
        // The margins allow for whole frames and for the steps between arming and counting.
        Assert.InRange(waited, MiravuntScatterAnimScript.PickSeconds - 0.1, MiravuntScatterAnimScript.PickSeconds + 0.2);
        Assert.Equal(MiravuntSceneHost.Game.CloneSymbol!.Name, MiravuntSceneHost.NameAt(pick.PickedIndex, 1));
    }

    [Fact]
    public void AfterTheRevealMrvSubAndTheStartBannerShowTheCloneSymbolAndRoundOneOfTen()
    {
        PickScreen pick = TriggerUntilPick();
        pick.Pick(1);
        // Drops the sounds up to the pick, so the one looked for below must start between the pick
        // and the banner.
        mGame.TakeSounds();
        FreeGameBanner banner = MiravuntSceneHost.Game.FreegamesScript!.FreegamesStartBanner!;
        mGame.Host.StepUntil(() => banner.IsShown, 600, "the start banner");
        Assert.Contains(MiravuntSounds.Sub, mGame.TakeSounds());
        Assert.Equal(MiravuntAtlasArt.Banner + MiravuntSceneHost.Game.CloneSymbol!.Name, banner.Text!.TextureName);

        mGame.StepUntilFreeGameWaits();
        Assert.False(banner.IsShown);
        // The counter names the round about to be played: it reads 1 although no free game has
        // been spun yet.
        Assert.Equal((1, 10), (FreeGameCounterOf().Round, FreeGameCounterOf().Total));
        Assert.True(MiravuntSceneHost.Game.FreegamesScript!.FGBackground!.ActiveSelf);
        Assert.True(SoundsScript.IsPlaying(MiravuntSounds.FreeGameLoop));
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.True(DandBScript.LeftButton!.IsLocked);
    }

    private static FreeGameCounter FreeGameCounterOf() => MiravuntSceneHost.Game.FreegamesScript!.Counter!;
}
