/*
 * Keeps a score table in the stored settings and shows it in a single TextMesh. Show loads mScores
 * through Init and starts MainCoR, which presents the player's score, collects a typed name frame
 * by frame, inserts and saves the entry, and ends in ShowList. The array is held in ascending
 * order, so index 0 is the score to beat and the last index the best; Insert, GetHighscore and
 * Entries depend on that. OnCreate has to run first, because it remembers the position, scale and
 * texts that are restored later.
 */
using System.Text;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// A high-score list drawn as one text mesh: entries (lowest first) in the stored settings under the list's name, a
/// player's score shown and, when it enters the list, a name typed on the keyboard, then the list best first.
/// </summary>
public sealed class ScoreListScript : Behaviour
{
    /// <summary>
    /// Marks "no score": MainCoR then skips the score and name phase and goes straight to the list.
    /// </summary>
    public const int INVALID_SCORE = -1000000;
    public const float ShowScoreSeconds = 5f;
    public const float EntryScale = 1.3f;

    public string ScoreListName = "Default";
    public int NrOfScores = 10;
    public string TitleText = "Highscores";
    public string CurrentScoreText = "Your score: ";
    public string EnterNameText = "Please enter your name:";
    public int EnterNameLength = 12;
    public string InitName = "Player";
    public string EnterNameSnd = "EnterName";
    public bool InitNameCountFlag = true;
    public int InitScoreStep = 100;
    public int TabSize = 49;
    public bool ShowTitleFlag = true;
    public bool ShowStriplineFlag = true;
    public bool ShowCurrentScoreTextFlag = true;
    public bool ShowEnterNameTextFlag = true;
    public Color FontColor = Color.Black;
    public GameObject? ListBackground;
    public GameObject? EnterNameBackground;

    ScoreStruct[]? mScores;
    TextMesh? mTextMesh;
    bool mInputActiveFlag;
    bool mShowCurrentScoreFlag;
    string mMemTitleText = "", mMemCurrentScoreText = "", mMemEnterNameText = "", mMemInitName = "";
    Vector3 mMemPosition, mMemScale;
    Material? mFontMaterial;
    Routine? mMainRoutine;

    /// <summary>
    /// True through the whole score phase, also while a score too low for the list is merely
    /// displayed.
    /// </summary>
    public bool IsInputActiveFlag => mInputActiveFlag;

    public bool IsScoreListVisibleFlag => Renderer is { } renderer && renderer.Enabled;

    /// <summary>The entries as read, lowest score first.</summary>
    public IReadOnlyList<ScoreStruct> Scores => mScores ?? [];

    MeshRenderer? Renderer => GetComponent<MeshRenderer>();

    protected override void OnCreate()
    {
        mMemTitleText = TitleText;
        mMemCurrentScoreText = CurrentScoreText;
        mMemEnterNameText = EnterNameText;
        mMemInitName = InitName;
        mMemPosition = Transform.LocalPosition;
        mMemScale = Transform.LocalScale;
        if (Renderer is { } renderer)
        {
            // The renderer gets its own copy of the shared material; this script owns the copy and
            // destroys it in OnDestroying.
            if (mFontMaterial is null && renderer.SharedMaterial is { } shared)
                renderer.SharedMaterial = mFontMaterial = new Material(shared);
            renderer.Enabled = false;
        }
        // Activated once so the backgrounds' components exist before the first showing.
        foreach (var background in new[] { ListBackground, EnterNameBackground })
        {
            if (IsAlive(background))
            {
                background!.SetActive(true);
                background.SetActive(false);
            }
        }
    }

    protected override void OnDestroying()
    {
        if (mFontMaterial is not null)
            DestroyImmediate(mFontMaterial);
    }

    public void Show(bool showFlag) => Show(showFlag, INVALID_SCORE, false);

    /// <summary>
    /// Each showing reads the stored scores again and stops the previous routine before starting a
    /// new one, so two routines do not write to the same text mesh.
    /// </summary>
    public void Show(bool showFlag, int currentScore, bool showCurrentScoreFlag)
    {
        if (!showFlag)
        {
            Hide();
            return;
        }
        mShowCurrentScoreFlag = showCurrentScoreFlag;
        Init();
        StopRoutine(mMainRoutine);
        mMainRoutine = StartRoutine(MainCoR(currentScore));
    }

    /// <summary>
    /// Hiding during name entry discards the typed text, because MainCoR inserts and stores only
    /// after its input loop has ended.
    /// </summary>
    public void Hide()
    {
        if (Renderer is { } renderer)
            renderer.Enabled = false;
        StopRoutine(mMainRoutine);
        mMainRoutine = null;
        SetActive(ListBackground, false);
        SetActive(EnterNameBackground, false);
    }

