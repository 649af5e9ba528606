/*
 * Follows Torvello, the host's default game, through the lobby: how it is listed, when a tap is
 * ignored, and whether a played game continues. The last two tests play one round, return to the
 * lobby and open the game again, then read IsGameRestored from the static Slotgame facade. The
 * settings store lives in the host, so what the lobby writes there lasts from scene to scene
 * within a test.
 */
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Lobby;
using TestMode = SlotKiosk.Presentation.Frontend.TestMatrixSetForTarvik.TestMode;

namespace SlotKiosk.Games.Tests.LobbyRoad;

/// <summary>From the lobby's games box into Torvello and back, through the real scenes.</summary>
public sealed class LobbyToTorvelloTests : IDisposable
{
    private readonly LobbyRoadHost mRoad = new();

    public void Dispose() => mRoad.Dispose();

    [Fact]
    public void TheLobbyListsOnlyTorvelloWithATeaserInTheGamesBoxAndDefaultHighScores()
    {
        Assert.Equal([TorvelloScene.Name], mRoad.Lobby.mGamesNames);
        GUIteaserGamesScript teaser = mRoad.Host.Get<GUIteaserGamesScript>(LobbyRoadHost.TeaserPath + "0");
        Assert.Equal(TorvelloScene.Name, teaser.getSceneName());
        Assert.Null(mRoad.Host.FindAny(LobbyRoadHost.TeaserPath + "1"));
        Assert.Equal(LobbyTeaserArt.PictureName(TorvelloScene.Name), mRoad.Host.Get<UITexture>(LobbyRoadHost.TeaserPath + "0/pic").Material?.MainTexture?.Name);
        Assert.False(mRoad.MemorySign(0).ActiveSelf);
        Assert.StartsWith(mainControl.DefaultHighScoreName + "@", mRoad.Settings.GetString(TorvelloScene.Name + mainControl.HighScoreSuffix, ""));
        // High scores are stored for listed games only, so a game without a scene source leaves no
        // key.
        Assert.False(mRoad.Settings.HasKey("Oberquint" + mainControl.HighScoreSuffix));
        Assert.Empty(mRoad.Host.Errors);
    }

    /// <summary>
    /// Each case sets one obstacle alone: (true, true) has the box in front with the sign showing,
    /// (false, false) has the box swiped away and the sign hidden.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ATapStartsNothingWhileTheGamesBoxIsNotInFrontOrTheMemorySignShows(bool boxInFront, bool memorySign)
    {
        mRoad.TurnToGamesBox();
        if (!boxInFront)
            mRoad.SwipeLeft();
        // Holds in both cases, so a box that is swiped away still stands at height 0 and its
        // height is not what stops the tap.
        Assert.Equal(0, mRoad.Host.FindAny(LobbyRoadHost.GamesBoxPath)!.Transform.LocalPosition.Y, 3);
        mRoad.MemorySign(0).SetActive(memorySign);

        mRoad.TapTeaser(0);

        Assert.True(mRoad.InLobby);
        // The flag turns true when a teaser starts its game, so it tells an ignored tap from one
        // whose scene is still on the way.
        Assert.False(mRoad.Lobby.stopped);
        Assert.Empty(mRoad.Host.Errors);
    }

    [Fact]
    public void TheTeaserOpensTorvelloItsMenuReturnsToTheLobbyAndTheGameContinuesWhenOpenedAgain()
    {
        mRoad.TurnToGamesBox();
        Assert.False(mRoad.Lobby.stopped);
        // Taps directly and steps three frames, because TapTeaser's two seconds could run past the
        // moment when the lobby is stopped but still there.
        mRoad.Host.Tap(mRoad.Host.ScreenPointOf(LobbyRoadHost.TeaserPath + "0"));
        mRoad.Host.Step(3);
        Assert.True(mRoad.Lobby.stopped);
        mRoad.Host.StepUntil(() => mRoad.InGame, 600, "the Torvello scene");
        mRoad.Host.Step(2);
        PlayOneGame();
        // Taken after a finished round, so the comparison at the end shows that the played game
        // came back.
        long credits = Slotgame.Credits;

        mRoad.BackToLobby();
        Assert.True(mRoad.InLobby);
        Assert.Equal([TorvelloScene.Name], mRoad.Lobby.mGamesNames);

        mRoad.OpenTorvelloFromLobby();
        Assert.True(Slotgame.IsGameRestored);
        Assert.Equal(credits, Slotgame.Credits);
        Assert.Empty(mRoad.Host.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResetSettingDecidesWhetherThePlayedGameContinues(bool reset)
    {
        mRoad.OpenTorvelloFromLobby();
        PlayOneGame();
        mRoad.BackToLobby();
        if (reset)
        {
            mRoad.Lobby.showSettingsScreen(true);
            mRoad.Host.StepSeconds(1.5);
            // Hands the button object straight to the lobby's handler; the settings screen gets
            // 1.5 seconds first, so that the button can be found.
            mRoad.Lobby.UIbuttonClicked(mRoad.Host.Find("BTN_ResetGames")!);
            Assert.True(mRoad.Settings.HasKey(TorvelloScene.Name + mainControl.ResetSuffix));
            mRoad.Lobby.UIbuttonClicked(mRoad.Host.Find("settings_backBTN")!);
            mRoad.Host.StepSeconds(2);
        }

        mRoad.OpenTorvelloFromLobby();
        // With reset true the game has to start afresh; with false it has to be restored.
        Assert.Equal(!reset, Slotgame.IsGameRestored);
        Assert.Empty(mRoad.Host.Errors);
    }

    private void PlayOneGame()
    {
        // The test matrix is set before the start key, so that it is in place when the round
        // begins.
        Slotgame.SetTestMatrix(TestMode.WINTEST_1);
        mRoad.Host.TapKey(GamePanel.StartKey);
        // The round counts as over when the global state and the facade's state are both back at
        // the main game and no win is left standing.
        mRoad.Host.StepUntil(() => GlobalGameState.CurState == GlobalGameState.Type.GS_MAINGAME && Slotgame.GetWinSum() == 0
            && Slotgame.GameState == GlobalGameState.Type.GS_MAINGAME, 3000, "the game to wait for a button");
    }
}
