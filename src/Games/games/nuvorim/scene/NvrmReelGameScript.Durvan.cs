using SlotKiosk.Games.Nuvorim.Art;
using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The Durvan offer after a spin with the genie on exactly three reels: the offer with its price, its end by
/// Start (the next spin), Left or Right (declined) or 10 s idle; the purchase, the genies covered by the
/// framework's pick screen (10 s without a touch pick one for the player), the outcome drawn with the offering spin.
/// </summary>
public sealed partial class NvrmReelGameScript
{
    public const string AllConvertedSym = "allConvertedSym";

    /// <summary>Written into the purchase's result once bought (the outcome bought), and once its pick is made.</summary>
    public const string DurvanBoughtKey = "DurvanBought", DurvanPickedKey = "DurvanPicked", DurvanOutcomeShownKey = "DurvanOutcomeShown";
    public const float DurvanFeatureAutoAcceptTime = 10, AfterPickSeconds = 1, BeforeHideSeconds = 0.1f, AfterCountSeconds = 1;

    public static readonly GameActionId DURVAN_GENIE = new("DURVAN_GENIE", GameActionId.PLAY);

    public bool mIsDurvanFeatureAccepted;
    public NvrmSymbolScript? mSelectedGenie;
    public float mCurTime;

    /// <summary>The offer's panel is up (or opening) for the pending offer.</summary>
    private bool mIsOfferStarted;
    private bool mWaitedForCount;

    /// <summary>The pick over the genies while the bought feature waits for a touch; null otherwise.</summary>
    public PickScreen? Picking { get; private set; }

    /// <summary>The offer waits for the player's answer.</summary>
    public bool IsOfferShown => mIsTriggeredDurvanFeature && mIsOfferStarted && NvrmDurvanFeatureControllerScript.Instance is { IsShownBanner: true };

    public bool IsTriggeredDurvanFeature => mIsTriggeredDurvanFeature;

    /// <summary>While an offer stands or the bought feature waits for its pick, the menu stays shut.</summary>
    protected override bool MayEnableDropDownMenu => !mIsTriggeredDurvanFeature;

    protected override void OnMainGamePass()
    {
        if (!mIsTriggeredDurvanFeature)
        {
            base.OnMainGamePass();
            return;
        }
        GlobalGameState.CurState = GlobalGameState.Type.GS_MAINGAME;
        ShowCredits(true);
    }

    /// <summary>The line-toggle collider on and the panel's buttons unlocked (true), or both off.</summary>
    public static void UnlockAllDandButtons(bool setFlag)
    {
        if (NvrmFreegamesControllerScript.Instance?.LineToggleBtn?.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = setFlag;
        }
        foreach (ButtonScript? button in new[] { DandBScript.LeftButton, DandBScript.RightButton, DandBScript.StartButton, DandBScript.AutostartButton })
        {
            button?.Lock(!setFlag, false);
        }
    }

    /// <summary>One pass while an offer is pending: it opens once the credits have settled, then waits for the answer.</summary>
    private IEnumerator DurvanPassCoR()
    {
        NvrmDurvanFeatureControllerScript? durvan = NvrmDurvanFeatureControllerScript.Instance;
        if (durvan is null)
        {
            mIsTriggeredDurvanFeature = false;
            yield break;
        }
        if (!mIsOfferStarted)
        {
            mPressedButton = EnumPressedButtons.NONE;
            mOwnButton = "";
            if (DandBScript.CreditsDigits is { IsAnimatingFlag: true })
            {
                mWaitedForCount = true;
                yield break;
            }
            if (mWaitedForCount)
            {
                mWaitedForCount = false;
                yield return new WaitSeconds(AfterCountSeconds);
            }
            mIsOfferStarted = true;
            mCurTime = 0;
            yield return DurvanFeatureStartCor();
            yield break;
        }
        if (mOwnButton == BuyName)
        {
            mOwnButton = "";
            yield return PurchaseCoR();
            yield break;
        }
        mOwnButton = "";
        switch (mPressedButton)
        {
            case EnumPressedButtons.START:
                yield return endOffer(durvan);
                // the next spin decides anew
                yield return base.CheckButtonsCoR();
                yield break;
            case EnumPressedButtons.LEFT:
            case EnumPressedButtons.RIGHT:
                mPressedButton = EnumPressedButtons.NONE;
                yield return endOffer(durvan);
                yield break;
        }
        mPressedButton = EnumPressedButtons.NONE;
        mCurTime += Time.DeltaTime;
        if (mCurTime > DurvanFeatureAutoAcceptTime)
        {
            yield return endOffer(durvan);
        }
    }

    private IEnumerator endOffer(NvrmDurvanFeatureControllerScript durvan)
    {
        yield return durvan.HideDurvanFeatureStartBannerCor();
        UnlockAllDandButtons(true);
        mIsTriggeredDurvanFeature = false;
        mIsOfferStarted = false;
    }