    /// <exception cref="InvalidOperationException">The object has no text mesh.</exception>
    public void Init()
    {
        mTextMesh = GetComponent<TextMesh>() ?? throw new InvalidOperationException("The score list " + GameObject.Name + " has no text mesh");
        mTextMesh.Anchor = TextAnchor.UpperCenter;
        mTextMesh.Alignment = TextAlignment.Left;
        mTextMesh.TabSize = TabSize;
        if (NrOfScores < 1)
            NrOfScores = 1;
        ReadScores();
        GameObject.SetActive(true);
    }

    /// <summary>
    /// Loads the scores on demand, so it works before the first showing; at least one entry exists
    /// then, and the last one is the highest.
    /// </summary>
    public int GetHighscore()
    {
        if (mScores is null)
            ReadScores();
        return mScores![^1].mScore;
    }

    /// <summary>
    /// A missing score takes the last stored score below it, so the gap does not fall under its
    /// predecessor: with 500 and 700 stored at indices 0 and 1, the remaining places get 700. With
    /// nothing stored, the defaults 100, 400, 900 and so on apply.
    /// </summary>
    public void ReadScores()
    {
        int count = Math.Max(1, NrOfScores);
        mScores = new ScoreStruct[count];
        int lastRead = -1;
        for (int i = 0; i < count; i++)
        {
            mScores[i].mName = StoredSettings.GetString(NameKey(i), GetInitName(i));
            var defaultScore = lastRead >= 0 ? lastRead : GetInitScore(i);
            if (StoredSettings.HasKey(ScoreKey(i)))
            {
                mScores[i].mScore = StoredSettings.GetInt(ScoreKey(i), defaultScore);
                lastRead = mScores[i].mScore;
            }
            else
                mScores[i].mScore = defaultScore;
        }
    }

    /// <summary>
    /// Does nothing before the scores have been loaded; a null name is stored as an empty string.
    /// </summary>
    public void WriteScores()
    {
        if (mScores is null)
            return;
        for (int i = 0; i < mScores.Length; i++)
        {
            StoredSettings.SetString(NameKey(i), mScores[i].mName ?? "");
            StoredSettings.SetInt(ScoreKey(i), mScores[i].mScore);
        }
    }

    /// <summary>
    /// Replaces the loaded entries with the defaults and stores them, whereas Clear deletes the
    /// stored keys.
    /// </summary>
    public void ClearScoreList()
    {
        mScores = new ScoreStruct[Math.Max(1, NrOfScores)];
        for (int i = 0; i < mScores.Length; i++)
            mScores[i] = new ScoreStruct { mName = GetInitName(i), mScore = GetInitScore(i) };
        WriteScores();
    }

    /// <summary>
    /// The entries in mScores stay as they are; the defaults appear only after the next ReadScores.
    /// </summary>
    public void Clear()
    {
        for (int i = 0; i < NrOfScores; i++)
        {
            StoredSettings.DeleteKey(NameKey(i));
            StoredSettings.DeleteKey(ScoreKey(i));
        }
    }

    /// <summary>
    /// The number is the array index, so the default name "Player0" belongs to the lowest place.
    /// </summary>
    public string GetInitName(int count) => InitNameCountFlag ? InitName + count.ToString(CultureInfo.InvariantCulture) : InitName;

    /// <summary>
    /// Grows with the square of the place, which keeps the defaults ascending for a positive step:
    /// a step of 100 gives 100 at index 0 and 10000 at index 9.
    /// </summary>
    public int GetInitScore(int count) => InitScoreStep * (count + 1) * (count + 1);

    public void ResetTexts()
    {
        TitleText = mMemTitleText;
        CurrentScoreText = mMemCurrentScoreText;
        EnterNameText = mMemEnterNameText;
        InitName = mMemInitName;
        foreach (var background in new[] { ListBackground, EnterNameBackground })
        {
            if (!IsAlive(background))
                continue;
            foreach (var text in background!.GetComponentsInChildren<TextScript>(includeInactive: true))
                text.ResetText();
        }
    }

