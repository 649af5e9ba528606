/*
 * Keeps two views of the high scores: the stored list, and scoreList in memory, into which show
 * also places the running game. show reads, ranks and displays in that order; the enlist plate
 * then leads to the keyboard, which OnFrame polls until it closes. A confirmed name goes through
 * ConfirmName, which writes to the store and reads it back, while a cancelled one stores nothing.
 * OnCreate sets the storage key and fills an empty store, so it must run before any read.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;

namespace murnival;

/// <summary>
/// The drop-down's high-score menu: shows the game's ten best credit totals, places the current credits in them and
/// takes the player's name on the on-screen keyboard; a confirmed entry is stored at once and announced.
/// </summary>
public sealed class zyq_highScoreMenuScript : Behaviour
{
    private const string CurrentGameName = "Aktuelles Spiel ";

    public static int msLowestScore;
    public static int msLastWrittenScore = 10000;

    public zyq_dropDownScript? dropDownScript;
    public zyq_facebookMenuScript? faceBookMenuCon;
    public zyq_takeScreenShot? faceBookCon;
    public GameObject? OnNewScoreAddedObj;
    public GameObject? hiScoreGroup;
    public GameObject? coverGroup;
    public GameObject?[] hiScoreItems = new GameObject?[HighScoreList.Size];
    public UISprite? eintragenBTN, eintragenBTNoff;
    public UISprite? closeBTN, saveBTN, facebookBTN, facebookBTNoff;
    public UILabel? rankPointsLabel, nameLabel, facebookLabel;
    public UISprite? nameField, rankField;
    public UILabel? adviceLabel, loaderLabel;
    public string[] scoreList = new string[HighScoreList.Size];
    /// <summary>
    /// Zero-based place of the current credits; the list size means that they earn none.
    /// </summary>
    public int foundRank = HighScoreList.Size;
    /// <summary>
    /// True while the plate shows the name entry; the close button then lowers the plate instead of
    /// closing the menu.
    /// </summary>
    public bool showingEnlist;
    public string mHighscoreKey = "";
    public OnScreenKeyboard? keyboard;
    public string playerName = "";
    public bool keyboardOpen;
    public bool isOnScreen;

    /// <summary>
    /// Same index as scoreList: row i shows entry i, and a place without a live item stays null and
    /// is skipped.
    /// </summary>
    private readonly zyq_hiscoreItemScript?[] mRows = new zyq_hiscoreItemScript?[HighScoreList.Size];

    /// <summary>
    /// Statics outlive a single menu object, so a reset is registered that restores the same values
    /// as the field initialisers.
    /// </summary>
    static zyq_highScoreMenuScript() => StaticResets.Register(() =>
    {
        msLowestScore = 0;
        msLastWrittenScore = 10000;
    });

    private static int Credits => Slotgame.creditMeter?.Credits ?? 0;

    private static string Today => HighScoreList.DateText(Time.Now);

    public void show()
    {
        Slide(hiScoreGroup, MrnvMenuWindow.Shown);
        // Reading afresh comes first because sortScores inserts the running game into scoreList;
        // without it, each opening would add another such entry.
        readHiScores();
        sortScores();
        displayHighscores();
        isOnScreen = true;
    }

    public void hide()
    {
        Slide(hiScoreGroup, MrnvMenuWindow.Hidden);
        // Raising the plate again also clears showingEnlist, so the next opening does not start in
        // the name entry.
        showFacePlate("loader");
        isOnScreen = false;
        CloseKeyboard();
    }

    public void readHiScores()
    {
        scoreList = MrnvHighScores.Read(StoredSettings.GetString(mHighscoreKey, ""), Time.Now);
        // Taken from the last entry of the stored list, before the running game is inserted.
        msLowestScore = (int)HighScoreList.PointsOf(scoreList[^1]);
    }

    /// <summary>The first place whose points the credits reach (equal points place above); 10 for none.</summary>
    public int checkRank() => HighScoreList.RankOf(scoreList, Credits);

    /// <summary>
    /// Changes scoreList in memory only; nothing is stored until a name is confirmed. The button
    /// for entering a name is offered only when the credits earn a place.
    /// </summary>
    public void sortScores()
    {
        foundRank = checkRank();
        if (foundRank >= HighScoreList.Size)
        {
            zyq_dropDownScript.Show(eintragenBTN, false);
            return;
        }
        zyq_dropDownScript.Show(eintragenBTN, true);
        // The place counts from zero and the label from one: foundRank 3 reads "Rang 4".
        SetText(rankPointsLabel, "Rang " + (foundRank + 1) + " - " + Today + " - " + Credits + " Punkte");
        HighScoreList.Insert(scoreList, foundRank, HighScoreList.Entry(CurrentGameName, Time.Now, Credits));
        unHiliteAll();
        // Only rows 3 to 9 are highlighted, the same range that unHiliteAll clears; the first
        // three places are left as they are.
        if (foundRank is >= 3 and <= 9 && mRows[foundRank] is { } row)
            row.hilite(true);
    }

    public void displayHighscores()
    {
        for (int i = 0; i < mRows.Length; i++)
        {
            if (mRows[i] is not { } row)
                continue;
            // An entry is name, date and points parted by "@": "Anna@D@500" fills the row with
            // "Anna", "- D -" and "500". Missing fields come out empty instead of failing.
            string[] fields = scoreList[i].Split('@');
            row.setName(fields[0]);
            row.setDate("- " + (fields.Length > 1 ? fields[1] : "") + " -");
            row.setPoints(fields.Length > 2 ? fields[2] : "");
        }
    }

    /// <summary>
    /// Stores the typed name with the credits of this moment at the place those credits earn in the stored list,
    /// so the list stays ordered even when the credits changed since the place was shown.
    /// </summary>
    public void writeHiScores()
    {
        // Read once, so that the rank check, the entry and the message all use the same number.
        int credits = Credits;
        // Starts from the store and not from scoreList, which also holds the unnamed running game.
        string[] stored = MrnvHighScores.Read(StoredSettings.GetString(mHighscoreKey, ""), Time.Now);
        if (HighScoreList.RankOf(stored, credits) >= HighScoreList.Size)
            return;
        string[] placed = MrnvHighScores.Placed(stored, HighScoreList.Entry(playerName, Time.Now, credits));
        StoredSettings.SetString(mHighscoreKey, HighScoreList.Join(placed));
        // Saved before the message goes out, so a receiver that reads the store finds the new
        // entry in it.
        StoredSettings.Save();
        msLastWrittenScore = credits;
        if (IsAlive(OnNewScoreAddedObj))
            OnNewScoreAddedObj!.SendMessage("OnNewScoreAdded", credits);
    }

    public void writeDefaultHiScores()
    {
        StoredSettings.SetString(mHighscoreKey, HighScoreList.DefaultList(Time.Now));
        StoredSettings.Save();
    }

    /// <summary>
    /// Takes the same path as a name confirmed on the keyboard, so it too is stored only if the
    /// credits earn a place.
    /// </summary>
    public void writeFakeScore()
    {
        playerName = "test";
        ConfirmName();
    }

    public void unHiliteAll()
    {
        for (int i = 3; i < mRows.Length; i++)
            mRows[i]?.hilite(false);
    }

    /// <summary>
    /// Knows "enlist", "loader" and "facebook"; any other word raises the plate with all of its
    /// controls hidden.
    /// </summary>
    public void showFacePlate(string mod)
    {
        SetColliders(true);
        bool enlist = mod == "enlist", loader = mod == "loader", share = mod == "facebook";
        SetShown(loaderLabel, loader);
        SetShown(rankPointsLabel, enlist);
        SetShown(nameLabel, enlist);
        SetShown(adviceLabel, enlist);
        zyq_dropDownScript.Show(nameField, enlist);
        zyq_dropDownScript.Show(saveBTN, enlist);
        if (IsAlive(rankField))
            rankField!.Enabled = enlist;
        zyq_dropDownScript.Show(facebookBTN, share);
        SetShown(facebookLabel, share);
        if (IsAlive(facebookBTNoff))
            facebookBTNoff!.Enabled = false;
        showingEnlist = enlist;
        Slide(coverGroup, MrnvMenuWindow.PlateRaised);
    }

    public void hideFacePlate()
    {
        Slide(coverGroup, MrnvMenuWindow.PlateLowered);
        showingEnlist = false;
        SetColliders(false);
    }

    /// <summary>
    /// Lowers the plate without a slide. The running tween is stopped first, as it could otherwise
    /// move the plate away from the position set here.
    /// </summary>
    public void disableFaceplate()
    {
        if (!IsAlive(coverGroup))
            return;
        Tweens.Stop(coverGroup!);
        coverGroup!.Transform.LocalPosition = coverGroup.Transform.LocalPosition with { Y = MrnvMenuWindow.PlateLowered };
        SetColliders(false);
    }

    public void OpenKeyboard()
    {
        // An open keyboard is kept, so a second press does not start the typing over.
        if (keyboard is { Active: true })
            return;
        keyboard = OnScreenKeyboard.Open(playerName);
        keyboardOpen = true;
    }

    public void hsButtonClicked(GameObject btn)
    {
        MrnvSoundsScript.Play("DdmButtonPressed");
        string name = IsAlive(btn) ? btn.Name : "";
        // The "or" belongs to the pattern, so an open keyboard blocks all four names. The share
        // button is not among them: its case calls hide, which cancels the keyboard.
        if (keyboardOpen && name is "hsMenu_closeBTN" or "hsMenu_eintragenBTN" or "hsMenu_speichernBTN" or "hsMenu_fieldName")
            return;
        switch (name)
        {
            // Has to stand before the plain case of the same name, which would otherwise take the
            // press while the name entry is up.
            case "hsMenu_closeBTN" when showingEnlist:
                hideFacePlate();
                break;
            case "hsMenu_closeBTN":
                hide();
                if (IsAlive(dropDownScript))
                    dropDownScript!.hide();
                break;
            case "hsMenu_eintragenBTN":
                showFacePlate("enlist");
                break;
            case "hsMenu_speichernBTN" or "hsMenu_fieldName":
                OpenKeyboard();
                break;
            case "hsMenu_facebookBTN":
                hide();
                faceBookMenuCon?.setMessageText("hiscore");
                faceBookCon?.setMessageText("hiscore");
                faceBookCon?.startSaveImage(true, true);
                zyq_dropDownScript.Show(facebookBTN, false);
                break;
        }
    }

    protected override void OnCreate()
    {
        GameObject? dropDown = GameObject.Find("UI DropDown") ?? GameObject;
        faceBookMenuCon = GetComponent<zyq_facebookMenuScript>();
        if (IsAlive(dropDown))
        {
            dropDownScript = dropDown!.GetComponent<zyq_dropDownScript>();
            faceBookCon = dropDown.GetComponent<zyq_takeScreenShot>();
        }
        mHighscoreKey = HighScoreList.KeyOf(Slotgame.gameName);
        // A game without a stored list gets the default one first, so the read below finds
        // entries.
        if (!StoredSettings.HasKey(mHighscoreKey))
            writeDefaultHiScores();
        readHiScores();
    }

    protected override void OnStart()
    {
        for (int i = 0; i < mRows.Length; i++)
            mRows[i] = IsAlive(hiScoreItems[i]) ? hiScoreItems[i]!.GetComponent<zyq_hiscoreItemScript>() : null;
        showFacePlate("loader");
    }

    protected override void OnFrame()
    {
        if (!keyboardOpen || keyboard is null)
            return;
        // The text is taken over before the keyboard's state is checked, so the last change typed
        // before closing still counts.
        string typed = keyboard.Text ?? "";
        string clean = HighScoreList.CleanName(typed);
        playerName = clean;
        SetText(nameLabel, clean);
        // Written back only when cleaning changed something, so the player sees the name as it
        // will be stored.
        if (clean != typed)
            keyboard.Text = clean;
        if (keyboard.Active)
            return;
        // Cleared before confirming, so one closing of the keyboard stores at most one entry.
        keyboardOpen = false;
        if (!keyboard.WasCanceled)
            ConfirmName();
    }

    /// <summary>
    /// Reading back replaces scoreList and thereby drops the unnamed running game. sortScores is
    /// not called here, so the button stays hidden until the next show ranks the credits again.
    /// </summary>
    private void ConfirmName()
    {
        zyq_dropDownScript.Show(eintragenBTN, false);
        writeHiScores();
        readHiScores();
        displayHighscores();
        showFacePlate("loader");
        hideFacePlate();
    }

    /// <summary>
    /// Clearing both fields makes OnFrame return early, so a keyboard closed this way never reaches
    /// ConfirmName.
    /// </summary>
    private void CloseKeyboard()
    {
        if (keyboard is { Active: true })
            keyboard.Cancel();
        keyboard = null;
        keyboardOpen = false;
    }

    private void SetColliders(bool enabled)
    {
        if (!IsAlive(coverGroup))
            return;
        foreach (Collider collider in coverGroup!.GetComponentsInChildren<Collider>(true))
            collider.Enabled = enabled;
    }

    private static void Slide(GameObject? group, float y)
    {
        if (!IsAlive(group))
            return;
        Vector3 p = group!.Transform.LocalPosition;
        Tweens.MoveTo(group, new Vector3(p.X, y, p.Z),
            new TweenOptions { Duration = 0.4f, Ease = "easeInOutCubic", Local = true, IgnoreTimeScale = true });
    }

    private static void SetShown(UILabel? label, bool shown)
    {
        if (IsAlive(label))
            label!.Enabled = shown;
    }

    private static void SetText(UILabel? label, string text)
    {
        if (IsAlive(label))
            label!.Text = text;
    }
}
