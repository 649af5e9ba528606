/*
 * Plays the Tazmet scene against a settings store and checks what leaving it writes and what the
 * next start reads back. The restore tests hand one MemorySettingsStore to two hosts in turn: the
 * first plays, calls Leave and is disposed at the end of its block, then the second starts on the
 * stored keys. TazmetSceneHost.Game is static, so a test has to read it after creating the host it
 * means.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using tazmet;
using Game = tazmet.Tazmet;

namespace SlotKiosk.Games.Tests.Tazmet.Scene;

/// <summary>The game's own stored keys: what a save writes, the reset request, and a restore in free games.</summary>
public sealed class TazmetSceneSaveTests
{
    [Fact]
    public void ASaveWritesEachKindUnderTheGamesOwnKeysAndNoLineListBeforeTheFirstSpin()
    {
        using var host = new TazmetSceneHost();
        TazmetSceneHost.Game.bet = 3;
        // Leaving is what triggers the save, so the bet has to be changed before this call.
        host.Leave();
        SettingsStore s = host.Settings;
        Assert.Equal(3, s.GetInt("Tazmet_bet"));
        Assert.True(s.HasKey("Tazmet_positions1"));
        Assert.True(s.HasKey("Tazmet_table2 1"));
        Assert.Equal("false", s.GetString("Tazmet_reelIsSpin0"));
        Assert.Equal(10000, s.GetInt("Tazmet_SlotgameCredits"));
        Assert.Equal("true", s.GetString("Tazmet_SaveData_v_1"));
        // Without a spin there are no winning lines, so the list is stored as a bare 0.
        Assert.Equal(0, s.GetInt("Tazmet_liniesToShow"));
        Assert.False(s.HasKey("Tazmet_credit"));
    }

    [Fact]
    public void ARestorePutsBackTheFreeGamesWithTheirRungAndNoPyramids()
    {
        var settings = new MemorySettingsStore();
        using (var first = new TazmetSceneHost(settings))
        {
            TazmetSceneFreeGameTests.Trigger(first);
            first.StopAt(TazmetSceneFreeGameTests.QuietStops());
            first.Press(TazmetScene.StartKey);
            first.Host.StepUntil(() => TazmetSceneHost.Game.animationState == Game.eAnimationState.Evaluate, 600, "the free spin");
            // The rung is static on the game class while nPyramid belongs to the instance; both
            // are set by hand just before the save.
            Game.morphState = Game.eMorphState.ScarabToBird;
            // A count other than zero, so that the 0 expected after the restore shows that
            // pyramids are not carried over.
            TazmetSceneHost.Game.nPyramid = 2;
            first.Leave();
        }
        Assert.Equal(1, settings.GetInt("Tazmet_gameMode"));
        // Enum values are stored as numbers: 1 above stands for Feature, 3 here for ScarabToBird.
        Assert.Equal(3, settings.GetInt("Tazmet_morphState"));
        using var second = new TazmetSceneHost(settings);
        Game game = TazmetSceneHost.Game;
        Assert.Equal(Game.eGameMode.Feature, game.gameMode);
        Assert.Equal(Game.eMorphState.ScarabToBird, Game.morphState);
        Assert.Equal(0, game.nPyramid);
        Assert.Equal(11, game.nFreeGames);
        // the restored game stands saved again at once
        Assert.Equal("true", settings.GetString("Tazmet_SaveData_v_1"));
        Assert.Equal(11, settings.GetInt("Tazmet_nFreeGames"));
        Assert.True(second.Host.Find("Reels/BackgroundFeature")!.ActiveSelf);
    }

    [Fact]
    public void AFreeGameWonPopupDueAtTheQuitTellsTheGamesTheSpinAddedAfterTheRestore()
    {
        var settings = new MemorySettingsStore();
        using (var first = new TazmetSceneHost(settings))
        {
            TazmetSceneFreeGameTests.Trigger(first);
            first.StopAt(TazmetTestScenes.MiddleTazmetStops);
            first.Press(TazmetScene.StartKey);
            // Stops as soon as the added game is counted, so the save is made while its popup is
            // still due.
            first.Host.StepUntil(() => TazmetSceneHost.Game.gamesAdded == 1, 600, "the free spin's Tazmet");
            first.Leave();
        }
        using var second = new TazmetSceneHost(settings);
        second.Host.StepUntil(() => second.Host.Find("PopupFreeGameWon") is not null, 1800, "the popup of the added game");
        // the units digit shows its number by the strip's offset, a tenth of the strip per digit
        Vector2 units = second.Host.Find("PopupFreeGameWon/FreeGameWonUnits")!.GetComponent<MeshRenderer>()!.SharedMaterial!.MainTextureOffset;
        // Digit 1 sits one tenth along the strip, so 0.1 means that the popup announces one added
        // game.
        Assert.Equal(0.1f, units.X, 3);
    }

    [Fact]
    public void AStartWithTheResetRequestDiscardsTheSaveAndDeletesBothKeys()
    {
        var settings = new MemorySettingsStore();
        using (var first = new TazmetSceneHost(settings))
        {
            TazmetSceneHost.Game.bet = 4;
            first.Leave();
        }
        // Set after the first host has saved, so the second start finds both a full save and the
        // request to drop it.
        settings.SetString("Tazmet_Reset", "1");
        using var second = new TazmetSceneHost(settings);
        Assert.Equal(0, TazmetSceneHost.Game.bet);
        // The request is used up by the start that obeys it; left in place, it would discard the
        // next save as well.
        Assert.False(settings.HasKey("Tazmet_Reset"));
        // what stands saved now is the new game
        Assert.Equal(0, settings.GetInt("Tazmet_bet"));
    }

    [Theory]
    [InlineData("false", true)]
    [InlineData("True", false)]
    public void AFlagIsTakenOnlyAsTrueOrFalseAnythingElseStartsAnew(string stored, bool restored)
    {
        var settings = new MemorySettingsStore();
        using (var first = new TazmetSceneHost(settings))
        {
            TazmetSceneHost.Game.bet = 2;
            TazmetSceneHost.Game.updateTotalBet();
            first.Leave();
        }
        // Spoils a single flag of an otherwise complete save. "false" is accepted and the bet of 2
        // returns, while "True" with a capital makes the whole save count as unreadable and the
        // bet starts at 0.
        settings.SetString("Tazmet_liniesChanged", stored);
        using var second = new TazmetSceneHost(settings);
        Assert.Equal(restored ? 2 : 0, TazmetSceneHost.Game.bet);
    }

    [Fact]
    public void LeavingTheScenePutsTheAppsFrameRateBack()
    {
        using var host = new TazmetSceneHost();
        // The target frame rate is global to the app, so the scene has to give it back when it is
        // left.
        Assert.Equal(Game.GameFrameRate, Time.TargetFrameRate);
        host.Leave();
        Assert.NotEqual(Game.GameFrameRate, Time.TargetFrameRate);
    }
}
