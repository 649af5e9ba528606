using SlotKiosk.Engine;
using SlotKiosk.Games.Tessivar.Art;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tessivar;

/// <summary>
/// The add-on choice of a winning free spin: three shells cover three places; the touched one shows the prize the
/// model has already booked (frame 0), the others the two further options, marked not won (frame 1). The screen
/// waits for the touch without a time limit, also under autostart.
/// </summary>
public sealed class TessivarAddOnGameScript : TessivarScreenScript
{
    public const int FREEGAME = 1000, STREAK = 1001, MULTIPLIER = 1002, PUNKTE = 1003;
    public const float RevealSeconds = 0.7f;

    /// <summary>True while a screen is up (and between the game script's waits); false when one has faded out.</summary>
    public static bool isAddOnGameVisible = true;

    public Transform? rewardContainer;
    public Vector3[] places = [];
    public Vector2 placeSize;
    public SpriteScript?[] rewardSprites = new SpriteScript?[3];
    public SpriteDigitsScript? punkteDigits;
    public PickScreen? pick;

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
            FadeIn();
        }
        else
        {
            FadeOut();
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
                punkteDigits.Transform.SetParent(rewardSprites[place]!.Transform, false);
                punkteDigits.Transform.LocalPosition = new Vector3(0, -30, -1);
                punkteDigits.SetValue(result.PunkteMultiplier * GetWager(), false);
            }
            setSprite(TextureOf(option, result), place, frame);
        }
    }

    public void setSprite(string name, int index, int frameNr)
    {
        if (rewardSprites[index] is { } sprite)
        {
            sprite.GameObject.SetActive(true);
            sprite.TextureName = name;
            sprite.FrameNr = frameNr;
            sprite.Apply();
        }
    }

    protected override void OnStart()
    {
        SoundsScript.Stop(TessivarSounds.FreeGameLoop);
        SoundsScript.Play(TessivarSounds.UnderwaterTone, true);
        foreach (SpriteScript? sprite in rewardSprites)
        {
            sprite?.GameObject.SetActive(false);
        }
        punkteDigits?.GameObject.SetActive(false);
        ShowAddOnGameScreen(true);
        pick = PickScreen.Open(GameObject, new PickScreenParts
        {
            Places = places,
            TouchSize = placeSize,
            MakeCover = (place, i) => cover(place),
            Reveal = i => SetData(i.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            Pressed = showPressed,
            ArmSeconds = 0,
            PressSeconds = 0.3f,
            FadeSeconds = RevealSeconds,
            PickSound = TessivarSounds.ChooseButton,
        });
        StartRoutine(revealCoR());
    }

    private System.Collections.IEnumerator revealCoR()
    {
        while (pick is not null && !pick.IsDone)
        {
            yield return null;
        }
        yield return PlaySoundCor(TessivarSounds.ChooseWin);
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

    private static void showPressed(GameObject place)
    {
        if (place.GetComponentInChildren<SpriteScript>() is { } sprite)
        {
            sprite.FrameNr = 1;
            sprite.Apply();
        }
    }

    private GameObject cover(GameObject place)
    {
        var shell = new GameObject(TessivarTextures.Cover, place);
        SpriteScript sprite = shell.AddComponent<SpriteScript>();
        sprite.TextureAtlas = TessivarScene.Atlas(TessivarScene.ScreensAtlas);
        sprite.TextureName = TessivarTextures.Cover;
        shell.Transform.LocalPosition = new Vector3(0, 0, -2);
        return shell;
    }
}
