using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// Builds a game's walk through its screens from the steps every game shares (the panel's keys, the developer
/// menu of test pictures, the waits on what a --dev run logs) and the game's own. Each method adds its steps and
/// gives the walk back, so a game's row reads as the walk it takes.
/// </summary>
public sealed class TourWalk
{
    public const string Start = "key:Space", Left = "key:LeftArrow", Right = "key:RightArrow";

    /// <summary>The drop-down's tab at the top right and its pay-table entry once it hangs open.</summary>
    public const string DropDownTab = "tap:1600,37", PayTableEntry = "tap:1668,71";

    public static readonly SKRectI DropDown = new(1300, 0, 1920, 220), WholeScreen = new(0, 0, 1920, 1080);

    private readonly List<TourStep> mSteps = [];
    private readonly TourRegions mRegions;

    public TourWalk(TourRegions regions) => mRegions = regions;

    public IReadOnlyList<TourStep> Steps => mSteps;

    /// <summary>A game's own stretch of the walk, written as a function of the walk so far.</summary>
    public TourWalk Then(Func<TourWalk, TourWalk> steps) => steps(this);

    public TourWalk Send(params string[] commands)
    {
        mSteps.Add(new SendStep(commands));
        return this;
    }

    public TourWalk PressUntil(string command, string pattern, int? seconds = null) => PressInTurnUntil(pattern, seconds, command);

    /// <summary>Presses the commands in turn until the app logs <paramref name="pattern"/> (one of several places that may take the press).</summary>
    public TourWalk PressInTurnUntil(string pattern, int? seconds, params string[] commands)
    {
        mSteps.Add(new PressUntilStep(commands, pattern, seconds));
        return this;
    }

    /// <summary>Turns a switch on by <paramref name="command"/>, its lines <paramref name="on"/> and <paramref name="off"/>.</summary>
    public TourWalk SwitchOn(string command, string on, string off)
    {
        mSteps.Add(new SwitchOnStep(command, on, off));
        return this;
    }

    public TourWalk Await(string pattern, int? seconds = null)
    {
        mSteps.Add(new AwaitStep(pattern, seconds));
        return this;
    }

    public TourWalk Steady(SKRectI? area = null)
    {
        mSteps.Add(new SteadyStep(area ?? WholeScreen));
        return this;
    }

    public TourWalk Shot(string screen, ScreenKind kind)
    {
        mSteps.Add(new ShotStep(screen, kind));
        return this;
    }

    /// <summary>The game waits for its first press, its reels painted and still.</summary>
    public TourWalk Main() => Await(Lit("GS_MAINGAME")).Steady(mRegions.ReelWindow).Shot("main", ScreenKind.Main);

