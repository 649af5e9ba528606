/*
 * Offers the player a place in the current game's stored ten-place list. show loads the list,
 * sortScores puts a placeholder entry at the reached rank in memory, and displayHighscores fills
 * the rows. OnFrame polls the on-screen keyboard, and when it closes without a cancel,
 * CompleteNameEntry replaces the placeholder, stores the list and loads it again. scoreList and
 * foundRank carry the pending entry between these steps, so sortScores has to run on a freshly
 * read list before anything is written. A cover panel switches between a loader text, the entry
 * form and a share prompt.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The drop-down's high-score menu: ranks the credits against the game's stored ten-place list, shows the place the
/// player would take, takes a typed name on the on-screen keyboard and stores the new list.
/// </summary>
public sealed class zyq_highScoreMenuScript : Behaviour
{
    public const float WindowIn = 0f;
    public const float WindowOut = 500f;
    public const float CoverIn = 0f;
    public const float CoverOut = -290f;
    public const string PlaceholderName = "Aktuelles Spiel ";
    public const string OwnerMark = "hiscoreMenu";

    static readonly PerEngineSlot<zyq_highScoreMenuScript, ScoreMarks> msMarks = new(() => new ScoreMarks());

    public zyq_facebookMenuScript? faceBookMenuCon;
    public zyq_takeScreenShot? faceBookCon;
    public zyq_dropDownScript? dropDownScript;
    public GameObject? OnNewScoreAddedObj;
    public GameObject? hiScoreGroup;
    public GameObject? coverGroup;
    public GameObject? hiScoreItem1, hiScoreItem2, hiScoreItem3, hiScoreItem4, hiScoreItem5;
    public GameObject? hiScoreItem6, hiScoreItem7, hiScoreItem8, hiScoreItem9, hiScoreItem10;
    public UISprite? eintragenBTN, eintragenBTNoff;
    public UISprite? closeBTN, saveBTN;
    public UISprite? facebookBTN, facebookBTNoff;
    public UILabel? rankPointsLabel, nameLabel, facebookLabel;
    public UISprite? nameField, rankField;
    public UILabel? adviceLabel, loaderLabel;
    public zyq_hiscoreItemScript?[] hsItemScripts = new zyq_hiscoreItemScript?[HighScoreList.Size];
    public string[] scoreList = new string[HighScoreList.Size];
    /// <summary>
    /// Zero-based; the value Size means the credits reach no place, and it is not a valid index
    /// into scoreList.
    /// </summary>
    public int foundRank = HighScoreList.Size;
    public bool showingEnlist;
    public bool showingFacebook;
    /// <summary>
    /// Empty until TakeGameList has run, which OnStart uses to tell whether the list still has to
    /// be loaded.
    /// </summary>
    public string mHighscoreKey = "";
    public OnScreenKeyboard? keyboard;
    public string playerName = "";
    public bool keyboardOpen;
    public bool isOnScreen;

    /// <summary>Points of place 1 at the last read.</summary>
    public static long msHighestScore { get => msMarks.Value.Highest; set => msMarks.Value.Highest = value; }

    /// <summary>Points of place 10 at the last read; the panel's high-score hint compares the credits with it.</summary>
    public static long msLowestScore { get => msMarks.Value.Lowest; set => msMarks.Value.Lowest = value; }

    /// <summary>Credits of the last stored entry, for the share texts.</summary>
    public static long msLastWrittenScore { get => msMarks.Value.LastWritten; set => msMarks.Value.LastWritten = value; }

    /// <summary>
    /// Read anew at each use; 0 while there is no game.
    /// </summary>
    static long Credits => Slotgame.Instance is not null ? Slotgame.Credits : 0;

    protected override void OnCreate()
    {
        faceBookMenuCon = GetComponent<zyq_facebookMenuScript>();
        var dropDown = GameObject.Find(zyq_dropDownButtonsScript.DropDownObjectName);
        if (IsAlive(dropDown))
        {
            faceBookCon = dropDown!.GetComponent<zyq_takeScreenShot>();
            dropDownScript = dropDown.GetComponent<zyq_dropDownScript>();
        }
        // The list belongs to the scene's game; made before the facade, the menu waits for it until the scene starts.
        if (Slotgame.Instance is not null)
            TakeGameList();
    }

    protected override void OnStart()
    {
        GameObject?[] rows = [hiScoreItem1, hiScoreItem2, hiScoreItem3, hiScoreItem4, hiScoreItem5,
            hiScoreItem6, hiScoreItem7, hiScoreItem8, hiScoreItem9, hiScoreItem10];
        // Slot i holds the row of place i + 1; a missing row leaves null, which Row passes on and
        // the callers skip.
        for (int i = 0; i < rows.Length; i++)
            hsItemScripts[i] = IsAlive(rows[i]) ? rows[i]!.GetComponent<zyq_hiscoreItemScript>() : null;
        showFacePlate("loader");
        if (mHighscoreKey.Length == 0)
            TakeGameList();
    }

    protected override void OnFrame()
    {
        if (!keyboardOpen || keyboard is null)
            return;
        // The text is taken over before the check for a closed keyboard, so the last characters
        // typed still reach playerName.
        var typed = keyboard.Text ?? "";
        playerName = HighScoreList.CleanName(typed);
        if (IsAlive(nameLabel))
            nameLabel!.Text = playerName;
        // Writes the cleaned name back so the keyboard shows what will be stored: "Ann@,B" becomes
        // "AnnB".
        if (playerName != typed)
            keyboard.Text = playerName;
        if (keyboard.Active)
            return;
        // Cleared before the entry is completed, so one closing of the keyboard stores just one
        // entry.
        keyboardOpen = false;
        // Nothing is stored after a cancel, but playerName keeps the typed text and the next
        // OpenKeyboard starts with it.
        if (keyboard.WasCanceled)
            return;
        CompleteNameEntry();
    }

    /// <summary>
    /// The order matters: reading first discards a placeholder left from an earlier showing,
    /// sorting inserts the new one, and only then are the rows filled.
    /// </summary>
    public void show()
    {
        MenuMotion.MoveTo(hiScoreGroup, WindowIn);
        readHiScores();
        sortScores();
        displayHighscores();
        isOnScreen = true;
        if (IsAlive(faceBookCon))
            faceBookCon!.controlledBy = OwnerMark;
    }

    public void hide()
    {
        MenuMotion.MoveTo(hiScoreGroup, WindowOut);
        showFacePlate("loader");
        isOnScreen = false;
        if (IsAlive(faceBookCon))
            faceBookCon!.controlledBy = "";
        // Closing the menu abandons a running entry; with keyboardOpen cleared below, OnFrame does
        // not take the closed keyboard for a finished name.
        if (keyboard is { Active: true })
            keyboard.Cancel();
        keyboardOpen = false;
    }

    /// <summary>
    /// An unknown mode keeps the previous content but still brings the cover in. Touch areas are
    /// switched on before ShowCover, which turns off those its mode does not use; in the reverse
    /// order they would come on again.
    /// </summary>
    public void showFacePlate(string mod)
    {
        MenuMotion.SetTouchAreasUnder(coverGroup, true);
        switch (mod)
        {
            case "loader":
                ShowCover(loader: true, enlist: false, share: false);
                break;
            case "enlist":
                ShowCover(loader: false, enlist: true, share: false);
                break;
            case "facebook":
                ShowCover(loader: false, enlist: false, share: true);
                break;
        }
        MenuMotion.MoveTo(coverGroup, CoverIn);
    }

    public void hideFacePlate()
    {
        MenuMotion.MoveTo(coverGroup, CoverOut);
        // With this cleared, the next press of the close button closes the menu instead of the
        // form.
        showingEnlist = false;
        MenuMotion.SetTouchAreasUnder(coverGroup, false);
    }

    /// <summary>
    /// Unlike hideFacePlate, this leaves showingEnlist as it is.
    /// </summary>
    public void disableFaceplate()
    {
        MenuMotion.PlaceAt(coverGroup, CoverOut);
        MenuMotion.SetTouchAreasUnder(coverGroup, false);
    }

    public int checkRank() => HighScoreList.RankOf(scoreList, Credits);

    public void hsButtonClicked(GameObject btn)
    {
        SoundsScript.Play("DdmButtonPressed");
        switch (IsAlive(btn) ? btn.Name : "")
        {
            case "hsMenu_closeBTN":
                // Closing goes in steps: ignored while the keyboard is open, then the entry form
                // goes, and the next press closes the menu together with the drop-down.
                if (keyboardOpen)
                    break;
                if (showingEnlist)
                    hideFacePlate();
                else
                {
                    hide();
                    showingFacebook = false;
                    if (IsAlive(dropDownScript))
                        dropDownScript!.hide();
                }
                break;
            case "hsMenu_eintragenBTN":
                if (!keyboardOpen)
                    showFacePlate("enlist");
                break;
            case "hsMenu_speichernBTN":
            case "hsMenu_fieldName":
                // Both the save button and the name field merely open the keyboard; storing
                // follows in OnFrame once it is closed without a cancel.
                if (!keyboardOpen)
                    OpenKeyboard();
                break;
            case "hsMenu_facebookBTN":
                ShareNewScore();
                break;
        }
    }

    /// <summary>Development shortcut: stores the last shown place under the name "test".</summary>
    public void writeFakeScore()
    {
        playerName = "test";
        // Without a reached place, writeHiScores would index past the end of scoreList.
        if (foundRank < HighScoreList.Size)
            CompleteNameEntry();
    }

    /// <summary>
    /// Leaves scoreList with ten parsable entries. A missing or empty value is replaced by the
    /// defaults silently, a damaged one with a warning.
    /// </summary>
    public void readHiScores()
    {
        var entries = HighScoreList.Parse(StoredSettings.GetString(mHighscoreKey));
        if (entries is null)
        {
            // A missing, empty or damaged list is replaced by the defaults the lobby writes too.
            if (StoredSettings.HasKey(mHighscoreKey) && StoredSettings.GetString(mHighscoreKey).Length > 0)
                EngineLog.Warning("The stored high-score list " + mHighscoreKey + " is damaged; writing the default list");
            writeDefaultHiScores();
            entries = HighScoreList.Parse(StoredSettings.GetString(mHighscoreKey))!;
        }
        scoreList = entries;
        // Taken before sortScores adds the placeholder, so both marks describe stored entries
        // only.
        msHighestScore = HighScoreList.PointsOf(scoreList[0]);
        msLowestScore = HighScoreList.PointsOf(scoreList[HighScoreList.Size - 1]);
    }

    public void writeDefaultHiScores()
    {
        DebugScript.Log("Writing default hiscores. Key=" + mHighscoreKey);
        StoredSettings.SetString(mHighscoreKey, HighScoreList.DefaultList(DateTime.Now));
    }

    /// <summary>
    /// Needs a freshly read list: equal credits take the same place again, so a second call would
    /// insert a second placeholder above the first.
    /// </summary>
    public void sortScores()
    {
        foundRank = checkRank();
        if (foundRank >= HighScoreList.Size)
        {
            disableEintragenBTN();
            return;
        }
        enableEintragenBTN();
        var credits = Credits;
        if (IsAlive(rankPointsLabel))
            rankPointsLabel!.Text = "Rang " + (foundRank + 1) + " - " + HighScoreList.DateText(DateTime.Now) + " - " + credits;
        // Changes the list in memory only. On the default list, 10700 credits reach index 5, shown
        // as "Rang 6"; the entries from there move down and 10200 drops out.
        HighScoreList.Insert(scoreList, foundRank, HighScoreList.Entry(PlaceholderName, DateTime.Now, credits));
        unHiliteAll();
        // The first three rows are left out here and in unHiliteAll, so their colours are not
        // changed by either.
        if (foundRank >= 3)
            Row(foundRank)?.hilite(true);
    }

    public void displayHighscores()
    {
        for (int i = 0; i < HighScoreList.Size; i++)
        {
            var row = Row(i);
            if (row is null)
                continue;
            var fields = scoreList[i].Split('@');
            row.setName(fields[0]);
            row.setDate("- " + (fields.Length > 1 ? fields[1] : "") + " -");
            row.setPoints(fields.Length > 2 ? fields[2] : "");
        }
    }

    /// <summary>
    /// Overwrites the placeholder at foundRank; the entries below were already shifted by
    /// sortScores, so nothing moves here. foundRank must be below Size.
    /// </summary>
    public void writeHiScores()
    {
        var credits = Credits;
        scoreList[foundRank] = HighScoreList.Entry(playerName, DateTime.Now, credits);
        StoredSettings.SetString(mHighscoreKey, HighScoreList.Join(scoreList));
        msLastWrittenScore = credits;
        if (IsAlive(OnNewScoreAddedObj))
            OnNewScoreAddedObj!.SendMessage("OnNewScoreAdded", credits);
    }

    public void unHiliteAll()
    {
        for (int i = 3; i < HighScoreList.Size; i++)
            Row(i)?.hilite(false);
    }

    public void OpenKeyboard()
    {
        if (keyboardOpen)
            return;
        keyboard = OnScreenKeyboard.Open(playerName);
        keyboardOpen = true;
    }

    public void enableEintragenBTN() => MenuMotion.SetButton(eintragenBTN, eintragenBTNoff, true);

    public void disableEintragenBTN() => MenuMotion.SetButton(eintragenBTN, eintragenBTNoff, false);

    public void enableFacebookBTN() => MenuMotion.SetButton(facebookBTN, facebookBTNoff, true);

    public void disableFacebookBTN() => MenuMotion.SetButton(facebookBTN, facebookBTNoff, false);

    /// <summary>
    /// Without a game the name is empty and the key is the bare suffix "_HIGHSCORE".
    /// </summary>
    void TakeGameList()
    {
        mHighscoreKey = HighScoreList.KeyOf(Slotgame.Instance is not null ? Slotgame.GetGameName() : "");
        readHiScores();
    }

    /// <summary>
    /// Writing comes before reading, because readHiScores replaces scoreList with the stored value
    /// and renews the marks. showFacePlate then clears the entry form, and hideFacePlate sends the
    /// cover out and switches its touch areas off.
    /// </summary>
    void CompleteNameEntry()
    {
        disableEintragenBTN();
        writeHiScores();
        readHiScores();
        displayHighscores();
        showFacePlate("loader");
        hideFacePlate();
    }

    void ShareNewScore()
    {
        // Has to come first: hide empties controlledBy, which is set again below for the picture.
        hide();
        if (IsAlive(faceBookMenuCon))
            faceBookMenuCon!.setMessageText("hiscore");
        if (IsAlive(faceBookCon))
        {
            faceBookCon!.setMessageText("hiscore");
            faceBookCon.highScoreMode = true;
            faceBookCon.controlledBy = OwnerMark;
            faceBookCon.startSaveImage(true, true);
        }
        disableFacebookBTN();
    }

    void ShowCover(bool loader, bool enlist, bool share)
    {
        MenuMotion.Show(loaderLabel, loader);
        MenuMotion.Show(rankPointsLabel, enlist);
        MenuMotion.Show(nameLabel, enlist);
        MenuMotion.Show(rankField, enlist);
        MenuMotion.Show(nameField, enlist);
        MenuMotion.SetTouch(nameField, enlist);
        MenuMotion.Show(adviceLabel, enlist);
        MenuMotion.Show(saveBTN, enlist);
        MenuMotion.SetTouch(saveBTN, enlist);
        MenuMotion.Show(facebookLabel, share);
        if (share)
            enableFacebookBTN();
        else
        {
            MenuMotion.Show(facebookBTN, false);
            MenuMotion.SetTouch(facebookBTN, false);
            MenuMotion.Show(facebookBTNoff, false);
        }
        // hsButtonClicked reads this flag to decide whether the close button removes the form or
        // the whole menu.
        showingEnlist = enlist;
        showingFacebook = share;
    }

    /// <summary>
    /// Gives null for a missing or destroyed row, so callers can use "?." without a check of their
    /// own.
    /// </summary>
    zyq_hiscoreItemScript? Row(int index) =>
        index < hsItemScripts.Length && IsAlive(hsItemScripts[index]) ? hsItemScripts[index] : null;

    sealed class ScoreMarks
    {
        public long Highest;
        public long Lowest;
        /// <summary>
        /// The value the share texts get as long as no entry has been stored.
        /// </summary>
        public long LastWritten = 10000;
    }
}
