using SlotKiosk.Games.Tessivar.Art;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The add-on choice of a winning free spin: three shells cover three places. A press on a shell lays the prizes
/// out, still unseen: the prize the model has already booked under the touched shell (frame 0), the two further
/// options, marked not won (frame 1), under the others. The release fades the prizes in and the shells out; the
/// win sound plays, then the screen fades away. It waits for the touch without a time limit, also under autostart.
/// </summary>
public sealed class TessivarAddOnGameScript : TessivarScreenScript
{
    public const int FREEGAME = 1000, STREAK = 1001, MULTIPLIER = 1002, PUNKTE = 1003;
    public const float RevealSeconds = 0.7f;

    /// <summary>The points amount's digit frames from this offset on show the not-won look.</summary>
    public const int NotWonFrameOffset = 10;

    public const string PunkteDigitsName = "PunkteDigits";

    /// <summary>Where the points amount stands on its prize.</summary>
    public static readonly Vector3 PunkteDigitsAt = new(0, -20, -1);

    /// <summary>True while a screen is up (and between the game script's waits); false when one has faded out.</summary>
    public static bool isAddOnGameVisible = true;

    public Transform? buttonsContainer;
    public Transform? rewardContainer;
    public SpriteScript? backdrop;

    /// <summary>The backdrop's own material, faded in and out (taken as the screen starts).</summary>
    public Material? mat;
    public Material?[] hideMat = new Material?[3];
    public Material?[] showMat = new Material?[3];
    public SpriteScript?[] rewardSprites = new SpriteScript?[3];
    public SpriteDigitsScript? punkteDigits;

    /// <summary>The place whose shell was released, -1 before.</summary>
    public int PickedIndex { get; private set; } = -1;

    static TessivarAddOnGameScript() => StaticResets.Register(() => isAddOnGameVisible = true);

    /// <summary>Where each option of the result lies when place <paramref name="index"/> was touched: (option, place, frame).</summary>
    public static List<(int Option, int Place, int Frame)> LayOut(TessivarAddOnGameResult result, int index)
    {
        var free = new List<int> { 0, 1, 2 };
        free.Remove(index);
        var laid = new List<(int, int, int)>();
        foreach ((int option, byte bit) in new[] { (FREEGAME, TessivarAddOnGameResult.FreeGameBit), (STREAK, TessivarAddOnGameResult.StreakBit),
            (MULTIPLIER, TessivarAddOnGameResult.MultiplierBit), (PUNKTE, TessivarAddOnGameResult.PunkteBit) })
        {
            if ((result.FsmpByte & bit) == 0)
            {
                continue;
            }
            if (option == result.FirstOption)
            {
                laid.Add((option, index, 0));
            }
            else if (free.Count > 0)
            {
                laid.Add((option, free[0], 1));
                free.RemoveAt(0);
            }
        }
        return laid;
    }

    public static string TextureOf(int option, TessivarAddOnGameResult result) => option switch
    {
        FREEGAME => TessivarTextures.FreeGamePlus,
        STREAK => TessivarTextures.StreakPlus,
        MULTIPLIER => TessivarTextures.WinTimesOf(result.Multiplier),
        _ => TessivarTextures.Punkte,
    };

    public void ShowAddOnGameScreen(bool showFlag)
    {
        if (showFlag)
        {
            isAddOnGameVisible = true;
            StartRoutine(ShowObjects(hideMat, true, FadeSeconds));
            StartRoutine(FadeAlpha(mat!, 0, 1, FadeSeconds));
        }
        else
        {
            StartRoutine(ShowObjects(showMat, false, FadeSeconds));
            StartRoutine(ShowDigits(false, FadeSeconds));
            StartRoutine(FadeAlpha(mat!, 1, 0, FadeSeconds));
        }
    }

    /// <summary>Lays the three options out for the touched place.</summary>
    public void SetData(string btnName)
    {
        int index = int.Parse(btnName, System.Globalization.CultureInfo.InvariantCulture);
        if (TessivarReelGameScript.ResultParameter(TessivarReelGameScript.AddOnResultKey) is not TessivarAddOnGameResult result)
        {
            return;
        }
        punkteDigits?.GameObject.SetActive(false);
        foreach ((int option, int place, int frame) in LayOut(result, index))
        {
            if (option == PUNKTE && punkteDigits is not null)
            {
                punkteDigits.GameObject.SetActive(true);
                SetDigitsFrameOffset(punkteDigits.Transform, frame == 0 ? 0 : NotWonFrameOffset);
                punkteDigits.Apply();
            }
            setSprite(TextureOf(option, result), place, frame);
            if (option == PUNKTE && punkteDigits is not null && rewardSprites[place] is { } prize)
            {
                punkteDigits.Transform.SetParent(prize.Transform, false);
                punkteDigits.Transform.LocalPosition = PunkteDigitsAt;
                punkteDigits.SetValue(result.PunkteMultiplier * GetWager(), false);
            }
        }
    }