    /// <summary>
    /// A test picture from the developer menu of a game's "TestCase" button: the <paramref name="entry"/>th of its
    /// list (1 "High value", 2 "Low Value", 3 "FreeGame", 4 a game's feature picture).
    /// </summary>
    public TourWalk Picture(int entry) =>
        Send("tap:96,54", "tap:326," + ((int)(54 + 129.6 * entry)).ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// A spin by Start, up to its reels standing. Start is pressed again until the spin starts: a press while the
    /// credits still count up only ends the count.
    /// </summary>
    public TourWalk Spin() => PressUntil(Start, Action("PLAY")).Await("reels stopped");

    /// <summary>A spin that wins: its show as the reels stand, and the collect-or-gamble choice it ends in.</summary>
    public TourWalk LineWin() => mRegions.Kit is { } kit
        ? PressUntil(kit.Start, kit.Spin).Await(kit.WinShown).Shot("win-show", ScreenKind.WinShow).Await(kit.Choice).Shot("choice", ScreenKind.Choice)
        : Spin().Shot("win-show", ScreenKind.WinShow).Await(Lit("GS_COLLECTORBET")).Shot("choice", ScreenKind.Choice);

    /// <summary>
    /// Spins until a round offers the choice (for a game without a developer picture that brings one); free games a
    /// spin starts on the way are played through by <paramref name="seriesPresses"/> in turn (Start if none). A game
    /// may offer it on one spin in ten (Tessivar), so a hundred spins: forty went by without one in a run.
    /// </summary>
    public TourWalk SpinForChoice(params string[] seriesPresses)
    {
        mSteps.Add(new SpinForChoiceStep(100, seriesPresses.Length > 0 ? seriesPresses : [Start]));
        return this;
    }

    /// <summary>From the choice into the ladder (Left), then collected.</summary>
    public TourWalk Ladder() => (mRegions.Kit is { } kit
        ? Send(kit.Left).Await(kit.LadderWaits)
        : Send(Left).Await(Action("RISK_LADDER_CHOICE")).Await(Lit("GS_LADDERRISK"))).Shot("ladder", ScreenKind.Ladder).EndRound();

    /// <summary>From the choice into black/red (Right), "Rot" guessed (Left), the card shown; then collected where it won.</summary>
    public TourWalk BlackRed() => mRegions.Kit is { } kit
        ? Send(kit.Right).Await(kit.BlackRedWaits).Shot("black-red", ScreenKind.BlackRed)
            .Send(kit.Left).Await(kit.CardShown).Shot("black-red-card", ScreenKind.BlackRedCard).EndRound()
        : Send(Right).Await(Action("RISK_BLACKRED_CHOICE")).Await(Lit("GS_BLACKREDRISK")).Shot("black-red", ScreenKind.BlackRed)
            .Send(Left).Await(Action("RISK_BLACKRED_RED")).Await("black/red card shown")
            .Shot("black-red-card", ScreenKind.BlackRedCard).EndRound();

    /// <summary>
    /// The pay table through the drop-down's entry, shot as <paramref name="screen"/> once it stands still (over
    /// <paramref name="still"/>, where lamps blink beside it).
    /// </summary>
    public TourWalk PayTable(SKRectI? still = null, string screen = "pay-table") =>
        OpenPayTable().Steady(still).Shot(screen, ScreenKind.PayTable);

    private TourWalk OpenPayTable()
    {
        mSteps.Add(new OpenPayTableStep());
        return this;
    }

    /// <summary>
    /// Walks on in a new app on a test scene of the game whose pictures bring a feature at once, up to its first press
    /// (the panel lit for the main game, or <paramref name="ready"/> for a game on its own kit).
    /// </summary>
    public TourWalk Scene(string scene, string? ready = null)
    {
        mSteps.Add(new NewRunStep(scene));
        return Await(ready ?? Lit("GS_MAINGAME"));
    }

    /// <summary>
    /// A spin that starts a series of free games: the series at its start (its banner) and in its middle (the first
    /// free game's reels standing); with <paramref name="end"/>, the app restarted in the series and Start pressed on
    /// until the series' end banner stands, then the main game after it (<see cref="FreeGamesEnd"/>). Where a free
    /// game's show goes on after its reels stand (a reveal, re-spins), the restart waits for <paramref name="shown"/>,
    /// the line the game logs once the show has ended: a quit before it finds the settled win on the restored screen.
    /// </summary>
    public TourWalk FreeGames(bool end = false, string? shown = null)
    {
        Spin().SeriesStarted().FirstFreeGame();
        return end ? (shown is null ? this : Await(shown, FeatureSeconds)).FreeGamesRestart().FreeGamesEnd() : this;
    }

    /// <summary>
    /// A series that may end with its first free game (a chain that goes on only while the last game leaves
    /// something): the app restarted at its banner, where the series surely stands, then played on to its end as
    /// <see cref="FreeGames"/> plays it.
    /// </summary>
    public TourWalk ChainRestartedAtItsStart() => Spin().SeriesStarted().FreeGamesRestart().FirstFreeGame().FreeGamesEnd();

    /// <summary>A series of free games at its start, once its banner stands (waited for up to <paramref name="seconds"/>).</summary>
    public TourWalk SeriesStarted(int? seconds = null) => Await(Banner, seconds).Shot("free-games-start", ScreenKind.Feature);

    /// <summary>The series in its middle: Start pressed until the first free game's reels stand.</summary>
    public TourWalk FirstFreeGame() => PressUntil(Start, "reels stopped").Shot("free-games-middle", ScreenKind.Feature);

    /// <summary>
    /// Once a free game's reels stand still, the app quit and started again in the series (<see cref="Restart"/>), and
    /// the pay table's page for the free games opened there and closed by a tap. A game may keep its panel lit from
    /// one free game to the next, logging no new line, so the walk waits on the reels.
    /// </summary>
    public TourWalk FreeGamesRestart() =>
        Steady(mRegions.ReelWindow).Restart(FreeGamesScreen, Lit("GS_FREEGAME"))
            .PayTable(screen: "pay-table-free-games").PressUntil("tap:960,540", "pay table closed$");

    /// <summary>
    /// The series played on by <paramref name="presses"/> in turn (Start if none) until its end banner stands, and the
    /// main game after it (<see cref="AfterFeature"/>).
    /// </summary>
    public TourWalk FreeGamesEnd(params string[] presses) =>
        PressInTurnUntil(PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.End), SeriesSeconds, presses.Length > 0 ? presses : [Start])
            .Shot(FreeGamesScreen + "-end", ScreenKind.Feature).AfterFeature(FreeGamesScreen);

