namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>One step of a game's walk through its screens, as <see cref="TourRun"/> takes them.</summary>
public abstract record TourStep;

/// <summary>Commands for the app's control channel (input steps such as "key:Space" or "tap:96,54"), sent at once; they run one after the other.</summary>
public sealed record SendStep(string[] Commands) : TourStep;

/// <summary>
/// Waits until the app logs a line matching <paramref name="Pattern"/> after the line the walk waited for last, for
/// <paramref name="Seconds"/> at most (null: the run's patience).
/// </summary>
public sealed record AwaitStep(string Pattern, int? Seconds = null) : TourStep;

/// <summary>Waits until the window stands still over <paramref name="Area"/> (two shots in a row agree), for a screen no log line announces.</summary>
public sealed record SteadyStep(SkiaSharp.SKRectI Area) : TourStep;

/// <summary>Waits until the numbers of the screen's displays stand still (no display still counting).</summary>
public sealed record NumbersSteadyStep : TourStep;

/// <summary>
/// Opens the pay table from the drop-down: the menu pressed open and standing, then its entry. A popup that comes by
/// itself while the menu stands (a restored series' held-back award) closes it: the menu is opened again.
/// </summary>
public sealed record OpenPayTableStep : TourStep;

/// <summary>
/// Presses <paramref name="Command"/> until the switch it toggles stands on: the app logs <paramref name="On"/> and,
/// once the screen stands, no <paramref name="Off"/> after it (on a loaded machine a second press may be on its way
/// before the first one's line is read).
/// </summary>
public sealed record SwitchOnStep(string Command, string On, string Off) : TourStep;

/// <summary>Saves the screen under its name and checks it as its kind asks.</summary>
public sealed record ShotStep(string Screen, ScreenKind Kind) : TourStep;

/// <summary>
/// The screen after <paramref name="Restart"/>, shot once the window stands still over <paramref name="Area"/>; where
/// the restored feature has moved on by itself by then, the steady shot that found it standing.
/// </summary>
public sealed record RestoredShotStep(RestartStep Restart, SkiaSharp.SKRectI Area) : TourStep;

/// <summary>
/// Waits for the panel to light after a feature whose outcome the draw decides: where it lights for free games, the
/// series the feature won is played by Start to its end banner; otherwise the line is left for the walk's next wait.
/// </summary>
public sealed record SeriesIfWonStep : TourStep;

/// <summary>Collects with Start unless the round has ended (a lost gamble ends it), then waits for the main game unless it waits already.</summary>
public sealed record EndRoundStep : TourStep;

/// <summary>
/// Spins until a round offers the collect-or-gamble choice, at most <paramref name="Spins"/> times, for a game whose
/// developer pictures bring no gamble offer: the last spin's show is saved as "win-show", its choice as "choice". A
/// lucky spin's free games are played through with <paramref name="SeriesPresses"/> sent in turn (a series may wait
/// for a pick as well as for Start).
/// </summary>
public sealed record SpinForChoiceStep(int Spins, string[] SeriesPresses) : TourStep;

/// <summary>
/// Sends the commands in turn, again and again, until the app logs a line matching <paramref name="Pattern"/>, for
/// <paramref name="Seconds"/> at most (null: the run's patience): a press the game does not take yet (a show still
/// running, a reel without a price) is followed by the next, as a hand would try.
/// </summary>
public sealed record PressUntilStep(string[] Commands, string Pattern, int? Seconds = null) : TourStep;

/// <summary>
/// Ends the app and walks on in a new one on a fresh data folder that opens <paramref name="Scene"/>: a test scene
/// whose own pictures bring a feature, which must not restore the game the walk played before.
/// </summary>
public sealed record NewRunStep(string Scene) : TourStep;

/// <summary>
/// Shoots the screen as "<paramref name="Feature"/>-before-restart", ends the app (it saves the game as a player's quit
/// does) and starts it again on the same data folder and scene; once it logs <paramref name="Restored"/>, then
/// <paramref name="Ready"/> where given, and the reel window stands still, shoots "<paramref name="Feature"/>-restart".
/// With <paramref name="AtOnce"/> the app ends right after the walk's last shot, which stands for the screen before
/// the quit: a feature that plays by itself goes on while the walk waits and shoots. With <paramref name="Settles"/>
/// the quit settles the feature (its win collected on leaving): the restored screen shows its outcome and its win.
/// </summary>
public sealed record RestartStep(string Feature, string Restored, string? Ready, bool AtOnce = false, bool Settles = false) : TourStep
{
    public string BeforeScreen => Feature + "-before-restart";

    public string AfterScreen => Feature + "-restart";
}

/// <summary>
/// Waits for <paramref name="Pattern"/> as a restored feature goes on by itself, or after the one Start its screen
/// asks for; where it does not come within a while, the check "goes-on" fails on <paramref name="Screen"/> and Start
/// is pressed until it comes.
/// </summary>
public sealed record GoesOnStep(string Pattern, string Screen) : TourStep;
