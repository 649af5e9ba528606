/*
 * Copies the scene into the static fields of `MurnivalSavedGame` and back. `SaveGameState` only
 * fills the snapshot; writing it to disk is left to `StoreSave`. `RestoreGameState` works in a
 * fixed order: counters first, then the mode with its look, then the symbols, and last the
 * permission to start. A field added to one method needs its partner in the other.
 */
namespace murnival;

/// <summary>The snapshot of the scene in the saved game, and the scene put back from it.</summary>
public sealed partial class mrnv_mainControl
{
    /// <summary>
    /// Reads a symbol for each of the 25 places, so the reels must have been filled before.
    /// </summary>
    public void SaveGameState()
    {
        MurnivalSavedGame.validSavedGameState = true;
        Walk.LastIndex.CopyTo(MurnivalSavedGame.saveReelIndex, 0);
        MurnivalSavedGame.saveGameMode = gameMode;
        MurnivalSavedGame.saveLastGameMode = lastGameMode;
        Walk.SymCounter.CopyTo(MurnivalSavedGame.saveSymCounter, 0);
        MurnivalSavedGame.saveRoundStarted = roundStarted;
        MurnivalSavedGame.saveReelDoneCount = reelDoneCount;
        MurnivalSavedGame.savePoints = points;
        MurnivalSavedGame.saveBet = bet;
        MurnivalSavedGame.saveBetStep = betStep;
        MurnivalSavedGame.saveAmountWon = amountWon;
        MurnivalSavedGame.saveEarnings = earnings;
        MurnivalSavedGame.saveSlideCounter = slideCounter;
        MurnivalSavedGame.saveFreegames = freegames;
        MurnivalSavedGame.saveFreegamesPlayed = freegamesPlayed;
        MurnivalSavedGame.saveFreeGamePoints = freeGamePoints;
        MurnivalSavedGame.saveFreegameBeginCredits = mFreegameBeginCredits;
        for (int row = 0; row < 5; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                mrnv_spriteScript symbol = SymbolAt(reel, row);
                MurnivalSavedGame.saveReelNRData[reel][row] = symbol.getNR();
                MurnivalSavedGame.saveReelIDData[reel][row] = symbol.getID();
            }
        }
    }

    public void RestoreGameState()
    {
        // Copies the values into the existing array, so that play after this does not write into
        // the snapshot.
        MurnivalSavedGame.saveReelIndex.CopyTo(Walk.LastIndex, 0);
        gameMode = MurnivalSavedGame.saveGameMode;
        lastGameMode = MurnivalSavedGame.saveLastGameMode;
        MurnivalSavedGame.saveSymCounter.CopyTo(Walk.SymCounter, 0);
        roundStarted = MurnivalSavedGame.saveRoundStarted;
        reelDoneCount = MurnivalSavedGame.saveReelDoneCount;
        points = MurnivalSavedGame.savePoints;
        bet = MurnivalSavedGame.saveBet;
        betStep = MurnivalSavedGame.saveBetStep;
        amountWon = MurnivalSavedGame.saveAmountWon;
        earnings = MurnivalSavedGame.saveEarnings;
        freegames = MurnivalSavedGame.saveFreegames;
        freegamesPlayed = MurnivalSavedGame.saveFreegamesPlayed;
        freeGamePoints = MurnivalSavedGame.saveFreeGamePoints;
        mFreegameBeginCredits = MurnivalSavedGame.saveFreegameBeginCredits;
        // The restored game has no slides under way; the saved count is used further down just to
        // show the thrown stones.
        slideCounter = 0;
        if (MurnivalSavedGame.saveGameMode == "paytable")
        {
            // a choice left with the pay table open was collected before the save: the normal game follows
            gameMode = lastGameMode = lastGameMode == "win" ? "normal" : lastGameMode;
        }
        // `switchGameMode` saves at its end. Here the symbols are not yet restored, so that save
        // would overwrite the stored reels with the ones now on screen.
        disableSave = true;
        if (gameMode == "freegame")
        {
            displayFreeGames();
            // `switchGameMode` turns to the opposite of this value, so it must be "normal" to
            // arrive at "freegame".
            lastGameMode = "normal";
            switchGameMode("freegame");
            playBGM("freegame");
        }
        disableSave = false;
        for (int row = 0; row < 5; row++)
        {
            for (int reel = 0; reel < 5; reel++)
            {
                mrnv_spriteScript symbol = SymbolAt(reel, row);
                // Comes after the mode switch, which repaints the symbols with the numbers they
                // had before. The number is set first because the picture is chosen from it.
                symbol.setNR(MurnivalSavedGame.saveReelNRData[reel][row]);
                symbol.setSymbol(symbol.getNR(), MurnivalSavedGame.saveGameMode);
                symbol.setID(MurnivalSavedGame.saveReelIDData[reel][row]);
            }
        }
        comboDemo(false);
        ShowThrownStones(MurnivalSavedGame.saveSlideCounter);
        MrnvDandBScript.StakeDigits?.SetValue(bet, false);
        paytable?.updateTable(bet);
        // Until this is set `startRound` returns at once, so it stays last, when the scene is
        // complete.
        startRoundPossible = true;
    }
}
