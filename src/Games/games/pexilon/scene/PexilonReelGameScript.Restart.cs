using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace zyq.server.Pexilon;

// The re-spin controls: the switch "Active", the prices over the reels and the reel the player buys a re-spin of.
public sealed partial class PexilonReelGameScript
{
    public const string RestartFeatureUIName = "RestartFeatureUI";
    public const string RestartButtonName = "RestartButton";
    public const string RestartReelStatusName = "RestartReelStatus";
    public const string RestartStatusName = "RestartStatus";
    public const string ReelButtonPrefix = "Reel";
    public const int OnOffsetFirst = 20, OffOffsetFirst = 30, OnOffset = 0, OffOffset = 10;

    public static readonly GameActionId RESTART_FEATURE_ACTIVE_STATE = new("FEATURE_ACTIVE_STATE", GameActionId.PLAY);

    public GameObject? ButtonScreen;
    public SpriteDigitsScript[] RestartReelBetValueDigits = [];

    public bool mRestartFeatureActive;
    public bool mIsScreenTouchActive;
    public int mReelPressedNo = -1;
    public float[] mRestartFeatureBetValues = new float[PexilonMainMode.NumOfReels];
    public GameActionId? mFeatureBetGameAction;
    public bool mIsFirstSpinEnd;

    private GameObject? mRestartFeatureActiveGO;
    private SpriteScript? mRestartReelStatusSprite;
    private SpriteScript? mRestartStatusMsgSprite;

    /// <summary>The re-spin's name in a development run's log: its start is the offer standing after a spin with the switch on, its middle the reel halfway through its roll, its end the reel standing.</summary>
    public const string RespinFeature = "re-spin";

    public bool RestartFeatureActive => mRestartFeatureActive;

    public int ReelPressedNo => mReelPressedNo;

    /// <summary>The reel being bought a re-spin of, -1 for none (and without a game script).</summary>
    public static int ChosenReel => Instance?.mReelPressedNo ?? -1;

    /// <summary>The re-spin of reel i costs ceil(factor x stake / 5) at the current stake.</summary>
    public int PriceOf(int reel) => PexilonMainMode.RespinPrice(mRestartFeatureBetValues[reel], GetWager());

    public void OnScreenTouch(OnButtonScript button)
    {
        if (!button.ButtonPressedFlag || button.ButtonHeldFlag || !mIsScreenTouchActive)
        {
            return;
        }
        mReelPressedNo = -1;
        string name = button.ButtonName ?? "";
        if (name == "Active")
        {
            mRestartFeatureActive = !mRestartFeatureActive;
            if (mIsFirstSpinEnd)
            {
                GetNextResponse(RESTART_FEATURE_ACTIVE_STATE, new Dictionary<string, object>
                {
                    [nameof(PexilonMainMode.GameKey.RESTART_ACTIVE)] = mRestartFeatureActive,
                });
            }
            SetRestartFeatureButtonState(true);
            DebugScript.Log($"{GetGameName()} re-spin switch {(mRestartFeatureActive ? "on" : "off")}");
        }
        else if (name.StartsWith(ReelButtonPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(ReelButtonPrefix.Length), out int reel) && reel is >= 0 and < PexilonMainMode.NumOfReels)
        {
            ReelClicked(reel);
        }
    }

    /// <summary>Chooses a priced reel while the switch is on; the next button check buys its re-spin.</summary>
    public void ReelClicked(int index)
    {
        if (index is < 0 or >= PexilonMainMode.NumOfReels)
        {
            throw new InvalidOperationException("Reel clicked index wrong");
        }
        // under autostart a touch chooses nothing: the automatic spins would drop or keep it unseen
        if (!mRestartFeatureActive || mRestartFeatureBetValues[index] <= 0 || IsAutostart)
        {
            return;
        }
        mReelPressedNo = index;
        mFeatureBetGameAction = new GameActionId(PexilonMainMode.ReelActionPrefix + index + "_" + GetWager(), GameActionId.PLAY);
        mPressedButton = EnumPressedButtons.START;
    }

