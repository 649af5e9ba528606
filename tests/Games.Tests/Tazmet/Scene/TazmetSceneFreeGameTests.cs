/*
 * Plays the free games from trigger to end on the real scene. The stop finders at the top pick
 * windows by their content, and Trigger plays the opening spin up to its popup; other test classes
 * use both. A test then fixes the next stops, presses Start and waits for a state of the game
 * before it checks anything. Stops must be set before the press that spins, and nFreeGames is set
 * to 1 where a test needs the series to end with the next spin.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using static tazmet.TazmetSymbolTable;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The free games on the real scene: the trigger's popup, the free spins, the morph ladder and the series' end.</summary>
public sealed class TazmetSceneFreeGameTests
{
    /// <summary>
    /// Exactly three pyramids start the series, and leaving out the Tazmet keeps its growth from
    /// mixing with the trigger.
    /// </summary>
    internal static int[] TriggerStops() => TazmetSceneHost.FindStops(w =>
        TazmetSceneHost.Count(w, eSymbol.Pyramid) == 3 && TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0);

    /// <summary>
    /// At least one Flower is required so that the first rung has a cell to turn into a Key.
    /// </summary>
    internal static int[] OneTazmetStops() => TazmetSceneHost.FindStops(w =>
        TazmetSceneHost.Count(w, eSymbol.Tazmet) == 1 && TazmetSceneHost.Count(w, eSymbol.Pyramid) <= 2
        && TazmetSceneHost.Count(w, eSymbol.Flower) >= 1);

    /// <summary>
    /// Nothing that pays, adds games or climbs a rung, so a spin on these stops leaves the state
    /// under test alone.
    /// </summary>
    internal static int[] QuietStops() => TazmetSceneHost.FindStops(w =>
        TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0 && TazmetSceneHost.Count(w, eSymbol.Pyramid) == 0
        && TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win == 0);

    /// <summary>A line win of more than one credit, below the gamble limit, with no pyramid and no Tazmet.</summary>
    internal static int[] LineWinStops(int seed = 1) => TazmetSceneHost.FindStops(w =>
        TazmetSceneHost.Count(w, eSymbol.Tazmet) == 0 && TazmetSceneHost.Count(w, eSymbol.Pyramid) == 0
        && TazmetSpinResult.Of(w, TazmetLinie.eLines.Ten, 10, new TazmetAnimTable.eTileState[5, 3]).Win is > 1 and < 1000, seed);

    /// <summary>Plays the trigger spin and waits for the free-game popup.</summary>
    internal static void Trigger(TazmetSceneHost host)
    {
        // Returns with the popup still open and no free spin played; the caller's next Start
        // closes it and spins at once, so the caller has to fix the stops before that press.
        host.StopAt(TriggerStops());
        host.Spin();
        host.Host.StepUntil(() => TazmetSceneHost.Game.popupVisible[(int)Game.ePopup.FreeGame], 1200, "the free-game popup");
    }

    [Fact]
    public void OneStartOnTheFreeGamePopupClosesItStartsTheFreeGamesAndPlaysTheFirstFreeSpin()
    {
        using var host = new TazmetSceneHost();
        Trigger(host);
        Game game = TazmetSceneHost.Game;
        long credits = Slotgame.Credits;
        host.StopAt(QuietStops());
        host.Press(TazmetScene.StartKey);
        Assert.False(game.popupIsVisible);
        Assert.Equal(Game.eGameMode.Feature, game.gameMode);
        Assert.Equal(Game.eAnimationState.Spin, game.animationState);
        Assert.Equal(1, game.currentFreeGame);
        // The trigger grants 12 games and the first has already begun, which leaves 11. The total
        // stays at 12.
        Assert.Equal(11, game.nFreeGames);
        Assert.Equal(12, game.nTotalFreeGames);
        // Equal to the amount before the press, so the free spin took no bet.
        Assert.Equal(credits, Slotgame.Credits);
        Assert.True(host.Host.Find("Reels/BackgroundFeature")!.ActiveSelf);
        Assert.True(host.Host.Find("Reels/Legend")!.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void AFreeSpinWithATazmetAddsAGameAndClimbsOneRungSoFlowersCountAsKeys()
    {
        using var host = new TazmetSceneHost();
        Trigger(host);
        Game game = TazmetSceneHost.Game;
        // a drawn first free spin could already climb a rung
        host.StopAt(QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate, 600, "the first free spin");
        host.StopAt(OneTazmetStops());
        host.Press(TazmetScene.StartKey);
        // The game number is part of the wait so that it ends in the second free spin's morph.
        host.Host.StepUntil(() => game.currentFreeGame == 2 && game.animationState == Game.eAnimationState.Morph, 1800, "the morph");
        // Eleven were left, this spin takes one and its Tazmet gives one back.
        Assert.Equal(11 - 1 + 1, game.nFreeGames);

        // the Tazmet's light beam reaches from its reel's top to the legend's Flower slot, and starts the legend's change
        host.Host.StepUntil(() => game.LightBeamShown, 600, "the light beam");
        Assert.Equal(0, game.morphAnimTime, 0.1f);
        Transform beam = host.Host.Find("Reels/LightBeam")!.Transform;
        Vector3 flowerSlot = host.Host.Find("Reels/Legend/InterfaceSymbol0")!.Transform.Position;
        // The beam's own X axis runs from -0.5 at the reel to 0.5 at the legend. TransformPoint
        // applies its place, turn and scale, so these are the ends as drawn.
        Vector3 end = beam.TransformPoint(new Vector3(0.5f, 0, 0)), start = beam.TransformPoint(new Vector3(-0.5f, 0, 0));
        Assert.InRange(Math.Abs(end.X - flowerSlot.X) + Math.Abs(end.Z - flowerSlot.Z), 0, 2);
        // Any counts a reel once however many of its cells show the Tazmet, and Single fails if
        // two reels have one.
        int reel = Enumerable.Range(0, 5).Single(r => Enumerable.Range(0, 3).Any(row => game.table[r, row] == eSymbol.Tazmet));
        Assert.Equal(TazmetView.wheelPositions[reel].X, start.X, 1f);
        Assert.True(start.Z > TazmetView.wheelPositions[reel].Z, "the beam leaves from the reel's top");
        host.Host.StepUntil(() => game.tazmetAnimTime >= Game.BeamUntil, 600, "the beam's end");
        // One more step lets the scene act on the time just reached before the beam is checked.
        host.Host.Step();
        Assert.False(host.Host.FindAny("Reels/LightBeam")!.ActiveSelf);

        // Evaluate alone is not enough, as the rung must have been climbed as well.
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate && Game.morphState == Game.eMorphState.FlowersToKey,
            1800, "the first rung");
        Assert.Equal(0, game.nItemToMorph);
        Assert.DoesNotContain(eSymbol.Flower, game.table.Cast<eSymbol>());
        Assert.Contains(eSymbol.Key, game.table.Cast<eSymbol>());
        Assert.Empty(host.Host.Errors);
    }

    [Theory]
    [InlineData(1, "one")]
    [InlineData(3, "more")]
    [InlineData(15, "more")]
    public void TheFreeGameWonPopupShowsTheGamesAddedInItsDigitsOverTheOneOrMorePicture(int added, string picture)
    {
        using var host = new TazmetSceneHost();
        Trigger(host);
        Game game = TazmetSceneHost.Game;
        host.StopAt(QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate, 600, "the first free spin");
        // Searches by the sum of both awards, so the window follows the award tables and may reach
        // the number with Tazmets, pyramids or a mix.
        host.StopAt(TazmetSceneHost.FindStops(w => TazmetFreeGameAwards.ForTazmets(TazmetSceneHost.Count(w, eSymbol.Tazmet))
            + TazmetFreeGameAwards.ForPyramids(TazmetSceneHost.Count(w, eSymbol.Pyramid)) == added));
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGameWon], 3000, "the free-game-won popup");

        Assert.Equal(added, game.gamesAdded);
        // Each digit takes a tenth of the picture's width: for 15 the units stand at 0.5 and the
        // tens at 0.1.
        Assert.Equal(new Vector2(0.1f * (added % 10), 0), host.Host.Get<MeshRenderer>("FreeGameWonUnits").SharedMaterial!.MainTextureOffset);
        GameObject tens = host.Host.FindAny("FreeGameWonTens")!;
        // Below ten the tens are switched off, so no leading zero shows.
        Assert.Equal(added > 9, tens.ActiveSelf);
        if (added > 9)
        {
            Assert.Equal(new Vector2(0.1f * (added / 10), 0), tens.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTextureOffset);
            Assert.True(tens.Transform.Position.X < host.Host.FindAny("FreeGameWonUnits")!.Transform.Position.X, "the tens stand left of the units");
        }
        Vector2 offset = default, scale = default, size = default, spriteSize = default;
        Texture? image = null;
        bool rotate = false;
        // The expected picture is looked up by name in the animation table, so the check compares
        // the shown part of the image and not copied numbers.
        game.animTable!.getAnimData(816, picture, 0, out _, ref offset, ref scale, ref size, ref spriteSize, ref image, ref rotate, false);
        Material shown = host.Host.Get<MeshRenderer>("FreeGameWonPicture").SharedMaterial!;
        Assert.Equal((offset, scale), (shown.MainTextureOffset, shown.MainTextureScale));
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// The series' first and last games win; the last win is collected by a Start as soon as it shows, and the
    /// end banner's sum is all the series booked, that last win included.
    /// </summary>
    [Fact]
    public void TheEndBannerSumsEveryWinOfTheSeriesWhenItsLastGameWinsAndIsCollectedAtOnce()
    {
        using var host = new TazmetSceneHost();
        Trigger(host);
        Game game = TazmetSceneHost.Game;
        host.StopAt(LineWinStops());
        host.Press(TazmetScene.StartKey);
        // Free spins cost nothing and this one's win is not booked yet, so this is the amount the
        // series starts from.
        long begin = Slotgame.Credits;
        // Credits above the start rule out a settled state before the win is booked, and a
        // creditAddTime of 0 rules out an amount still being added.
        host.Host.StepUntil(() => game.RoundSettled && Slotgame.Credits > begin && game.creditAddTime == 0, 3000, "the first free win booked");
        // Makes the next spin the last without playing the remaining games.
        game.nFreeGames = 1;
        // Needed for the check that the last game really paid; without it the banner could match
        // although only the first win was counted.
        long beforeLast = Slotgame.Credits;
        host.StopAt(LineWinStops(seed: 2));
        host.Press(TazmetScene.StartKey);
        // Waits until the win is showing and not yet collected, so that the following Start is the
        // press that collects it.
        host.Host.StepUntil(() => game.creditToWin > 0 && game.nTimesLiniesShown > 1, 3000, "the last free win shown");
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGamePriceWon] && game.creditAddTime == 0, 3000, "the end banner");

        Assert.True(Slotgame.Credits > beforeLast, "the last free game won nothing");
        string banner = host.Host.FindAny("PopupFreeGamePriceWonLine")!.GetComponent<TextMesh>()!.Text;
        Assert.Equal(FormattableString.Invariant($"GEWINN {Slotgame.Credits - begin}"), banner);
        Assert.Empty(host.Host.Errors);
    }

    /// <summary>
    /// A Start given while a free spin's Tazmet morphs the cells, before its games-won popup shows, is kept: once the
    /// popup has gone on its own the next free spin starts, no second press needed.
    /// </summary>
    [Fact]
    public void AStartGivenDuringTheMorphBeforeTheGamesWonPopupSpinsOnceThePopupHasGone()
    {
        using var host = new TazmetSceneHost();
        Trigger(host);
        Game game = TazmetSceneHost.Game;
        host.StopAt(OneTazmetStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Morph, 3000, "the Tazmet's morph");
        // The press below thus falls in a time when the game takes no input, and has to be
        // remembered instead of acted on.
        Assert.False(game.canHandleInput(true));
        Assert.Equal(Game.ePopup.FreeGameWon, game.popupToShowAfterTazmet);

        // Set before the press, because the kept Start will spin later without another chance to
        // choose the stops.
        host.StopAt(QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGameWon], 3000, "the games-won popup");
        // Still the first free game, so the kept press did not spin ahead of the popup.
        Assert.Equal(1, game.currentFreeGame);
        host.Host.StepUntil(() => !game.popupIsVisible, 3000, "the popup to go on its own");
        // Leaves the game two steps to act on the kept Start once the popup is gone.
        host.Host.Step(2);

        Assert.Equal(2, game.currentFreeGame);
        Assert.Equal(Game.eAnimationState.Spin, game.animationState);
        Assert.Empty(host.Host.Errors);
    }

    [Fact]
    public void TheLastFreeGameEndsTheSeriesWithItsPopupBackInTheBaseGame()
    {
        using var host = new TazmetSceneHost();
        Trigger(host);
        Game game = TazmetSceneHost.Game;
        host.StopAt(QuietStops());
        host.Press(TazmetScene.StartKey);
        host.Host.StepUntil(() => game.animationState == Game.eAnimationState.Evaluate, 600, "the first free spin");
        game.nFreeGames = 1;
        host.StopAt(QuietStops());
        host.Press(TazmetScene.StartKey);
        // Either end popup will do here; the one that names the sum has its own test above.
        host.Host.StepUntil(() => game.popupVisible[(int)Game.ePopup.FreeGameEnd] || game.popupVisible[(int)Game.ePopup.FreeGamePriceWon],
            3000, "the end popup");
        // The main game is back while the popup is still up, with the rung cleared. morphState is
        // static, so a rung left standing would outlive this game object.
        Assert.Equal(Game.eGameMode.Base, game.gameMode);
        Assert.Equal(Game.eMorphState.None, Game.morphState);
        Assert.True(host.Host.Find("Reels/BackgroundBase")!.ActiveSelf);
        Assert.Empty(host.Host.Errors);
    }
}