    /// <summary>The offer opens: the win show ends, the panel is locked, the genies play, then the offer with its buy button.</summary>
    public IEnumerator DurvanFeatureStartCor()
    {
        NvrmWinLinesScript.breakLoopWins = true;
        NvrmWinLinesScript.StopAnimationOnSymbols();
        NvrmWinLinesScript.ShowAllWinnings(lastWinnings, false);
        NvrmWinLinesScript.ChangeAllSymbolsColor(false);
        UnlockAllDandButtons(false);
        DandBScript.UnlightButtons();
        pauseReelTheme();
        NvrmWinLinesScript.AnimateGenieSymbols(true);
        SoundsScript.Play(NvrmSounds.DurvanStart);
        float length = SoundsScript.GetClipLength(NvrmSounds.DurvanStart);
        if (length > 0)
        {
            yield return new WaitSeconds(length);
        }
        if (NvrmDurvanFeatureControllerScript.Instance is { } durvan)
        {
            yield return durvan.ShowDurvanFeatureStartBannerCor();
        }
        foreach (ButtonScript? button in new[] { DandBScript.StartButton, DandBScript.LeftButton, DandBScript.RightButton })
        {
            button?.Lock(false, false);
            button?.Flash(FlashPeriod);
        }
    }

    /// <summary>
    /// The purchase: "DURVAN_GENIE" sent, the price booked at once, the reels keep the offering picture and its genies
    /// are covered for the pick (<see cref="PickAndOutcomeCoR"/>). The result is marked bought, so a restart before the
    /// pick comes back to it.
    /// </summary>
    public IEnumerator PurchaseCoR()
    {
        NvrmDurvanFeatureControllerScript durvan = NvrmDurvanFeatureControllerScript.Instance!;
        mIsInOwnRoutine = true;
        DandBScript.StartButton?.Lock(true, false);
        DandBScript.UnlightButtons();
        SoundsScript.Play(NvrmSounds.FeatureBuy);
        yield return durvan.HideDurvanFeatureStartBannerCor();
        NvrmWinLinesScript.AnimateGenieSymbols(true);
        SoundsScript.Play(NvrmSounds.DurvanLoop, true);
        List<NvrmSymbolScript> genies = NvrmWinLinesScript.SymbolsNamed(NvrmConfiguration.Genie.Name);
        string picture = GetReelSymInStr(NvrmReelsScript.GetResultSymbols());
        if (!GetNextResponse(DURVAN_GENIE, new Dictionary<string, object> { [nameof(NvrmConfiguration.KEYS.ACCEPTED_DURVAN_FEATURE)] = true }))
        {
            SoundsScript.Stop(NvrmSounds.DurvanLoop);
            NvrmWinLinesScript.AnimateGenieSymbols(false);
            UnlockAllDandButtons(true);
            mIsTriggeredDurvanFeature = false;
            mIsOfferStarted = false;
            mIsInOwnRoutine = false;
            yield break;
        }
        if (GetSlotGameResult()?.getParameters() is { } parameters && !parameters.ContainsKey(AllConvertedSym))
        {
            GetSlotGameResult()!.addParameter(new GameParameter.Builder(AllConvertedSym).build(), picture);
        }
        markResult(DurvanBoughtKey, mDurvanFeatureWinType ?? "");
        ShowCredits(false);
        yield return PickAndOutcomeCoR(durvan, genies);
    }

    /// <summary>
    /// The pick over the genies (10 s without a touch pick one for the player); the picked genie stays lit, the
    /// outcome drawn with the offering spin follows, and FINISH_GAME is sent once when offered. A later tap finds the
    /// pick over and changes nothing.
    /// </summary>
    private IEnumerator PickAndOutcomeCoR(NvrmDurvanFeatureControllerScript durvan, List<NvrmSymbolScript> genies)
    {
        Logo?.SetActive(false);
        PleaseSelectText?.SetActive(true);
        mIsDurvanFeatureAccepted = true;
        mCurTime = 0;
        mSelectedGenie = null;
        Picking = PickScreen.Open(durvan.GameObject, new PickScreenParts
        {
            Places = [.. genies.Select(g => g.Transform.Position with { Z = NuvorimScene.PickZ })],
            MakeCover = (cover, _) =>
            {
                NvrmAtlas.Sprite(cover, NvrmAtlasArt.GenieSelect).Apply();
                return cover;
            },
            TouchSize = new Vector2(NuvorimScene.Cell, NuvorimScene.Cell),
            Reveal = index =>
            {
                mSelectedGenie = genies[index];
                markResult(DurvanPickedKey, true);
            },
            TimeoutSeconds = DurvanFeatureAutoAcceptTime,
            PressSeconds = 0.2f,
            FadeSeconds = 0.3f,
            PickSound = NvrmSounds.GenieChosen,
        });
        FeaturePhaseLog.Reached(NvrmDurvanFeatureControllerScript.Feature + " pick", FeaturePhase.Start);
        while (!Picking.IsPicked)
        {
            yield return null;
        }
        Logo?.SetActive(true);
        PleaseSelectText?.SetActive(false);
        SoundsScript.Stop(NvrmSounds.DurvanLoop);
        NvrmWinLinesScript.AnimateGenieSymbols(false);
        NvrmWinLinesScript.ChangeAllSymbolsColor(true);
        mSelectedGenie?.MoveSymbol(true);
        yield return new WaitSeconds(AfterPickSeconds);
        yield return OutcomeCoR(durvan);
    }