    public void SetRestartFeatureButtonState(bool playSound)
    {
        if (playSound)
        {
            SoundsScript.Play(mRestartFeatureActive ? PexilonSounds.ToggleOn : PexilonSounds.ToggleOff);
        }
        string look = mRestartFeatureActive ? "aktiv" : "inaktiv";
        SpriteScript? button = SpriteScript.Find(mRestartFeatureActiveGO);
        if (button is not null)
        {
            button.TextureName = "pxln1_btn_" + look;
        }
        if (mRestartReelStatusSprite is not null)
        {
            mRestartReelStatusSprite.TextureName = "reel_" + look;
        }
        if (mRestartStatusMsgSprite is not null)
        {
            mRestartStatusMsgSprite.TextureName = "einsatz_field_" + look;
        }
        SetFeatureBetDigitOffset();
        mRestartReelStatusSprite?.Apply();
        mRestartStatusMsgSprite?.Apply();
        button?.Apply();
    }

    /// <summary>"RESTART_ACTIVE" of the current result; off without one.</summary>
    public bool GetRestartFeatureActiveValues() =>
        GetSlotGameResult()?.getParameters() is { } parameters
        && parameters.TryGetValue(nameof(PexilonMainMode.GameKey.RESTART_ACTIVE), out object? active) && active is true;

    /// <summary>Takes the price factors of the current result; without them the previous ones stay.</summary>
    public void GetRestartFeatureBetValues()
    {
        if (GetSlotGameResult()?.getParameters() is not { } parameters
            || !parameters.TryGetValue(nameof(PexilonMainMode.GameKey.RESTART_BETVALUES), out object? values)
            || values is not System.Collections.IEnumerable factors)
        {
            return;
        }
        float[] read = [.. factors.Cast<object>().Select(f => Convert.ToSingle(f, System.Globalization.CultureInfo.InvariantCulture))];
        for (int reel = 0; reel < mRestartFeatureBetValues.Length && reel < read.Length; reel++)
        {
            mRestartFeatureBetValues[reel] = read[reel];
        }
    }

    public void SetRestartFeatureBetValuesDigits()
    {
        for (int reel = 0; reel < RestartReelBetValueDigits.Length; reel++)
        {
            SpriteDigitsScript display = RestartReelBetValueDigits[reel];
            if (!IsAlive(display))
            {
                continue;
            }
            if (mRestartFeatureBetValues[reel] > 0)
            {
                display.GameObject.SetActive(true);
                display.SetValue(PriceOf(reel), false);
            }
            else
            {
                display.GameObject.SetActive(false);
            }
        }
        SetFeatureBetDigitOffset();
    }

    /// <summary>The prices in the switched-on or switched-off colours: the first two sprites of a display one pair of looks, the rest the other.</summary>
    public void SetFeatureBetDigitOffset()
    {
        foreach (SpriteDigitsScript display in RestartReelBetValueDigits)
        {
            if (!IsAlive(display) || !display.GameObject.ActiveSelf)
            {
                continue;
            }
            List<SpriteScript> sprites = SpritesOf(display.GameObject);
            for (int j = 0; j < sprites.Count; j++)
            {
                sprites[j].FrameOffset = j < 2
                    ? mRestartFeatureActive ? OnOffsetFirst : OffOffsetFirst
                    : mRestartFeatureActive ? OnOffset : OffOffset;
                sprites[j].Apply();
            }
            // a sprite applied anew is drawn again: the display hides its unused places once more
            display.Apply();
        }
    }

    public void DeactiveFeatureBetDigits()
    {
        foreach (SpriteDigitsScript display in RestartReelBetValueDigits)
        {
            if (IsAlive(display))
            {
                display.GameObject.SetActive(false);
            }
        }
    }

    /// <summary>The restart offer on: the prices shown and the switch and priced reels taking touches.</summary>
    public void ActiveFeatureBetAndTouch()
    {
        mIsScreenTouchActive = true;
        ButtonScreen?.SetActive(false);
        SetRestartFeatureBetValuesDigits();
        if (mRestartFeatureActive && IsAnyReelHaveFeatureBet())
        {
            FeaturePhaseLog.Reached(RespinFeature, FeaturePhase.Start);
        }
    }

    /// <summary>The restart offer off, from the start of a spin to its end.</summary>
    public void DeactiveFeatureBetAndTouch()
    {
        ButtonScreen?.SetActive(true);
        DeactiveFeatureBetDigits();
        mIsScreenTouchActive = false;
    }

    public bool IsAnyReelHaveFeatureBet() => mRestartFeatureBetValues.Any(factor => factor > 0);