    private const string FreeGamesScreen = "free-games";

    /// <summary>
    /// A series brought again by a new run on <paramref name="scene"/> (its first spin starts it, or that of the
    /// developer picture <paramref name="picture"/>), played by <paramref name="presses"/> in turn (Start if none) to its
    /// end banner and the app quit there (<see cref="QuitSettles"/>): the restored main game shows the series' win.
    /// </summary>
    public TourWalk SeriesSettledAtItsEnd(string scene, int? picture = null, string restored = "Game restored", params string[] presses) =>
        Scene(scene).QuitSettles(FeaturePhaseLog.FreeGames, w => (picture is int entry ? w.Picture(entry) : w)
            .PressInTurnUntil(PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.End), SeriesSeconds, presses.Length > 0 ? presses : [Start]), wait: false, restored: restored);

    /// <summary>A series the feature may have won played to its end banner (<see cref="SeriesIfWonStep"/>).</summary>
    public TourWalk SeriesIfWon()
    {
        mSteps.Add(new SeriesIfWonStep());
        return this;
    }

    /// <summary>
    /// The first main-game screen after a feature's end: once the game waits (its end banner goes by itself), the
    /// round collected where it offers the gamble, the reels standing.
    /// </summary>
    public TourWalk AfterFeature(string feature) => Await(Lit("GS_MAINGAME") + "|" + Lit("GS_COLLECTORBET"), FeatureSeconds).MainAfter(feature);

    /// <summary>The round ended (<see cref="EndRound"/>) and the first main-game screen after the feature, its reels standing.</summary>
    public TourWalk MainAfter(string feature) =>
        EndRound().Steady(mRegions.ReelWindow).Shot(feature.Replace(' ', '-') + "-after", ScreenKind.Main);

    /// <summary>
    /// The app quit where the walk stands and started again on its data folder: the screen before the quit and the
    /// restored one, once the app logs its restore (and <paramref name="ready"/>, where given) and the reels stand;
    /// with <paramref name="atOnce"/> the walk's last shot stands for the screen before the quit.
    /// </summary>
    public TourWalk Restart(string feature, string? ready = null, string restored = "Game restored", bool atOnce = false)
    {
        mSteps.Add(new RestartStep(feature.Replace(' ', '-'), restored, ready, atOnce));
        return this;
    }

    /// <summary>
    /// A feature that plays by itself brought by <paramref name="spin"/> again and the app quit in its middle, as the
    /// game logs it (<paramref name="phase"/>; with <paramref name="wait"/> false, once <paramref name="spin"/> has
    /// waited for it itself): the quit settles it (its win collected on leaving), and the restored main game (once the app
    /// logs <paramref name="restored"/>) must show its outcome, its win in the Gewinn display and the credits with it
    /// ("&lt;feature&gt;-settled-restart"). The restored game waits once the panel lights (the game may wait
    /// anywhere: a feature the quit did not settle comes back as it stood); a game on its own kit, which logs no panel
    /// lines, gives null for <paramref name="ready"/>.
    /// </summary>
    public TourWalk QuitSettles(string feature, Func<TourWalk, TourWalk> spin, FeaturePhase phase = FeaturePhase.Middle, bool wait = true,
        string restored = "Game restored", string? ready = AnyPanelLit)
    {
        string name = feature.Replace(' ', '-') + "-settled";
        spin(this);
        (wait ? Await(PhaseLine(feature, phase), FeatureSeconds) : this).Shot(name + "-before-restart", ScreenKind.Feature);
        mSteps.Add(new RestartStep(name, restored, ready, AtOnce: true, Settles: true));
        return this;
    }

    private const string AnyPanelLit = "panel lit for GS_[A-Z]+$";

    /// <summary>
    /// How long a series of free games may take, Start pressed game by game on a loaded machine: a retriggered one
    /// plays twenty games and more, each well over ten seconds when every core is busy.
    /// </summary>
    private const int SeriesSeconds = 1800;

    /// <summary>The line a --dev run logs when a free-game banner stands.</summary>
    internal const string Banner = "free-game banner shown";

    /// <summary>
    /// A spin of a developer picture that brings a feature the game plays by itself (a re-win, a lottery, a cap): the
    /// feature as the reels stand and once the game waits again. Without a picture the scene's own brings it.
    /// </summary>
    public TourWalk FeatureSpin(string feature, int? picture = null) =>
        (picture is int entry ? Picture(entry) : this).Spin().Shot(feature + "-start", ScreenKind.Feature)
            .Await(Lit("GS_MAINGAME") + "|" + Lit("GS_COLLECTORBET"), FeatureSeconds).Shot(feature + "-end", ScreenKind.Feature).MainAfter(feature);

    /// <summary>
    /// A spin of a developer picture that brings a feature the game plays by itself, shot at its start, its middle
    /// and its end as the game logs them (<see cref="Phase"/>); then the round ends. Without a picture the scene's
    /// own spin brings it.
    /// </summary>
    public TourWalk Feature(string feature, int? picture = null) =>
        (picture is int entry ? Picture(entry) : this).Spin().Phases(feature).MainAfter(feature);

    /// <summary>
    /// As <see cref="Feature"/>, with the app quit and started again in the feature (<see cref="RestartedInFeature"/>),
    /// and the main game after it is shot.
    /// </summary>
    public TourWalk FeatureRestarted(string feature, int? picture = null) =>
        (picture is int entry ? Picture(entry) : this).Spin().RestartedInFeature(feature).AfterFeature(feature);

    /// <summary>
    /// The app quit at the feature's start and started again (<see cref="Restart"/>); the restored feature must go on
    /// to its end by itself or on the Start its screen asks for (<see cref="GoesOn"/>). The quit comes at the start,
    /// not the middle: a feature that plays by itself goes on while the walk shoots the screen, and a quit past its
    /// last draw finds it settled (its win collected on leaving), not a feature to bring back. So the app ends right
    /// after the start's shot, which stands for the screen before the quit.
    /// </summary>
    public TourWalk RestartedInFeature(string feature) =>
        Phase(feature, FeaturePhase.Start).Restart(feature, atOnce: true)
            .GoesOn(PhaseLine(feature, FeaturePhase.End), feature.Replace(' ', '-') + "-restart")
            .Shot(feature.Replace(' ', '-') + "-end", ScreenKind.Feature);

    /// <summary>
    /// Waits for <paramref name="pattern"/> as a feature that plays by itself goes on; where it waits for a Start its
    /// screen asks for ("START drücken"), one Start must carry it on; where it stands still waiting for a press nothing
    /// asks for, or does not go on after that Start, the check "goes-on" fails on <paramref name="screen"/> and Start
    /// is pressed on; where the game waits in the main game instead, the feature was lost, the check fails and the
    /// walk goes on there.
    /// </summary>
    public TourWalk GoesOn(string pattern, string screen)
    {
        mSteps.Add(new GoesOnStep(pattern, screen));
        return this;
    }

    /// <summary>A feature's start, middle and end, each shot as the game logs it.</summary>
    public TourWalk Phases(string feature) =>
        Phase(feature, FeaturePhase.Start).Phase(feature, FeaturePhase.Middle).Phase(feature, FeaturePhase.End);

    /// <summary>Waits for the line a --dev run logs as a feature reaches a phase (FeaturePhaseLog), and shoots the screen as "feature-phase".</summary>
    public TourWalk Phase(string feature, FeaturePhase phase) =>
        Await(PhaseLine(feature, phase), FeatureSeconds).Shot(feature.Replace(' ', '-') + "-" + phase.ToString().ToLowerInvariant(), ScreenKind.Feature);

    /// <summary>The line a --dev run logs as a feature reaches a phase.</summary>
    public static string PhaseLine(string feature, FeaturePhase phase) => Regex.Escape(FeaturePhaseLog.LineOf("", feature, phase)) + "$";

    /// <summary>
    /// How long a feature may play by itself: Oberquint's six re-win rounds of a full screen of bells count their
    /// win up slowly (issue 32's count-up pacing), longer than a screen's wait.
    /// </summary>
    private const int FeatureSeconds = 300;

    /// <summary>Collects unless the round has ended, and waits for the main game.</summary>
    public TourWalk EndRound()
    {
        mSteps.Add(new EndRoundStep());
        return this;
    }

    /// <summary>The line a --dev run logs once a spin's show is over: its win stands in the displays.</summary>
    public const string SpinShown = " spin shown$";

    /// <summary>The line a --dev run logs when the panel lights its buttons for a state: the game waits for a press there.</summary>
    public static string Lit(string state) => "panel lit for " + state + "$";

    /// <summary>The line a --dev run logs for an action sent to the game server.</summary>
    public static string Action(string action) => " " + action + ": stake ";
}
