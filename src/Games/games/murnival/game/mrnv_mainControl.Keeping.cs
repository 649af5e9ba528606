using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using zyq.server.backendadapter;

namespace murnival;

/// <summary>
/// Every credit kept on disk: the save is written whenever the game comes to rest (a round ended with nothing to
/// collect, a win counted, a gamble's result counted, a mode switched), and leaving or quitting keeps the round as
/// it stands: a running round is played to its end at once, a win waiting is collected, a gamble under way is not
/// saved, so the save before it stands.
/// </summary>
public sealed partial class mrnv_mainControl
{
    /// <summary>The running round played to its end in plain code when it started; none between rounds.</summary>
    private MurnivalRound? mRunningRound;

    /// <summary>The round's win that has not been counted into the credits yet.</summary>
    private int mUncountedWin;

    private bool mUncountedWinOfFreeGame;

    /// <summary>Set when the stored save failed its check: the new game is saved as soon as its reels stand.</summary>
    private bool mSaveReplaced;

    private bool InGamble => gameMode is "ladder" or "cards";

    /// <summary>
    /// Draws the round's start and plays it ahead in plain code, so its outcome is known while its reels spin. A
    /// paid round whose largest win (its gamble included) could take the credits past what the game can hold is
    /// refused before anything is drawn: what it would have drawn never shows. A free game takes no stake and is
    /// always played; its win is booked up to the top.
    /// </summary>
    private bool DrawRound(bool freeGame, int creditsAfterStake)
    {
        // a win of the main game may be gambled up to the gambles' peak
        long highest = (long)creditsAfterStake + Math.Max(Walk.Strips.LargestWin(bet), RiskGame.PEAK_VALUE);
        if (!freeGame && !MurnivalCredits.CanHold(highest))
        {
            EngineLog.Warning(FormattableString.Invariant(
                $"{MurnivalScene.Name} refused the round before its stake: credits {creditsAfterStake} and a win of up to {highest - creditsAfterStake} could pass {int.MaxValue}, more than the game can hold"));
            ShowLimitNotice(CreditLimitNotice.Refused(bet <= MurnivalTables.betLadder[0]));
            // the Start press locks the buttons after the call: the game waits again once it has
            CallLater(nameof(WaitAfterRefusedRound), 0.1f);
            return false;
        }
        Walk.DrawStart(random);
        var round = new MurnivalRound(Walk.Strips);
        Walk.LastIndex.CopyTo(round.Walk.LastIndex, 0);
        round.PlayFromStart(freeGame, bet);
        mRunningRound = round;
        mUncountedWin = 0;
        return true;
    }

    /// <summary>
    /// The part of a win the credits can still hold beside <see cref="points"/>: what passes the top is not booked,
    /// named in the log and told the player.
    /// </summary>
    private int Bookable(int win)
    {
        WinAtTheTop booking = WinAtTheTop.Of(points, win, int.MaxValue);
        if (booking.Cut)
        {
            EngineLog.Warning(booking.Warning(MurnivalScene.Name));
            ShowLimitNotice(CreditLimitNotice.WinCut);
        }
        return (int)booking.Booked;
    }

    /// <summary>The sign at the top of the credits, over the reels in front of everything the game draws.</summary>
    private static void ShowLimitNotice(CreditLimitNotice.Wording wording) =>
        CreditLimitNotice.Show(0, new Vector3(0, 40, CreditLimitNotice.FrontZ), wording);

    /// <summary>After a refused round the stake can be lowered or the game left.</summary>
    private void WaitAfterRefusedRound()
    {
        buttonLock = false;
        attract(gameMode == "freegame" ? "freegame" : "normal");
    }

    /// <summary>The round's last pass has ended: a round without a win is at rest and saved, a win waits to be counted.</summary>
    private void RoundEnded()
    {
        mRunningRound = null;
        mStonesThrown = slideCounter;
        mUncountedWin = comboFound ? earnings : 0;
        mUncountedWinOfFreeGame = gameMode == "freegame";
        if (mUncountedWin == 0)
        {
            StoreSave();
        }
    }

