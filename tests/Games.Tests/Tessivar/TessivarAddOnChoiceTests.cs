using SlotKiosk.Engine;
using SlotKiosk.Games.Tessivar;
using SlotKiosk.Games.Tessivar.Art;
using SlotKiosk.Presentation.Widgets;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Tests.Tessivar;

/// <summary>
/// The add-on choice of a winning free spin in the real scene, headless: what a press lays out unseen, what the
/// release fades in and out, and the look of a points prize won and not won.
/// </summary>
public sealed class TessivarAddOnChoiceTests : IDisposable
{
    private const string Scatter = "Women Cancer SeaHorse Pearl Pearl/Turtle Fish Ace Pearl Pearl/King Queen Women Jack Pearl";
    private const string FreeWomen = "Cancer Jack King Ace Jack/Women Women Ace Queen Ace/Fish Ace Turtle King Queen";

    private readonly TessivarSceneHost mHost = new();

    public TessivarAddOnChoiceTests()
    {
        mHost.SetStake(50);
        mHost.Spin(Scatter);
        mHost.StepUntilFreeGameIdle();
        TessivarTestMatrixSet.option = TessivarTestMatrixSet.PUNKTE;
        mHost.Spin(FreeWomen);
        mHost.Host.StepUntil(() => mHost.AddOnScreen is not null, 30000, "the add-on choice");
    }

    public void Dispose()
    {
        TessivarTestMatrixSet.option = 0;
        mHost.Dispose();
    }

    private TessivarAddOnGameScript Screen => mHost.AddOnScreen!;

    private static float Alpha(Material? material) => material!.Color.A;

    /// <summary>The screen as it stands once its fade in is over.</summary>
    private TessivarAddOnGameScript FadedIn()
    {
        mHost.Host.StepSeconds(TessivarScreenScript.FadeSeconds + 0.1);
        return Screen;
    }

    [Fact]
    public void APressLaysThePrizesOutUnseenAndTheReleaseFadesThemInAndTheShellsOutOverSevenTenthsOfASecond()
    {
        TessivarAddOnGameScript screen = FadedIn();
        Vector2 shell = mHost.ShellPoint(1);
        mHost.Host.TouchDown(shell);
        mHost.Host.Step(2);
        Assert.Equal(1, screen.buttonsContainer!.GetChild(1).GetComponent<SpriteScript>()!.FrameNr);
        Assert.Equal((TessivarTextures.Punkte, 0), (screen.rewardSprites[1]!.TextureName, screen.rewardSprites[1]!.FrameNr));
        Assert.All(screen.showMat, m => Assert.Equal(0, Alpha(m)));
        Assert.All(screen.hideMat, m => Assert.Equal(1, Alpha(m)));
        Assert.Equal(-1, screen.PickedIndex);

        mHost.Host.TouchUp(shell);
        mHost.Host.Step();
        Assert.Equal(1, screen.PickedIndex);
        Assert.Equal(0, screen.buttonsContainer.GetChild(1).GetComponent<SpriteScript>()!.FrameNr);
        Assert.All(screen.buttonsContainer.Cast<Transform>(), b => Assert.False(b.GetComponent<BoxCollider>()!.Enabled));
        mHost.Host.StepSeconds(TessivarAddOnGameScript.RevealSeconds / 2);
        Assert.All(screen.showMat, m => Assert.InRange(Alpha(m), 0.35f, 0.65f));
        Assert.All(screen.hideMat, m => Assert.InRange(Alpha(m), 0.35f, 0.65f));
        mHost.Host.StepSeconds(TessivarAddOnGameScript.RevealSeconds / 2 + 0.05);
        Assert.All(screen.showMat, m => Assert.Equal(1, Alpha(m)));
        Assert.All(screen.hideMat, m => Assert.Equal(0, Alpha(m)));
        Assert.Equal(1, DigitAlphas(screen).Min());

        // the release ended the touches: another shell changes nothing
        mHost.Host.Tap(mHost.ShellPoint(0));
        Assert.Equal(1, screen.PickedIndex);
        Assert.Equal((TessivarTextures.Punkte, 0), (screen.rewardSprites[1]!.TextureName, screen.rewardSprites[1]!.FrameNr));
        Assert.Empty(mHost.Host.Errors);
    }