    /// <summary>The picked outcome's box and the end of the feature; the result is marked once the box has gone.</summary>
    private IEnumerator OutcomeCoR(NvrmDurvanFeatureControllerScript durvan, bool resumed = false)
    {
        yield return durvan.ShowDurvanFeatureWinBannerCor(mDurvanFeatureWinType ?? "", resumed);
        yield return new WaitSeconds(BeforeHideSeconds);
        yield return durvan.HideDurvanFeatureWinBannerCor();
        markResult(DurvanOutcomeShownKey, true);
        NvrmWinLinesScript.ChangeAllSymbolsColor(false);
        mIsTriggeredDurvanFeature = false;
        mIsOfferStarted = false;
        UnlockAllDandButtons(true);
        if (IsGameActionIdValid(GameActionId.FINISH_GAME))
        {
            GetNextResponse(GameActionId.FINISH_GAME);
        }
        Picking = null;
        mIsInOwnRoutine = false;
    }

    /// <summary>A purchase restored before its pick was made: the genies of the restored picture are covered again.</summary>
    private bool mResumesDurvanPick;

    /// <summary>A purchase restored after its pick, before its outcome's box had gone: the box comes back.</summary>
    private bool mResumesDurvanOutcome;

    /// <summary>Whether the restored result was bought and its pick not made: the quit came while the pick stood.</summary>
    private static bool DurvanPickOpen(SlotGameResult? result) =>
        result?.getParameters() is { } parameters && parameters.ContainsKey(DurvanBoughtKey) && !parameters.ContainsKey(DurvanPickedKey);

    /// <summary>Whether the restored result was picked and its outcome's box had not gone: the quit came while it stood.</summary>
    private static bool DurvanOutcomeOpen(SlotGameResult? result) =>
        result?.getParameters() is { } parameters && parameters.ContainsKey(DurvanPickedKey) && !parameters.ContainsKey(DurvanOutcomeShownKey);

    protected override IEnumerator? ResumedShowCoR() =>
        mResumesDurvanPick ? resumeDurvanPickCoR() : mResumesDurvanOutcome ? resumeDurvanOutcomeCoR() : null;

    /// <summary>
    /// The outcome the quit paid shown again as the player left it: its box over the darkened reels and the win on
    /// the panel's winnings display beside the credits before it, then the feature's end.
    /// </summary>
    private IEnumerator resumeDurvanOutcomeCoR()
    {
        mResumesDurvanOutcome = false;
        if (reopenDurvan() is not { } durvan)
        {
            yield break;
        }
        NvrmWinLinesScript.ChangeAllSymbolsColor(true);
        yield return OutcomeCoR(durvan, resumed: true);
    }

    /// <summary>
    /// The feature of a restored purchase taken up again, its panel held as while it ran; null without its controller.
    /// The model forgets a paid outcome, so the purchase's result keeps the one bought; the quit paid it, so the
    /// credits show what they were before it until the feature shows it again.
    /// </summary>
    private NvrmDurvanFeatureControllerScript? reopenDurvan()
    {
        if (NvrmDurvanFeatureControllerScript.Instance is not { } durvan)
        {
            return null;
        }
        mDurvanFeatureWinType = GetSlotGameResult()?.getParameters()[DurvanBoughtKey] as string;
        ShowCredits(false);
        DandBScript.CreditsDigits?.SetValue(Credits - (GetSlotGameResult()?.WinSum ?? 0), false);
        mIsInOwnRoutine = true;
        mIsTriggeredDurvanFeature = true;
        UnlockAllDandButtons(false);
        DandBScript.UnlightButtons();
        return durvan;
    }

    private IEnumerator resumeDurvanPickCoR()
    {
        mResumesDurvanPick = false;
        if (reopenDurvan() is not { } durvan)
        {
            yield break;
        }
        NvrmWinLinesScript.AnimateGenieSymbols(true);
        SoundsScript.Play(NvrmSounds.DurvanLoop, true);
        yield return PickAndOutcomeCoR(durvan, NvrmWinLinesScript.SymbolsNamed(NvrmConfiguration.Genie.Name));
    }

    private static void markResult(string key, object value)
    {
        if (GetSlotGameResult() is { } result && !result.getParameters().ContainsKey(key))
        {
            result.addParameter(new GameParameter.Builder(key).build(), value);
        }
    }
}