    /// <summary>The "OnButton" message of the three shells: a press lays the prizes out, the release shows them.</summary>
    public void OnButton(OnButtonScript button)
    {
        if (button.ButtonPressedFlag)
        {
            OnButtonDown(button);
        }
        else
        {
            OnButtonUp(button);
        }
    }

    public void OnButtonDown(OnButtonScript button)
    {
        showFrame(button, 1);
        SoundsScript.Play(TessivarSounds.ChooseButton);
        SetData(button.ButtonName ?? "");
    }

    public void OnButtonUp(OnButtonScript button)
    {
        showFrame(button, 0);
        PickedIndex = int.Parse(button.ButtonName ?? "", System.Globalization.CultureInfo.InvariantCulture);
        DebugScript.Log(GetGameName() + " add-on choice picked " + PickedIndex);
        StartRoutine(ShowObjects(showMat, true, RevealSeconds));
        StartRoutine(ShowObjects(hideMat, false, RevealSeconds));
        StartRoutine(ShowDigits(true, RevealSeconds));
        disableAllButtonsClick();
    }

    /// <summary>
    /// Fades the three materials in or out together, ending a fade of them still running (a shell released while the
    /// shells still fade in); the end of the prizes' fade-in plays the win sound.
    /// </summary>
    public IEnumerator ShowObjects(Material?[] mats, bool show, float timer) =>
        MaterialAlphaFade.Run(mats.OfType<Material>(), show ? 0 : 1, show ? 1 : 0, timer,
            ReferenceEquals(mats, showMat) && show ? () => StartRoutine(PlaySoundCor(TessivarSounds.ChooseWin)) : null);

    /// <summary>Fades the points amount's digits in or out.</summary>
    public IEnumerator ShowDigits(bool show, float timer) =>
        MaterialAlphaFade.Run(punkteDigits is null ? [] : DigitMaterials(punkteDigits.Transform), show ? 0 : 1, show ? 1 : 0, timer);

    public void setSprite(string name, int index, int frameNr)
    {
        if (rewardSprites[index] is { } sprite)
        {
            sprite.TextureName = name;
            sprite.FrameNr = frameNr;
            sprite.Apply();
        }
    }

    /// <summary>Sets the alpha of every digit sprite under <paramref name="parent"/>.</summary>
    public static void SetDigitsAlpha(Transform parent, float alpha)
    {
        foreach (Material material in DigitMaterials(parent))
        {
            SetAlpha(material, alpha);
        }
    }

    private static IEnumerable<Material> DigitMaterials(Transform parent) =>
        parent.Cast<Transform>().Select(child => child.GetComponent<SpriteScript>()?.GetRenderer()?.Material).OfType<Material>();

    /// <summary>Sets the frame offset of every digit sprite under <paramref name="parent"/>.</summary>
    public static void SetDigitsFrameOffset(Transform parent, int offset)
    {
        foreach (Transform child in parent)
        {
            if (child.GetComponent<SpriteScript>() is { } digit)
            {
                digit.FrameOffset = offset;
            }
        }
    }

    public void disableAllButtonsClick()
    {
        if (buttonsContainer is null)
        {
            return;
        }
        foreach (Transform button in buttonsContainer)
        {
            if (button.GetComponent<BoxCollider>() is { } collider)
            {
                collider.Enabled = false;
            }
        }
    }

    protected override void OnStart()
    {
        mat = backdrop?.GetRenderer()?.Material;
        for (int i = 0; i < 3; i++)
        {
            hideMat[i] = buttonsContainer?.GetChild(i).GetComponent<SpriteScript>()?.GetRenderer()?.Material;
            showMat[i] = rewardSprites[i]?.GetRenderer()?.Material;
            if (showMat[i] is { } prize)
            {
                SetAlpha(prize, 0);
            }
        }
        if (punkteDigits is not null)
        {
            SetDigitsAlpha(punkteDigits.Transform, 0);
        }
        SoundsScript.Stop(TessivarSounds.FreeGameLoop);
        SoundsScript.Play(TessivarSounds.UnderwaterTone, true);
        ShowAddOnGameScreen(true);
        DebugScript.Log(GetGameName() + " add-on choice waits");
    }

    protected override void OnSoundFinish(string soundName)
    {
        if (soundName == TessivarSounds.ChooseWin)
        {
            ShowAddOnGameScreen(false);
        }
    }

    protected override void OnFadeOutComplete()
    {
        SoundsScript.Stop(TessivarSounds.UnderwaterTone);
        isAddOnGameVisible = false;
        base.OnFadeOutComplete();
    }

    private static void showFrame(OnButtonScript button, int frame)
    {
        if (button.GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.FrameNr = frame;
            sprite.Apply();
        }
    }
}