    /// <summary>
    /// The Part's two cases: points won under the touched shell show their amount in gold (offset 0); points shown
    /// beside a won free game keep theirs in the not-won grey (offset 10). Either way the amount is the multiple of the stake.
    /// </summary>
    [Theory]
    [InlineData(TessivarAddOnGameScript.PUNKTE, 2, 2, 0)]
    [InlineData(TessivarAddOnGameScript.FREEGAME, 0, 2, TessivarAddOnGameScript.NotWonFrameOffset)]
    public void ThePointsAmountShowsTheLookOfItsPrize(int won, int touched, int pointsPlace, int frameOffset)
    {
        GetSlotGameResult()!.getParameters()[TessivarReelGameScript.AddOnResultKey] =
            new TessivarAddOnGameResult(TessivarAddOnGameResult.FreeGameBit | TessivarAddOnGameResult.MultiplierBit | TessivarAddOnGameResult.PunkteBit, won, 4, 3);
        TessivarAddOnGameScript screen = FadedIn();
        mHost.Host.Tap(mHost.ShellPoint(touched));
        mHost.Host.StepSeconds(TessivarAddOnGameScript.RevealSeconds + 0.05);

        SpriteScript points = screen.rewardSprites[pointsPlace]!;
        Assert.Equal((TessivarTextures.Punkte, won == TessivarAddOnGameScript.PUNKTE ? 0 : 1), (points.TextureName, points.FrameNr));
        Assert.Same(points.Transform, screen.punkteDigits!.Transform.Parent);
        Assert.Equal(3 * 50L, screen.punkteDigits.Value);
        Assert.All(DigitSprites(screen), digit => Assert.Equal(frameOffset, digit.FrameOffset));
        Assert.Equal(1, DigitAlphas(screen).Min());
        // the free game fills place 0 either way, the multiplier place 1
        Assert.Equal((TessivarTextures.FreeGamePlus, won == TessivarAddOnGameScript.FREEGAME ? 0 : 1), (screen.rewardSprites[0]!.TextureName, screen.rewardSprites[0]!.FrameNr));
        Assert.Equal((TessivarTextures.WinTimesOf(4), 1), (screen.rewardSprites[1]!.TextureName, screen.rewardSprites[1]!.FrameNr));
        Assert.Empty(mHost.Host.Errors);
    }

    /// <summary>
    /// A shell tapped at once, while the shells still fade in: the release's fade out ends their fade in, so they
    /// end transparent over the prizes rather than opaque again when the fade in reaches its end.
    /// </summary>
    [Fact]
    public void AShellTappedWhileTheShellsStillFadeInLeavesThePrizesSeen()
    {
        TessivarAddOnGameScript screen = Screen;
        mHost.Host.Step();
        Assert.All(screen.hideMat, m => Assert.InRange(Alpha(m), 0f, 0.2f));

        mHost.Host.Tap(mHost.ShellPoint(0));
        mHost.Host.StepSeconds(TessivarScreenScript.FadeSeconds);

        Assert.Equal(0, screen.PickedIndex);
        Assert.All(screen.hideMat, m => Assert.Equal(0, Alpha(m)));
        Assert.All(screen.showMat, m => Assert.Equal(1, Alpha(m)));
        Assert.Empty(mHost.Host.Errors);
    }

    private static IEnumerable<SpriteScript> DigitSprites(TessivarAddOnGameScript screen) =>
        screen.punkteDigits!.Transform.Cast<Transform>().Select(c => c.GetComponent<SpriteScript>()).OfType<SpriteScript>();

    private static IEnumerable<float> DigitAlphas(TessivarAddOnGameScript screen) =>
        DigitSprites(screen).Select(d => d.GetRenderer()!.Material!.Color.A);
}