    /// <summary>Credits were counted in: the round's win or a gamble's result is booked, and the game is saved.</summary>
    private void CreditsCounted(int counted)
    {
        bool gambleResult = InGamble && RiskScreen is null;
        if (counted <= 0 && !gambleResult || InGamble && !gambleResult)
        {
            return;
        }
        mUncountedWin = 0;
        if (mRunningRound is null)
        {
            StoreSave();
        }
    }

    /// <summary>A saved game that failed its check is replaced by the new game once its reels stand.</summary>
    private void ReplaceFailedSave()
    {
        if (mSaveReplaced)
        {
            SaveGameState();
            StoreSave();
            mSaveReplaced = false;
        }
    }

    /// <summary>
    /// Writes the snapshot to the store as a game at rest: the counters and credits as they are now, the mode
    /// they make (free games while some are left), nothing left to collect.
    /// </summary>
    private void StoreSave()
    {
        if (!mReelsLaidOut || !MurnivalSavedGame.validSavedGameState)
        {
            return;
        }
        bool series = freegames > freegamesPlayed;
        MurnivalSavedGame.savePoints = points;
        MurnivalSavedGame.saveBet = bet;
        MurnivalSavedGame.saveBetStep = betStep;
        MurnivalSavedGame.saveEarnings = 0;
        MurnivalSavedGame.saveSlideCounter = mStonesThrown;
        MurnivalSavedGame.saveGameMode = MurnivalSavedGame.saveLastGameMode = series ? "freegame" : "normal";
        MurnivalSavedGame.saveFreegames = series ? freegames : 0;
        MurnivalSavedGame.saveFreegamesPlayed = series ? freegamesPlayed : 0;
        MurnivalSavedGame.saveFreeGamePoints = series ? freeGamePoints : 0;
        MurnivalSavedGame.saveFreegameBeginCredits = series ? mFreegameBeginCredits : 0;
        MurnivalSavedGame.StoreToPlayerPrefs();
    }

    /// <summary>Leaving the scene or quitting the app: the round kept as it stands, then saved; a gamble leaves the save before it.</summary>
    private void KeepForLeaving()
    {
        if (InGamble)
        {
            EngineLog.Info(MurnivalScene.Name + " left during a gamble: the save before its round stands");
            return;
        }
        if (mRunningRound is { } round)
        {
            FinishRunningRound(round);
        }
        if (mUncountedWin > 0)
        {
            int before = points;
            int booked = Bookable(mUncountedWin);
            points = checked(points + booked);
            if (mUncountedWinOfFreeGame)
            {
                freeGamePoints = checked(freeGamePoints + booked);
            }
            EngineLog.Info(FormattableString.Invariant(
                $"{MurnivalScene.Name} win counted: {booked}, credits {before} -> {points} (collected on leaving)"));
            mUncountedWin = 0;
        }
        StoreSave();
    }

    /// <summary>The round whose reels still move ends as it was drawn: its picture, its win and its free games.</summary>
    private void FinishRunningRound(MurnivalRound round)
    {
        mRunningRound = null;
        bool freeGame = gameMode == "freegame";
        round.Walk.LastIndex.CopyTo(MurnivalSavedGame.saveReelIndex, 0);
        round.Walk.SymCounter.CopyTo(MurnivalSavedGame.saveSymCounter, 0);
        for (int reel = 0; reel < 5; reel++)
        {
            round.Picture[reel].CopyTo(MurnivalSavedGame.saveReelNRData[reel], 0);
            round.Ids[reel].CopyTo(MurnivalSavedGame.saveReelIDData[reel], 0);
        }
        MurnivalSavedGame.saveRoundStarted = true;
        MurnivalSavedGame.saveReelDoneCount = 5;
        MurnivalSavedGame.saveAmountWon = amountWon;
        mStonesThrown = round.Slides;
        MurnivalSavedGame.validSavedGameState = true;
        if (round.FreeGamesAwarded > 0)
        {
            if (freegames < 1)
            {
                mFreegameBeginCredits = (long)points + round.Earnings;
            }
            freegames += round.FreeGamesAwarded;
        }
        mUncountedWin = round.Earnings;
        mUncountedWinOfFreeGame = freeGame;
        EngineLog.Info(FormattableString.Invariant(
            $"{MurnivalScene.Name} round ended on leaving: {round.Slides} slides, win {round.Earnings}, {round.FreeGamesAwarded} free games"));
    }
}