    private void FindRestartDisplay()
    {
        Transform? ui = Transform.Find(RestartFeatureUIName);
        mRestartFeatureActiveGO = ui?.Find(RestartButtonName)?.GameObject;
        mRestartReelStatusSprite = SpriteScript.Find(ui?.Find(RestartReelStatusName)?.GameObject);
        mRestartStatusMsgSprite = SpriteScript.Find(ui?.Find(RestartStatusName)?.GameObject);
    }

    private void SetUpRestartForNewGame()
    {
        mRestartFeatureActive = false;
        SetRestartFeatureButtonState(false);
        GetRestartFeatureBetValues();
        ActiveFeatureBetAndTouch();
    }

    private void RestoreRestartControls()
    {
        mRestartFeatureActive = GetRestartFeatureActiveValues();
        SetRestartFeatureButtonState(false);
        GetRestartFeatureBetValues();
        SetRestartFeatureBetValuesDigits();
        if (IsAnyReelHaveFeatureBet())
        {
            ButtonScreen?.SetActive(false);
        }
        mIsScreenTouchActive = true;
        string prices = string.Join(" ", Enumerable.Range(0, mRestartFeatureBetValues.Length)
            .Select(reel => mRestartFeatureBetValues[reel] > 0 ? PriceOf(reel).ToString(System.Globalization.CultureInfo.InvariantCulture) : "-"));
        DebugScript.Log($"{GetGameName()} restored: re-spin switch {(mRestartFeatureActive ? "on" : "off")}, prices {prices}");
    }

    /// <summary>The reel whose re-spin a quit left rolling, played on once the game is restored; null for none.</summary>
    private int? mResumedReSpinReel;

    /// <summary>
    /// The reel the last life left re-spinning: the mark of a re-spin sent but not yet standing, where the restored
    /// result is a re-spin's. The quit settled it; its reel has yet to stand before the player's eyes.
    /// </summary>
    private static int? ReSpinLeftRunning() =>
        ReSpinReelMark.Reel is int reel && reel is >= 0 and < PexilonMainMode.NumOfReels
            && GetSlotGameResult()?.getParameters().ContainsKey(nameof(PexilonMainMode.GameKey.RESTART_GAME_BET)) == true
            ? reel
            : null;

    /// <summary>
    /// The re-spin the quit cut short goes on: its reel rolls again onto the drawn picture, then its wins are shown
    /// as after any re-spin; the credits show what they were before the win the quit paid until the wins count it.
    /// </summary>
    private IEnumerator resumeReSpinCoR(int reel)
    {
        mResumedReSpinReel = null;
        mReelPressedNo = reel;
        DeactiveFeatureBetAndTouch();
        DandBScript.UnlightButtons();
        DandBScript.CreditsDigits?.SetValue(Credits - (GetSlotGameResult()?.WinSum ?? 0), false);
        DandBScript.WinningDigits?.SetValue(0, false);
        DebugScript.Log($"{GetGameName()} re-spin of reel {reel} resumed");
        PexilonReelsScript.Run(GetReelMatrix()!);
        OnReelsStarted();
        while (PexilonReelsScript.IsRunning)
        {
            yield return null;
        }
        DebugScript.Log(GetGameName() + " reels stopped");
        yield return PresentSpinCoR();
    }

    /// <summary>The spin's request: with the switch and the chosen reel when either is set, else plain.</summary>
    private bool SendSpinRequest(GameActionId cmd)
    {
        if (!mRestartFeatureActive && mReelPressedNo < 0)
        {
            return GetNextResponse(cmd);
        }
        var parameters = new Dictionary<string, object> { [nameof(PexilonMainMode.GameKey.RESTART_ACTIVE)] = mRestartFeatureActive };
        if (mReelPressedNo >= 0)
        {
            parameters[nameof(PexilonMainMode.GameKey.REEL_PRESSED_NO)] = mReelPressedNo;
            parameters[nameof(PexilonMainMode.GameKey.RESTART_GAME_BET)] = GetWager();
        }
        return GetNextResponse(cmd, parameters);
    }

    private static List<SpriteScript> SpritesOf(GameObject obj)
    {
        var sprites = new List<SpriteScript>();
        void Collect(GameObject node)
        {
            if (node.GetComponent<SpriteScript>() is { } sprite)
            {
                sprites.Add(sprite);
            }
            for (int i = 0; i < node.Transform.ChildCount; i++)
            {
                Collect(node.Transform.GetChild(i).GameObject);
            }
        }
        Collect(obj);
        return sprites;
    }
}