    public IEnumerator MainCoR(int currentScore)
    {
        if (Renderer is { } renderer)
        {
            if (renderer.Material is { } material)
                material.Color = FontColor;
            renderer.Enabled = true;
        }
        if (currentScore != INVALID_SCORE)
        {
            SetActive(ListBackground, false);
            SetActive(EnterNameBackground, true);
            mInputActiveFlag = true;
            // The score phase is drawn enlarged and at x 0; ShowList puts the remembered scale and
            // position back.
            Transform.LocalScale = mMemScale * EntryScale;
            Transform.LocalPosition = new Vector3(0, mMemPosition.Y, mMemPosition.Z);
            var scoreText = !mShowCurrentScoreFlag ? ""
                : (ShowCurrentScoreTextFlag ? CurrentScoreText : "") + currentScore.ToString(CultureInfo.InvariantCulture);
            SetText(scoreText);
            // An equal score does not enter the list. Insert relies on this check, since it needs
            // at least one lower entry to push out.
            if (currentScore > mScores![0].mScore)
            {
                SoundsScript.Play(EnterNameSnd);
                var name = new StringBuilder();
                bool ended = false;
                while (!ended)
                {
                    // Handles the characters typed in this frame in order. Enter ends the entry
                    // and drops what follows it, backspace on an empty name does nothing, and
                    // characters beyond EnterNameLength are ignored.
                    foreach (var c in Input.TypedText)
                    {
                        if (c == '\b')
                        {
                            if (name.Length > 0)
                                name.Length--;
                        }
                        else if (c is '\n' or '\r')
                        {
                            ended = true;
                            break;
                        }
                        else if (name.Length < EnterNameLength)
                            name.Append(c);
                    }
                    SetText(scoreText + (ShowEnterNameTextFlag ? "\n\n" + EnterNameText + "\n" : "") + name);
                    // Without this pause the loop would spin inside one frame and never receive
                    // new input.
                    yield return null;
                }
                SoundsScript.Stop(EnterNameSnd, 0.5f);
                Insert(name.ToString(), currentScore);
                WriteScores();
            }
            else if (mShowCurrentScoreFlag)
                yield return new WaitSeconds(ShowScoreSeconds);
        }
        ShowList();
        mInputActiveFlag = false;
    }

    /// <summary>
    /// Drops the lowest entry and shifts those below the new score down one index. For 100, 400,
    /// 900 and a score of 500, passed is 2: index 0 takes 400, index 1 takes 500, and 900 stays.
    /// Entries equal to the new score are not passed, so the newcomer ranks below them.
    /// </summary>
    void Insert(string name, int score)
    {
        var scores = mScores!;
        int passed = 0;
        while (passed < scores.Length && scores[passed].mScore < score)
            passed++;
        for (int i = 0; i < passed - 1; i++)
            scores[i] = scores[i + 1];
        scores[passed - 1] = new ScoreStruct { mName = name, mScore = score };
    }

    void ShowList()
    {
        SetActive(ListBackground, true);
        SetActive(EnterNameBackground, false);
        Transform.LocalScale = mMemScale;
        Transform.LocalPosition = mMemPosition;
        var tabSize = mTextMesh!.TabSize;
        var dashes = new StringBuilder();
        // The line's length follows the tab size: 49 / 1.24 is about 39.5, which gives 40 dashes.
        for (int n = 0; n < tabSize / 1.24f; n++)
            dashes.Append('-');
        var title = ShowTitleFlag ? TitleText + "\n" : "";
        SetText(title + dashes + "\n" + Entries());
        if (ShowStriplineFlag)
            return;
        // The text is anchored at its centre, so removing the dashes would move its left edge.
        // Shifting by half the width difference keeps that edge: widths of 10 and then 6 move the
        // object by -2. The renderer's bounds must already reflect the text just set.
        float withDashes = TextWidth();
        SetText((ShowTitleFlag ? TitleText + "\n\n" : "") + Entries());
        var at = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(at.X + (TextWidth() - withDashes) / 2f, at.Y, at.Z);
    }

    /// <summary>
    /// Walks the ascending array backwards so the best score gets place 1; the tab lines the scores
    /// up in a column.
    /// </summary>
    string Entries()
    {
        var text = new StringBuilder();
        var scores = mScores!;
        for (int i = scores.Length - 1, place = 1; i >= 0; i--, place++)
            text.Append(place).Append(". ").Append(scores[i].mName).Append('\t').Append(scores[i].mScore.ToString(CultureInfo.InvariantCulture)).Append('\n');
        return text.ToString();
    }

    float TextWidth() => Renderer is { } renderer ? renderer.Bounds.Size.X : 0f;

    void SetText(string text)
    {
        if (mTextMesh is not null)
            mTextMesh.Text = text;
    }

    /// <summary>
    /// Gives "Defaultname0" for index 0; a changed pattern or ScoreListName no longer finds scores
    /// stored before.
    /// </summary>
    string NameKey(int index) => ScoreListName + "name" + index.ToString(CultureInfo.InvariantCulture);

    string ScoreKey(int index) => ScoreListName + "score" + index.ToString(CultureInfo.InvariantCulture);

    static void SetActive(GameObject? obj, bool active)
    {
        if (IsAlive(obj))
            obj!.SetActive(active);
    }
}
