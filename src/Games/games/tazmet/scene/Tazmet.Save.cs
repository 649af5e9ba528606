/*
 * Stores the running game in the settings and puts it back when the scene starts. StartScene sets
 * up a new game first and then lets loadState overwrite it, so a refused save leaves a playable
 * game behind. loadState takes the credits before it judges the rest, and ReadSave then copies the
 * members in. Saving and reading walk the same list of names: arrays are handled by name, single
 * values by the kind that Member reports, and SetMember is the writing twin of Member. The window
 * and the held symbols are worked out again after a restore.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

public sealed partial class Tazmet
{
    /// <summary>The members the save stores, in its order; four of the names are no member and are skipped.</summary>
    public static readonly string[] membersToSave =
    [
        "miniGameIsVisible", "cLinieShowTime", "cTimeScale", "cAutoPlay", "cAutoPlayUntilWin", "gameMode",
        "nTimesLiniesShown", "tazmetAnimTime", "animationState", "prevAnimationState", "coverFade", "helpSlideTime",
        "miniGameSlideTime", "liniesChanged", "morphStage", "timeToStartFreeGame", "freeGameStartStage", "liniesToShow",
        "linieToShow", "linieShowTime", "autoPlayTime", "popupVisibleTime", "tazmetStartMorphState",
        "popupToShowAfterTazmet", "soundToPlayAfterTazmet", "corverFadout", "TazmetTMBTime", "lines", "totalPrice",
        "prices", "bet", "nTotalFreeGames", "nFreeGames", "currentFreeGame", "totalBet", "nItemToMorph", "nPyramid",
        "nTazmet", "morphAnimTime", "symbolToMorph", "creditTaken", "creditToWin", "targetCreditToWin",
        "creditToWinAddTime", "credit", "freeCredit", "targetCredit", "creditAddTime", "popupIsVisible", "tableTimes",
        "positions", "rflashTimes", "targetPositions", "reelIsSpin", "reelIsWild", "nScatter", "spinTime",
        "popupVisible", "gambleOrTakeTextAnimTime", "startButtonFlashTime",
    ];

    private const string GamesAddedKey = "gamesAdded";

    /// <summary>
    /// Tells a standing screen from a closed one, since miniGameSlideTime is 0 in both cases.
    /// </summary>
    public bool miniGameIsVisible;
    public float helpSlideTime;
    /// <summary>
    /// Runs from -1 up to 0 while the screen slides in and from 1 down to 0 while it slides out. A
    /// restored -0.4 goes on sliding in for the remaining four tenths of a second.
    /// </summary>
    public float miniGameSlideTime;

    private TazmetStoredSettings? stored;

    /// <summary>
    /// Built at the first read and then kept, so saving and loading share one set of keys.
    /// </summary>
    private TazmetStoredSettings Stored => stored ??= new TazmetStoredSettings(StoredSettings.Store, Slotgame.GetGameName());

    /// <summary>The scene starts: random reels, then a waiting save, if any, is put back once.</summary>
    private void StartScene()
    {
        Slotgame.SetDependency();
        mStoredSettingsPrefix = Stored.Prefix;
        GlobalGameState.CurState = GlobalGameState.Type.GS_INIT;
        for (int reel = 0; reel < 5; reel++)
        {
            wheelTmpSymbols[reel] = NoOverride();
        }
        DandBScript.DisableDropDownMenuImmediately();
        // the immediate disable leaves the panel's flag set: without this the game's first enable would not bring the tab back
        DandBScript.EnableDropDownMenu(false);
        hidePopups();
        introScreen?.SetActive(true);
        GameMode = eGameMode.Base;
        animationState = eAnimationState.None;
        // Random stops for a new game; a restored save replaces them with its own positions.
        TazmetReelStrips.DrawStart(draw, positions);
        linie = new TazmetLinie(symbolTable);
        updateTotalBet();
        if (loadState())
        {
            introPlayed = true;
            Log(FormattableString.Invariant($"Tazmet restored: mode {gameMode}, rung {morphState}, {nFreeGames} free games left, credits {Slotgame.Credits}"));
        }
        // Filled after the restore because updateWheels prefers the held symbols to the strips:
        // taken earlier, they would show the random stops instead of the restored ones.
        for (int reel = 0; reel < 5; reel++)
        {
            for (int tile = 0; tile < 3; tile++)
            {
                wheelTmpSymbols[reel][tile] = TazmetReelStrips.getSymbol(positions, reel, tile);
            }
        }
        // Fills all fifteen cells of table from the held symbols and morphState, so both must be
        // final by now; this also replaces the cells ReadSave has put there.
        updateWheels(positions);
        refreshTexts();
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        DandBScript.CreditsDigits?.SetValue(Slotgame.Credits, false);
        // the start took the marker: the game stands saved again at once, so a crash before the next round keeps it
        SaveSettled();
    }

    /// <summary>Stores the game under its own keys and writes the settings file.</summary>
    public void Save()
    {
        if (Slotgame.Instance == null)
        {
            return;
        }
        TazmetStoredSettings keys = Stored;
        foreach (string member in membersToSave)
        {
            WriteMember(keys, member);
        }
        // Stored outside the list of members, so ReadSave has to fetch it by the same key on its
        // own.
        keys.WriteInt("morphState", (int)morphState);
        // the free games the last spin added: the popup that tells them may still stand, or be due, at the quit
        keys.WriteInt(GamesAddedKey, gamesAdded);
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                keys.WriteCell("table", reel, row, (int)table[reel, row]);
                keys.WriteCell("tableState", reel, row, (int)tableState[reel, row]);
            }
        }
        // Credits and marker follow the values, and the settings file is written last, so it holds
        // the complete set. Without the marker loadState does not read the members and keeps just
        // the credits.
        keys.WriteCredits(Slotgame.Credits);
        keys.MarkSaved();
        StoredSettings.Save();
        Log(FormattableString.Invariant($"Tazmet saved: mode {gameMode}, rung {morphState}, {nFreeGames} free games left, credits {Slotgame.Credits}"));
    }

    /// <summary>
    /// Puts a save back; a reset request discards it. Stored credits the game cannot show or pay start it anew with
    /// its initial credits; a save that fails its check starts it anew keeping the credits. The marker and the reset
    /// request are gone afterwards.
    /// </summary>
    public bool loadState()
    {
        TazmetStoredSettings keys = Stored;
        bool restored = false;
        // The order counts. A reset request ends the test before KeepsStoredCredits can touch
        // Slotgame.Credits, and that call sets the credits as a side effect, even if the save is
        // refused below. With neither a marker nor stored credits there is nothing to put back,
        // and the new game starts without a warning.
        if (!keys.HasReset && KeepsStoredCredits(keys) && (keys.HasSave || keys.HasCredits))
        {
            // Credits without a marker are a problem of their own; with a marker TazmetSaveCheck
            // decides, and null means that the save may be read.
            string? problem = keys.HasSave ? TazmetSaveCheck.Problem(keys) : "its marker is missing";
            if (problem == null)
            {
                ReadSave(keys);
                restored = true;
            }
            else
            {
                EngineLog.Warning($"Tazmet: the saved game cannot be restored ({problem}); a new game starts, keeping the credits");
            }
        }
        if (!restored)
        {
            buttonFlashTime = 1;
        }
        refreshTexts();
        // Reached on every path, so a marker is good for one attempt, whether that succeeded or
        // not.
        keys.ForgetMarkerAndReset();
        return restored;
    }

    /// <summary>Takes stored credits the game can show and pay; false, with a warning, for any others.</summary>
    private bool KeepsStoredCredits(TazmetStoredSettings keys)
    {
        // Missing credits are no objection: the answer is true and Slotgame.Credits stays as it
        // is.
        if (!keys.HasCredits)
        {
            return true;
        }
        // The pattern catches a null from UsableCredits. Slotgame.Credits is still untouched then,
        // so the warning can name it as the amount the new game starts with.
        if (TazmetSaveCheck.UsableCredits(keys) is not long credits)
        {
            EngineLog.Warning($"Tazmet: the stored credits are no usable amount; a new game starts with {Slotgame.Credits} credits (key {keys.CreditsKey})");
            return false;
        }
        Slotgame.Credits = credits;
        return true;
    }

    /// <summary>
    /// Expects a save that TazmetSaveCheck has passed, as stored numbers are cast to their enums
    /// without a range test. The list is read first because later steps use members it fills, such
    /// as gameMode and popupVisible.
    /// </summary>
    private void ReadSave(TazmetStoredSettings keys)
    {
        foreach (string member in membersToSave)
        {
            ReadMember(keys, member);
        }
        for (int reel = 0; reel < 5; reel++)
        {
            for (int row = 0; row < 3; row++)
            {
                table[reel, row] = (eSymbol)keys.ReadCell("table", reel, row);
                tableState[reel, row] = (TazmetAnimTable.eTileState)keys.ReadCell("tableState", reel, row);
            }
        }
        // SetMember wrote the field gameMode; this hands the same mode to the GameMode property,
        // which StartScene had last given Base.
        GameMode = gameMode;
        morphState = (eMorphState)keys.ReadInt("morphState");
        // A negative number becomes 0 and one above MaxGames becomes MaxGames.
        gamesAdded = Math.Clamp(keys.ReadInt(GamesAddedKey), 0, TazmetFreeGameAwards.MaxGames);
        // the legend comes back on its rung at once, not only with the next spin's show
        legendRung = Math.Min((int)morphState, (int)eMorphState.DogToEye);
        // StartScene has hidden the popups, so each one whose restored flag is set has to be shown
        // again. Without a view the flags alone come back.
        for (int popup = 0; popup < popupVisible.Length; popup++)
        {
            if (popupVisible[popup])
            {
                view?.ShowPopup(this, (ePopup)popup);
            }
        }
        // The save holds no playing sounds, so a game restored within the free games starts its
        // background again.
        if (gameMode == eGameMode.Feature)
        {
            Play(SoundPlayer.eSounds.FeatureBackground);
        }
    }

    /// <summary>
    /// Arrays are picked out by name first, each with the writer for its element type, and return.
    /// The rest goes by the kind that Member reports; a name unknown to Member yields null, matches
    /// none of the three cases and is not written.
    /// </summary>
    private void WriteMember(TazmetStoredSettings keys, string member)
    {
        switch (member)
        {
            case "liniesToShow":
                keys.WriteInts(member, liniesToShow);
                return;
            case "prices":
                keys.WriteFloats(member, prices);
                return;
            case "positions":
                keys.WriteFloats(member, positions);
                return;
            case "targetPositions":
                keys.WriteFloats(member, targetPositions);
                return;
            // Cast flattens the grid reel by reel, so a cell lands at 3 × reel + row: the time of
            // reel 2, row 1 is stored at index 7.
            case "tableTimes":
                keys.WriteFloats(member, tableTimes.Cast<float>().ToArray());
                return;
            case "reelIsSpin":
                keys.WriteFlags(member, reelIsSpin);
                return;
            case "reelIsWild":
                keys.WriteFlags(member, reelIsWild);
                return;
            case "popupVisible":
                keys.WriteFlags(member, popupVisible);
                return;
        }
        switch (Member(member))
        {
            case MemberValue.Flag flag:
                keys.WriteFlag(member, flag.Value);
                break;
            case MemberValue.Whole whole:
                keys.WriteInt(member, whole.Value);
                break;
            case MemberValue.Real real:
                keys.WriteFloat(member, real.Value);
                break;
        }
    }

    /// <summary>
    /// The mirror of WriteMember: a case added to one needs its counterpart in the other, with the
    /// same element type. Apart from liniesToShow, the arrays are filled in place and keep their
    /// length.
    /// </summary>
    private void ReadMember(TazmetStoredSettings keys, string member)
    {
        switch (member)
        {
            case "liniesToShow":
                liniesToShow = keys.ReadInts(member, liniesToShow);
                return;
            case "prices":
                keys.ReadFloats(member, prices);
                return;
            case "positions":
                keys.ReadFloats(member, positions);
                return;
            case "targetPositions":
                keys.ReadFloats(member, targetPositions);
                return;
            case "tableTimes":
                // Read flat and dealt back to the grid: index 7 goes to reel 7 / 3 = 2 and row 7 %
                // 3 = 1, which undoes the flattening in WriteMember.
                var times = new float[15];
                keys.ReadFloats(member, times);
                for (int i = 0; i < times.Length; i++)
                {
                    tableTimes[i / 3, i % 3] = times[i];
                }
                return;
            case "reelIsSpin":
                keys.ReadFlags(member, reelIsSpin);
                return;
            case "reelIsWild":
                keys.ReadFlags(member, reelIsWild);
                return;
            case "popupVisible":
                keys.ReadFlags(member, popupVisible);
                return;
        }
        // Member is asked for the kind alone; the current value in its answer is dropped. A null
        // answer changes nothing.
        switch (Member(member))
        {
            case MemberValue.Flag:
                SetMember(member, new MemberValue.Flag(keys.ReadFlag(member)));
                break;
            case MemberValue.Whole:
                SetMember(member, new MemberValue.Whole(keys.ReadInt(member)));
                break;
            case MemberValue.Real:
                SetMember(member, new MemberValue.Real(keys.ReadFloat(member)));
                break;
        }
    }

    /// <summary>A stored member's value by its kind; null for a name that is no member.</summary>
    private abstract record MemberValue
    {
        public sealed record Flag(bool Value) : MemberValue;

        /// <summary>
        /// Carries enums as well as ints: Member casts an enum to int and SetMember casts it back.
        /// </summary>
        public sealed record Whole(int Value) : MemberValue;

        public sealed record Real(float Value) : MemberValue;
    }

    /// <summary>
    /// The kind returned here decides how a name is stored and read, so names and kinds must match
    /// SetMember. A single value missing here is neither saved nor restored; one missing there is
    /// read and then dropped. targetCreditToWin and creditToWinAddTime are fields of counter.
    /// </summary>
    private MemberValue? Member(string member) => member switch
    {
        "miniGameIsVisible" => new MemberValue.Flag(miniGameIsVisible),
        "cAutoPlay" => new MemberValue.Flag(cAutoPlay),
        "cAutoPlayUntilWin" => new MemberValue.Flag(cAutoPlayUntilWin),
        "liniesChanged" => new MemberValue.Flag(liniesChanged),
        "creditTaken" => new MemberValue.Flag(creditTaken),
        "popupIsVisible" => new MemberValue.Flag(popupIsVisible),
        "gameMode" => new MemberValue.Whole((int)gameMode),
        "nTimesLiniesShown" => new MemberValue.Whole(nTimesLiniesShown),
        "animationState" => new MemberValue.Whole((int)animationState),
        "prevAnimationState" => new MemberValue.Whole((int)prevAnimationState),
        "morphStage" => new MemberValue.Whole((int)morphStage),
        "freeGameStartStage" => new MemberValue.Whole(freeGameStartStage),
        "linieToShow" => new MemberValue.Whole(linieToShow),
        "tazmetStartMorphState" => new MemberValue.Whole((int)tazmetStartMorphState),
        "popupToShowAfterTazmet" => new MemberValue.Whole((int)popupToShowAfterTazmet),
        "soundToPlayAfterTazmet" => new MemberValue.Whole(soundToPlayAfterTazmet),
        "lines" => new MemberValue.Whole((int)lines),
        "bet" => new MemberValue.Whole(bet),
        "nTotalFreeGames" => new MemberValue.Whole(nTotalFreeGames),
        "nFreeGames" => new MemberValue.Whole(nFreeGames),
        "currentFreeGame" => new MemberValue.Whole(currentFreeGame),
        "nItemToMorph" => new MemberValue.Whole(nItemToMorph),
        "nPyramid" => new MemberValue.Whole(nPyramid),
        "nTazmet" => new MemberValue.Whole(nTazmet),
        "symbolToMorph" => new MemberValue.Whole((int)symbolToMorph),
        "nScatter" => new MemberValue.Whole(nScatter),
        "cLinieShowTime" => new MemberValue.Real(cLinieShowTime),
        "cTimeScale" => new MemberValue.Real(cTimeScale),
        "tazmetAnimTime" => new MemberValue.Real(tazmetAnimTime),
        "coverFade" => new MemberValue.Real(coverFade),
        "helpSlideTime" => new MemberValue.Real(helpSlideTime),
        "miniGameSlideTime" => new MemberValue.Real(miniGameSlideTime),
        "linieShowTime" => new MemberValue.Real(linieShowTime),
        "autoPlayTime" => new MemberValue.Real(autoPlayTime),
        "popupVisibleTime" => new MemberValue.Real(popupVisibleTime),
        "corverFadout" => new MemberValue.Real(corverFadout),
        "TazmetTMBTime" => new MemberValue.Real(TazmetTMBTime),
        "totalPrice" => new MemberValue.Real(totalPrice),
        "totalBet" => new MemberValue.Real(totalBet),
        "morphAnimTime" => new MemberValue.Real(morphAnimTime),
        "creditToWin" => new MemberValue.Real(creditToWin),
        "targetCreditToWin" => new MemberValue.Real(counter.targetCreditToWin),
        "creditToWinAddTime" => new MemberValue.Real(counter.creditToWinAddTime),
        "freeCredit" => new MemberValue.Real(freeCredit),
        "targetCredit" => new MemberValue.Real(targetCredit),
        "creditAddTime" => new MemberValue.Real(creditAddTime),
        "rflashTimes" => new MemberValue.Real(rflashTimes),
        "spinTime" => new MemberValue.Real(spinTime),
        _ => null,
    };

    private void SetMember(string member, MemberValue value)
    {
        // The value is unpacked into all three forms, and the two that do not apply become false
        // or 0. A value of the wrong kind would therefore clear the member instead of failing.
        bool flag = value is MemberValue.Flag f && f.Value;
        int whole = value is MemberValue.Whole w ? w.Value : 0;
        float real = value is MemberValue.Real r ? r.Value : 0;
        switch (member)
        {
            case "miniGameIsVisible": miniGameIsVisible = flag; break;
            case "cAutoPlay": cAutoPlay = flag; break;
            case "cAutoPlayUntilWin": cAutoPlayUntilWin = flag; break;
            case "liniesChanged": liniesChanged = flag; break;
            case "creditTaken": creditTaken = flag; break;
            case "popupIsVisible": popupIsVisible = flag; break;
            // Sets the field and not the GameMode property; ReadSave passes the mode on once the
            // members are in.
            case "gameMode": gameMode = (eGameMode)whole; break;
            case "nTimesLiniesShown": nTimesLiniesShown = whole; break;
            case "animationState": animationState = (eAnimationState)whole; break;
            case "prevAnimationState": prevAnimationState = (eAnimationState)whole; break;
            case "morphStage": morphStage = (eMorphStage)whole; break;
            case "freeGameStartStage": freeGameStartStage = whole; break;
            case "linieToShow": linieToShow = whole; break;
            case "tazmetStartMorphState": tazmetStartMorphState = (eMorphState)whole; break;
            case "popupToShowAfterTazmet": popupToShowAfterTazmet = (ePopup)whole; break;
            case "soundToPlayAfterTazmet": soundToPlayAfterTazmet = whole; break;
            case "lines": lines = (TazmetLinie.eLines)whole; break;
            case "bet": bet = whole; break;
            case "nTotalFreeGames": nTotalFreeGames = whole; break;
            case "nFreeGames": nFreeGames = whole; break;
            case "currentFreeGame": currentFreeGame = whole; break;
            case "nItemToMorph": nItemToMorph = whole; break;
            case "nPyramid": nPyramid = whole; break;
            case "nTazmet": nTazmet = whole; break;
            case "symbolToMorph": symbolToMorph = (eSymbol)whole; break;
            case "nScatter": nScatter = whole; break;
            case "cLinieShowTime": cLinieShowTime = real; break;
            case "cTimeScale": cTimeScale = real; break;
            case "tazmetAnimTime": tazmetAnimTime = real; break;
            case "coverFade": coverFade = real; break;
            case "helpSlideTime": helpSlideTime = real; break;
            case "miniGameSlideTime": miniGameSlideTime = real; break;
            case "linieShowTime": linieShowTime = real; break;
            case "autoPlayTime": autoPlayTime = real; break;
            case "popupVisibleTime": popupVisibleTime = real; break;
            case "corverFadout": corverFadout = real; break;
            case "TazmetTMBTime": TazmetTMBTime = real; break;
            case "totalPrice": totalPrice = real; break;
            case "totalBet": totalBet = real; break;
            case "morphAnimTime": morphAnimTime = real; break;
            case "creditToWin": creditToWin = real; break;
            case "targetCreditToWin": counter.targetCreditToWin = real; break;
            case "creditToWinAddTime": counter.creditToWinAddTime = real; break;
            case "freeCredit": freeCredit = real; break;
            case "targetCredit": targetCredit = real; break;
            case "creditAddTime": creditAddTime = real; break;
            case "rflashTimes": rflashTimes = real; break;
            case "spinTime": spinTime = real; break;
        }
    }
}
