/*
 * Plays the Durvan feature on the real scene with key presses and direct picks, stepping frames
 * until a wanted state appears. A test forces the genie picture and spins to reach the offer,
 * declines with Left or buys, waits for the pick to be armed, picks a genie and follows the
 * outcome to its credits or free games. The outcome type is already known when the offer stands,
 * so tests that need one kind spin until it comes up. Restart tests leave and dispose the scene,
 * then build a new host on the same settings store to see what was restored.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Nuvorim;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Nuvorim;

/// <summary>The Durvan offer, its purchase, the genie pick and the outcome drawn with the offering spin, on the real scene.</summary>
public sealed class NuvorimDurvanTests : IDisposable
{
    /// <summary>
    /// Outlives the scene hosts: a second host built on this store finds the game the first one
    /// left. xUnit creates the class anew for each test case, so nothing saved here reaches another
    /// case.
    /// </summary>
    private readonly MemorySettingsStore mSettings = new();
    /// <summary>
    /// Not readonly, because the restart tests put a new host here after disposing the one before.
    /// </summary>
    private NuvorimSceneHost mGame;

    public NuvorimDurvanTests() => mGame = new NuvorimSceneHost(mSettings);

    /// <summary>
    /// Disposes the host in place at the end; a test that replaces the host has to dispose the
    /// earlier one itself.
    /// </summary>
    public void Dispose() => mGame.Dispose();

    [Theory]
    [InlineData(49, false)]
    [InlineData(50, true)]
    public void TheOfferStandsOnlyWhenTheCreditsAfterTheSpinCoverFiftyStakes(int stakesLeft, bool offered)
    {
        int stake = GetWager();
        // The extra stake pays for the spin itself. With a stake of 10 and 50 stakes left the game
        // starts at 510 credits and stands at 500 after the spin, just the price of the offer.
        Credits = (long)stake * (stakesLeft + 1);
        mGame.Force(NuvorimSceneHost.GenieOffer);
        mGame.Spin();
        // A fixed number of frames, since the case at 49 stakes has no offer to wait for.
        mGame.Host.Step(240);

        Assert.Equal((long)stake * stakesLeft, Credits);
        Assert.Equal(offered, NuvorimSceneHost.Game.IsOfferShown);
        Assert.Equal(offered, NuvorimSceneHost.Durvan.OfferBanner!.ActiveSelf);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void TheOfferShowsFiftyStakesAndLeftDeclinesItWithoutChangingTheStake()
    {
        int stake = GetWager();
        offer();
        Assert.Equal(50L * stake, NuvorimSceneHost.Durvan.PriceDigits!.Value);

        // Left serves here as the answer to the offer, so the stake is compared at the end to show
        // that the same press did not also move it.
        mGame.Press(NuvorimScene.LeftKey);
        mGame.StepUntilWaiting();
        Assert.False(NuvorimSceneHost.Game.IsTriggeredDurvanFeature);
        Assert.False(NuvorimSceneHost.Durvan.OfferBanner!.ActiveSelf);
        Assert.Equal(stake, GetWager());
    }

    [Fact]
    public void TheMenuStaysShutWhileTheOfferStandsAndWhileTheBoughtFeatureWaitsForItsPick()
    {
        offer();
        mGame.Host.Step(30);
        Assert.False(DandBScript.IsDropDownMenuEnabled);
        // The flag alone would not show that the key is ignored, so the menu key is pressed and
        // the menu itself checked as well.
        mGame.Press(NuvorimScene.MenuKey);
        mGame.Host.Step(30);
        Assert.False(DandBScript.IsDropDownMenuOpen);

        mGame.Press(NuvorimScene.BuyKey);
        // The pattern is false for null too, so this waits both for the pick screen to exist and
        // for it to accept a pick.
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        Assert.False(DandBScript.IsDropDownMenuEnabled);

        NuvorimSceneHost.Game.Picking!.Pick(0);
        mGame.StepUntilWaiting();
        mGame.Host.Step(2);
        Assert.True(DandBScript.IsDropDownMenuEnabled);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void BuyingBooksThePriceAtOnceKeepsThePictureAndCoversItsGenies()
    {
        offer();
        // Read after the spin has taken its stake, so the difference checked below is the price
        // alone.
        long before = Credits;
        string[] picture = shownNames();
        int stake = GetWager();

        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");

        Assert.Equal(before - 50L * stake, Credits);
        // The booked credits and the number on the display are separate values; both must have
        // dropped by the time the pick is armed.
        Assert.Equal(before - 50L * stake, DandBScript.CreditsDigits!.Value);
        Assert.Equal(picture, shownNames());
        Assert.Equal(3, NuvorimSceneHost.Game.Picking!.Covers.Count);
        Assert.Contains(NvrmReelGameScript.AllConvertedSym, GetSlotGameResult()!.getParameters().Keys);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ATappedGenieStaysLitAndALaterTapShowsTheOutcomeOnceAndFinishesOnce()
    {
        // Free games are ruled out because the amounts below come from FactorOf, which is applied
        // to credit outcomes only.
        string outcome = offerUntil(type => type != NvrmDurvanFeatureControllerScript.FreeGamesOutcome);
        int stake = GetWager();
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        long afterPrice = Credits;
        // Empties the recorded sounds, so the count at the end covers only what plays from the
        // pick on.
        mGame.TakeSounds();
        PickScreen pick = NuvorimSceneHost.Game.Picking!;

        pick.Pick(1);
        NvrmSymbolScript picked = NuvorimSceneHost.Game.mSelectedGenie!;
        // This second pick must have no effect: the first genie has to stay lit and selected, and
        // the win may be booked only once.
        pick.Pick(2);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Durvan.WinPanel!.ActiveSelf, 600, "the credit outcome");
        Assert.True(picked.IsHighlighted);
        Assert.Equal(NvrmSymbolScript.WinningColor, picked.CurrentColor);
        Assert.Equal((long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * stake, NuvorimSceneHost.Durvan.WinDigits!.Value);
        Assert.Equal(picked, NuvorimSceneHost.Game.mSelectedGenie);

        mGame.StepUntilWaiting();
        Assert.Equal(afterPrice + (long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * stake, Credits);
        // This overload looks for exactly one entry equal to the given sound and lets other sounds
        // stand beside it, so a feature animation played twice fails.
        Assert.Single(mGame.TakeSounds(), NvrmSounds.DurvanAni);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The price paid is 50 stakes: what came back stands in the box, and in the winnings display, long enough to read.</summary>
    [Fact]
    public void TheCreditOutcomesAmountStandsInItsBoxAndTheWinningsDisplayLongEnoughToRead()
    {
        string outcome = offerUntil(type => type != NvrmDurvanFeatureControllerScript.FreeGamesOutcome);
        long won = (long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * GetWager();
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        NuvorimSceneHost.Game.Picking!.Pick(0);
        NvrmDurvanFeatureControllerScript durvan = NuvorimSceneHost.Durvan;
        mGame.Host.StepUntil(() => durvan.WinPanel!.ActiveSelf, 600, "the credit outcome");

        // Counts the frames the box stays up; multiplied by the length of a frame they give the
        // seconds compared with ResultSeconds.
        int frames = 0;
        while (durvan.WinPanel!.ActiveSelf)
        {
            mGame.Host.Step();
            frames++;
            // Checked after the step, so the amount must still be there in the frame in which the
            // box closes.
            Assert.Equal(won, durvan.WinDigits!.Value);
        }
        Assert.True(frames * GameSceneHost.FrameSeconds >= NvrmDurvanFeatureControllerScript.ResultSeconds,
            $"the amount stood {frames * GameSceneHost.FrameSeconds:0.00} s");
        Assert.Equal(won, DandBScript.WinningDigits!.Value);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>The winnings display counts up to the amount the outcome booked before the credits take its place.</summary>
    [Fact]
    public void TheWinningsDisplayReachesTheBookedAmountBeforeTheCreditsReplaceIt()
    {
        string outcome = offerUntil(type => type != NvrmDurvanFeatureControllerScript.FreeGamesOutcome);
        long won = (long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * GetWager();
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        // Taken after the price is booked and before the pick, so the final check sees only the
        // win added.
        long credits = Credits;
        NuvorimSceneHost.Game.Picking!.Pick(0);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Durvan.WinPanel!.ActiveSelf, 600, "the credit outcome");

        // the winnings display as it stood in the last frame that drew it
        (bool Counting, long Value) last = default;
        // The condition also records: while the winnings label is drawn, each frame overwrites the
        // last reading. Once the label is gone it returns before writing, which leaves the reading
        // of the final frame that showed it.
        mGame.Host.StepUntil(() =>
        {
            if (!DrawnLabels().Contains(WinningsLabel))
            {
                return true;
            }
            last = (DandBScript.WinningDigits!.IsAnimatingFlag, DandBScript.WinningDigits.Value);
            return false;
        }, 3000, "the credits in the winnings display's place");

        // Both halves matter: the digits must have stopped counting and must show the full amount.
        // A display replaced halfway through its count would fail on either.
        Assert.Equal((false, won), last);
        Assert.Contains("Kredit", DrawnLabels());
        Assert.Equal(credits + won, Credits);
        Assert.Empty(mGame.Host.Errors);
    }

    private const string WinningsLabel = "Gewinn";

    /// <summary>
    /// Takes the texts from the latest drawn frame, so the tests judge what is on screen and not
    /// which objects exist.
    /// </summary>
    private List<string> DrawnLabels() => [.. mGame.Host.Engine.GetSystem<DrawSystem>()!.Last.VisibleTexts];

    [Fact]
    public void TenSecondsWithoutATapPickAGenieForThePlayer()
    {
        offer();
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        PickScreen pick = NuvorimSceneHost.Game.Picking!;
        // Stops half a second short of the ten seconds to show that the pick does not come early;
        // the wait that follows then crosses the limit.
        mGame.Host.Step((int)(9.5 / GameSceneHost.FrameSeconds));
        Assert.False(pick.IsPicked);

        mGame.Host.StepUntil(() => pick.IsPicked, 120, "the pick by time-out");
        // Tells a pick made by the clock from one made by a tap, as both set IsPicked.
        Assert.True(pick.PickedByTimeout);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void NineFreeGamesEndInFreeGamesAtNineAndOneWithoutABanner()
    {
        offerUntil(type => type == NvrmDurvanFeatureControllerScript.FreeGamesOutcome);
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        NuvorimSceneHost.Game.Picking!.Pick(0);
        bool bannerSeen = false;
        // The banner is sampled in every frame and any sighting is kept, because one that came and
        // went before the series waits would be missed by a single check at the end.
        mGame.Host.StepUntil(() =>
        {
            bannerSeen |= NuvorimSceneHost.FreeGames.StartBanner!.IsShown;
            return GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && NuvorimSceneHost.Game.IsWaiting;
        }, 3000, "the nine free games");

        Assert.False(bannerSeen);
        // the box pays the line stake of the offering spin: ten lines at 1
        Assert.Equal(5, NuvorimSceneHost.FreeGames.BoxDigits.Single(d => d.GameObject.Name.EndsWith('3')).Value);
        Assert.Equal(9, NuvorimSceneHost.FreeGames.FgRoundText!.Total);
        Assert.Equal(1, NuvorimSceneHost.FreeGames.FgRoundText!.Round);
        Assert.Equal(GlobalGameState.Type.GS_FREEGAME, GameState);
        Assert.Empty(mGame.Host.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APurchaseLeftWhileItsGeniesWaitComesBackToThePickOverThemAndGivesTheOutcomeBought(bool freeGames)
    {
        // Comparing the two booleans makes one condition serve both cases: true accepts only the
        // free games, false accepts only a credit outcome.
        string outcome = offerUntil(type => (type == NvrmDurvanFeatureControllerScript.FreeGamesOutcome) == freeGames);
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        // The positions are copied into a list now, because the host that owns these covers is
        // disposed before they are compared.
        List<Vector3> places = [.. NuvorimSceneHost.Game.Picking!.Covers.Select(c => c.Transform.Position)];
        string[] picture = shownNames();
        long credits = Credits;
        // The game must be left before the host is disposed and a new one is built, so that the
        // store holds the purchase when the next host reads it.
        mGame.Leave();
        mGame.Dispose();

        mGame = new NuvorimSceneHost(mSettings);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the restored genie pick");
        Assert.True(IsGameRestored);
        Assert.Equal(picture, shownNames());
        Assert.Equal(places, NuvorimSceneHost.Game.Picking!.Covers.Select(c => c.Transform.Position));
        Assert.True(NuvorimSceneHost.Game.PleaseSelectText!.ActiveSelf);
        Assert.Equal(credits, DandBScript.CreditsDigits!.Value);
        Assert.True(DandBScript.StartButton!.IsLocked);
        // The purchase may already hold free games, but their round counter must stay hidden until
        // a genie is picked.
        Assert.False(NuvorimSceneHost.FreeGames.FgRoundText!.GameObject.ActiveInHierarchy);

        // Any genie will do: the outcome was read before the purchase, and the pick only reveals
        // it.
        NuvorimSceneHost.Game.Picking!.Pick(2);
        if (freeGames)
        {
            mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && NuvorimSceneHost.Game.IsWaiting, 3000, "the nine free games");
            Assert.Equal((1L, 9L), ((long)NuvorimSceneHost.FreeGames.FgRoundText!.Round, (long)NuvorimSceneHost.FreeGames.FgRoundText.Total));
        }
        else
        {
            mGame.Host.StepUntil(() => NuvorimSceneHost.Durvan.WinPanel!.ActiveSelf, 600, "the credit outcome");
            Assert.Equal((long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * GetWager(), NuvorimSceneHost.Durvan.WinDigits!.Value);
            mGame.StepUntilWaiting();
            Assert.Equal(credits + (long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * GetWager(), Credits);
        }
        Assert.Null(NuvorimSceneHost.Game.Picking);
        Assert.Empty(mGame.Host.Errors);
    }

    /// <summary>
    /// Left while the picked outcome's box stands, the restored game brings the box back: a credit outcome with its
    /// amount, and the winnings display beside the credits before the win the leaving paid, until the feature ends as
    /// it would have; the nine free games switching into their series.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOutcomeLeftWhileItsBoxStandsComesBackAndEndsTheFeature(bool freeGames)
    {
        string outcome = offerUntil(type => (type == NvrmDurvanFeatureControllerScript.FreeGamesOutcome) == freeGames);
        // The free games bring no credits at this point, so the same credit check after the
        // restart works for both cases with 0 added.
        long won = freeGames ? 0 : (long)NvrmDurvanFeatureControllerScript.FactorOf(outcome) * GetWager();
        mGame.Press(NuvorimScene.BuyKey);
        mGame.Host.StepUntil(() => NuvorimSceneHost.Game.Picking is { IsArmed: true }, 600, "the genie pick");
        long credits = Credits;
        NuvorimSceneHost.Game.Picking!.Pick(0);
        // A function and not a stored object, because the panel has to be looked up again in each
        // new host.
        GameObject Box() => (freeGames ? NuvorimSceneHost.Durvan.FreeGamesPanel : NuvorimSceneHost.Durvan.WinPanel)!;
        mGame.Host.StepUntil(() => Box().ActiveSelf, 600, "the outcome's box");
        mGame.Leave();
        mGame.Dispose();

        mGame = new NuvorimSceneHost(mSettings);
        mGame.Host.StepUntil(() => Box().ActiveSelf, 60, "the restored outcome's box");
        Assert.True(IsGameRestored);
        // Leaving has already paid the win, while the display still shows the credits before it.
        // With 1000 credits and a win of 200, Credits is 1200, the credits display 1000 and the
        // winnings display 200.
        Assert.Equal(credits + won, Credits);
        Assert.Equal(credits, DandBScript.CreditsDigits!.Value);
        if (freeGames)
        {
            mGame.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME && NuvorimSceneHost.Game.IsWaiting, 3000, "the nine free games");
            Assert.Equal((1L, 9L), ((long)NuvorimSceneHost.FreeGames.FgRoundText!.Round, (long)NuvorimSceneHost.FreeGames.FgRoundText.Total));
        }
        else
        {
            Assert.Equal(won, NuvorimSceneHost.Durvan.WinDigits!.Value);
            Assert.Equal(won, DandBScript.WinningDigits!.Value);
            Assert.Contains(WinningsLabel, DrawnLabels());
            mGame.StepUntilWaiting();
            // The same total as right after the restart: playing the restored outcome to its end
            // must not pay the win a second time.
            Assert.Equal(credits + won, Credits);
            mGame.Leave();
            mGame.Dispose();

            // the outcome shown to its end is not shown again
            mGame = new NuvorimSceneHost(mSettings);
            mGame.StepUntilWaiting();
        }
        Assert.False(Box().ActiveSelf);
        Assert.Empty(mGame.Host.Errors);
    }

    [Fact]
    public void ThePointerOnTheBuyButtonLightsItAndLeavingItDimsItAgain()
    {
        offer();
        SpriteScript buy = mGame.Host.FindAny(NvrmReelGameScript.BuyName)!.GetComponent<SpriteScript>()!;
        // The pointer goes to the button's place on screen, so the test also depends on the button
        // being found under that point.
        mGame.Host.Hover(mGame.Host.ScreenPointOf(NvrmReelGameScript.BuyName));
        mGame.Host.Step(2);
        Assert.Equal("Qelm_field_b2_but_on", buy.TextureName);

        mGame.Host.Hover(new Vector2(5, 5));
        mGame.Host.Step(2);
        Assert.Equal("Qelm_field_b2_but_off", buy.TextureName);
    }

    /// <summary>
    /// Leaves the offer standing, with the spin's stake already taken. The picture must be forced
    /// before the spin that is to show it, and the credits must cover that stake and fifty more, or
    /// no offer appears to wait for.
    /// </summary>
    private void offer()
    {
        mGame.Force(NuvorimSceneHost.GenieOffer);
        mGame.Spin();
        mGame.StepUntilOffer();
    }

    /// <summary>Spins the offering picture, declining with Left, until the drawn outcome is one the test wants.</summary>
    private string offerUntil(Func<string, bool> wanted)
    {
        // The outcome is drawn anew with each offering spin, so the number of tries is limited to
        // keep an unlucky or broken draw from looping forever. Every declined try costs one stake.
        for (int attempt = 0; attempt < 60; attempt++)
        {
            offer();
            string type = NuvorimSceneHost.Game.mDurvanFeatureWinType!;
            if (wanted(type))
            {
                // Returns with the offer still open, so the caller can buy exactly the outcome
                // named.
                return type;
            }
            // The refusal has to run to its end before the next round, since a new spin needs a
            // waiting game.
            mGame.Press(NuvorimScene.LeftKey);
            mGame.StepUntilWaiting();
        }
        throw new InvalidOperationException("no offer with the outcome wanted");
    }

    /// <summary>
    /// Lists the names reel by reel in a fixed order, so comparing two lists also notices symbols
    /// that changed places.
    /// </summary>
    private static string[] shownNames() =>
        [.. NvrmReelsScript.GetResultSymbols().SelectMany(reel => reel).Select(s => s.SymbolName)];
}
