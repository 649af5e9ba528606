using System.Diagnostics;
using System.Text.RegularExpressions;
using SkiaSharp;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Games.Tests.ScreenTour;

/// <summary>
/// One app run of a game walking its screens: the real scene in a window of a --dev run, driven through the app's
/// control channel, each step waiting on what the app logs or what the window shows. The shots land in
/// <see cref="Folder"/>, named by screen.
/// </summary>
public sealed class TourRun
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly Regex FrameworkSpin = new(TourWalk.Action("PLAY")), FrameworkFinish = new(TourWalk.Action("FINISH_GAME"));

    private readonly TourGame mGame;
    private readonly List<TourShot> mShots = [];
    private Process? mApp;
    private Func<string> mLog = () => "";
    private int mLinesRead;
    private int mSteadyShots;

    public TourRun(TourGame game, string folder)
    {
        mGame = game;
        Folder = folder;
        OwnKit? kit = game.Regions.Kit;
        Spin = kit is null ? FrameworkSpin : new Regex(kit.Spin);
        Finish = kit is null ? FrameworkFinish : new Regex(kit.Finish);
    }

    /// <summary>The lines that start a round and end it: the game server's, or a game's own on its own kit.</summary>
    private Regex Spin { get; }

    private Regex Finish { get; }

    /// <summary>The line a --dev run logs as one of the game's features ends ("Yrma plank re-spins end").</summary>
    private Regex FeatureEnd => new($@"INFO: {Regex.Escape(mGame.Scene)} .+ {FeaturePhase.End.ToString().ToLowerInvariant()}$");

    public string Folder { get; }

    /// <summary>How long the walk is, by its steps that start an app or wait on one: the longer, the sooner it should start.</summary>
    public int Length
    {
        get
        {
            try
            {
                return mGame.Steps.Count(s => s is not (SendStep or ShotStep));
            }
            catch (Exception)
            {
                // a row that cannot build its walk fails in its own walk
                return 0;
            }
        }
    }

    public IReadOnlyList<TourShot> Shots => mShots;

    /// <summary>What the walk itself found wrong on its way (a restored feature that stood still), beside the shots' checks.</summary>
    public IReadOnlyList<ScreenChecks.Failure> Findings => mFindings;

    private readonly List<ScreenChecks.Failure> mFindings = [];

    /// <summary>What stopped the walk (a wait that ran out, the app's exit), or null when it went through.</summary>
    public string? Failure { get; private set; }

    public string Output { get; private set; } = "";

    public void Walk()
    {
        if (Directory.Exists(Folder))
            Directory.Delete(Folder, recursive: true);
        Directory.CreateDirectory(Folder);
        IReadOnlyList<TourStep> walk;
        try
        {
            walk = mGame.Steps;
        }
        catch (Exception e)
        {
            // a row that cannot build its walk fails its own game, not the tour
            Failure = $"{mGame.Scene}: its row's walk cannot be built ({e.GetType().Name}: {e.Message})";
            return;
        }
        try
        {
            // one app for the walk, a new one on a fresh data folder for each test scene it goes on to, and a new one
            // on the same folder after each restart
            string scene = mGame.Scene;
            string home = NewHome();
            var steps = new List<TourStep>();
            foreach (TourStep step in walk.Append(new NewRunStep("")))
            {
                if (step is RestartStep restart)
                {
                    // a display still counting at the quit stands at its end after the restart: the numbers first stand still
                    if (!restart.AtOnce)
                    {
                        steps.Add(new NumbersSteadyStep());
                        steps.Add(new ShotStep(restart.BeforeScreen, ScreenKind.Feature));
                    }
                    RunApp(scene, home, steps);
                    if (Failure is not null)
                        break;
                    steps = [new AwaitStep(restart.Restored), .. restart.Ready is { } ready ? new[] { new AwaitStep(ready) } : [],
                        new RestoredShotStep(restart, mGame.Regions.ReelWindow)];
                    continue;
                }
                if (step is not NewRunStep next)
                {
                    steps.Add(step);
                    continue;
                }
                RunApp(scene, home, steps);
                if (Failure is not null)
                    break;
                (scene, home, steps) = (next.Scene, NewHome(), []);
            }
        }
        catch (Exception e) when (e is Xunit.Sdk.XunitException or TimeoutException or IOException or InvalidOperationException)
        {
            Failure = e.Message;
        }
        foreach (string home in mHomes)
        {
            try
            {
                Directory.Delete(home, recursive: true);
            }
            catch (IOException)
            {
                // an app killed on its time-out may still hold a file there: the folder stays for the machine to clear
            }
        }
        // the shots a wait for a still screen took stay only where a failure names them
        if (Failure is null)
        {
            foreach (string steady in Directory.GetFiles(Folder, "steady-*"))
                File.Delete(steady);
        }
    }

    private readonly List<string> mHomes = [];

    /// <summary>A fresh data folder for an app and the restarts after it, removed once the walk is over.</summary>
    private string NewHome()
    {
        string home = AppProcess.NewDataHome();
        mHomes.Add(home);
        return home;
    }

    /// <summary>
    /// A pause after each frame: the walk waits on what the window shows and the app logs, never on frames, and the
    /// walks drawn side by side in software then leave the machine a third of the cores they would take at full rate.
    /// </summary>
    private const string FrameSleepMs = "20";

    private void RunApp(string scene, string home, List<TourStep> steps)
    {
        mLinesRead = 0;
        (int code, string output) = AppProcess.RunDrivenOn(home, new Dictionary<string, string?>(), (app, soFar) =>
        {
            mApp = app;
            mLog = soFar;
            foreach (TourStep step in steps)
                Take(step);
            Send("quit");
        }, "--dev", "--control", "--scene", scene, "--frame-sleep", FrameSleepMs);
        Output += output;
        if (code != 0)
            Failure = $"{mGame.Scene}: the app on {scene} exited with {code}";
    }

    private void Take(TourStep step)
    {
        switch (step)
        {
            case SendStep send:
                Send(send.Commands);
                break;
            case AwaitStep wait:
                Await(new Regex(wait.Pattern), $"a line \"{wait.Pattern}\"", wait.Seconds is int seconds ? TimeSpan.FromSeconds(seconds) : Patience);
                break;
            case SteadyStep steady:
                WaitSteady(steady.Area);
                break;
            case NumbersSteadyStep:
                WaitNumbersSteady();
                break;
            case ShotStep shot:
                string file = Path.Combine(Folder, shot.Screen + ".png");
                Shoot(file, shot.Screen);
                mShots.Add(new TourShot(mGame.Scene, shot.Screen, shot.Kind, file, !RoundEnded()));
                break;
            case RestoredShotStep restored:
                mShots.Add(RestoredShot(restored, WaitSteady(restored.Area)));
                break;
            case PressUntilStep press:
                PressUntil(press.Commands, new Regex(press.Pattern), press.Seconds is int limit ? TimeSpan.FromSeconds(limit) : Patience);
                break;
            case SwitchOnStep toggle:
                SwitchOn(toggle);
                break;
            case OpenPayTableStep:
                OpenPayTable();
                break;
            case SpinForChoiceStep lucky:
                SpinForChoice(lucky.Spins, lucky.SeriesPresses);
                break;
            case EndRoundStep:
                EndRound();
                break;
            case SeriesIfWonStep:
                SeriesIfWon();
                break;
            case GoesOnStep goesOn:
                GoOn(goesOn);
                break;
        }
    }

    /// <summary>How long a restored feature may take to go on by itself before the walk presses Start.</summary>
    private static readonly TimeSpan GoOnPatience = TimeSpan.FromSeconds(90);

    private void GoOn(GoesOnStep step)
    {
        var line = new Regex(step.Pattern);
        var lit = new Regex(" panel lit for (GS_[A-Z]+)$");
        var outside = new Regex(TourWalk.Lit("GS_MAINGAME") + "|" + TourWalk.Lit("GS_COLLECTORBET"));
        void Found(string what) => mFindings.Add(new ScreenChecks.Failure(mGame.Scene, step.Screen, ScreenChecks.GoesOn,
            mShots.LastOrDefault()?.File ?? "", what));
        int from = mLinesRead;
        try
        {
            Await(new Regex(step.Pattern + "|" + lit), $"a line \"{step.Pattern}\" or the panel lit", GoOnPatience);
        }
        catch (Xunit.Sdk.XunitException) when (!mApp!.HasExited)
        {
            Found($"the restored feature did not go on within {GoOnPatience.TotalSeconds} s (\"{step.Pattern}\" not logged)");
            PressUntil(TourWalk.Start, line);
            return;
        }
        string waited = Lines()[mLinesRead - 1];
        if (line.IsMatch(waited))
            return;
        if (outside.IsMatch(waited))
        {
            // the feature did not come back: the walk goes on from the game waiting there
            Found($"the restored game did not bring the feature back: it waits for {lit.Match(waited).Groups[1].Value}");
            mLinesRead--;
            return;
        }
        string state = lit.Match(waited).Groups[1].Value;
        mLinesRead = from;
        if (!ScreenAsksForStart(step.Screen))
        {
            Found($"the restored feature stood waiting for a press nothing asks for ({state}); it went on after Start");
            PressUntil(TourWalk.Start, line);
            return;
        }
        // the screen says to press Start: the one press a player then gives must carry the feature on
        Send(TourWalk.Start);
        try
        {
            Await(line, $"a line \"{step.Pattern}\" after the Start the screen asked for", GoOnPatience);
        }
        catch (Xunit.Sdk.XunitException) when (!mApp!.HasExited)
        {
            Found($"the restored feature asked for Start ({state}) but did not go on within {GoOnPatience.TotalSeconds} s after it");
            PressUntil(TourWalk.Start, line);
        }
    }

    /// <summary>A sign the player can read on the screen as it waits now: "START drücken" or the like.</summary>
    private static readonly Regex PressStart = new(@"\bstart\b.*\bdrücken\b", RegexOptions.IgnoreCase);

    /// <summary>Whether the waiting screen draws a text that tells the player to press Start.</summary>
    private bool ScreenAsksForStart(string screen)
    {
        string file = Path.Combine(Folder, screen + "-waits.png");
        Shoot(file, "the restored feature waiting");
        bool asks = DrawnTextLine.Read(file + ".texts").Any(t => PressStart.IsMatch(t.Text) && t.Ink.Width * t.Ink.Height > 0
            && t.StandsInside(new SKRect(0, 0, 1920, 1080), 2));
        File.Delete(file);
        File.Delete(file + ".texts");
        File.Delete(file + ".draws");
        return asks;
    }

    /// <summary>
    /// Collects the round unless it has ended, and waits for the main game. A round without a win ends with no
    /// collect: the game lights the main game's buttons after its last spin, and a Start there would spin again.
    /// </summary>
    private void SeriesIfWon()
    {
        int from = mLinesRead;
        Await(new Regex(" panel lit for GS_[A-Z]+$"), "the panel lit after the feature", FeaturePatience);
        if (Lines()[mLinesRead - 1].EndsWith(" GS_FREEGAME", StringComparison.Ordinal))
            PressUntil([TourWalk.Start], new Regex(TourWalk.PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.End)), SeriesPatience);
        else
            mLinesRead = from;
    }

    /// <summary>How long a feature may play by itself before the panel lights again.</summary>
    private static readonly TimeSpan FeaturePatience = TimeSpan.FromSeconds(300);

    private void EndRound()
    {
        OwnKit? kit = mGame.Regions.Kit;
        var main = new Regex(kit?.Waits ?? TourWalk.Lit("GS_MAINGAME"));
        bool waiting = mLinesRead > 0 && main.IsMatch(Lines()[mLinesRead - 1]);
        if (!RoundEnded())
        {
            // a game on its own kit logs no panel lines; its walk has waited for its own screen's line already
            if (kit is null)
            {
                AwaitLitAfterSpin();
                string[] lines = Lines();
                int lit = LastLitAfterSpin(lines);
                if (lit >= 0 && main.IsMatch(lines[lit]))
                {
                    mLinesRead = Math.Max(mLinesRead, lit + 1);
                    return;
                }
            }
            Send(kit?.Start ?? TourWalk.Start);
            Await(Finish, "the round collected by Start");
            waiting = false;
        }
        if (!waiting)
            Await(main, "the main game after the round");
    }

    /// <summary>
    /// Waits for the panel to light its buttons after the round's last spin (the game waits for a press), then for a
    /// later frame: a game may light the main game's buttons just before it offers the choice in the same frame.
    /// </summary>
    private void AwaitLitAfterSpin()
    {
        DateTime end = DateTime.UtcNow + Patience;
        while (LastLitAfterSpin(Lines()) < 0 && !RoundEnded())
        {
            if (mApp!.HasExited || DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"{mGame.Scene}: the game did not wait for a press after its last spin within {Patience.TotalSeconds} s");
            Thread.Sleep(50);
        }
        string flush = Path.Combine(Folder, "round-end.png");
        Shoot(flush, "the frame after");
        DeleteShot(flush);
    }

    /// <summary>The index of the last line the panel logged as it lit its buttons after the last spin, or -1.</summary>
    private int LastLitAfterSpin(string[] lines)
    {
        int spin = Array.FindLastIndex(lines, l => Spin.IsMatch(l));
        int lit = Array.FindLastIndex(lines, l => l.Contains(" panel lit for ", StringComparison.Ordinal));
        return lit > spin ? lit : -1;
    }

    private void PressUntil(string command, Regex line) => PressUntil(command, line, Patience);

    private void PressUntil(string command, Regex line, TimeSpan patience) => PressUntil([command], line, patience);

    /// <summary>
    /// Presses the commands in turn, one every few seconds, until <paramref name="line"/> is logged (at a line index
    /// that <paramref name="counts"/>, where given).
    /// </summary>
    private void PressUntil(string[] commands, Regex line, TimeSpan patience, Func<string[], int, bool>? counts = null)
    {
        DateTime end = DateTime.UtcNow + patience;
        for (int press = 0; ; press++)
        {
            string command = commands[press % commands.Length];
            Send(command);
            DateTime next = DateTime.UtcNow + TimeSpan.FromSeconds(3);
            while (DateTime.UtcNow < next)
            {
                string[] lines = Lines();
                for (int i = mLinesRead; i < lines.Length; i++)
                {
                    if (line.IsMatch(lines[i]) && (counts is null || counts(lines, i)))
                    {
                        mLinesRead = i + 1;
                        return;
                    }
                }
                Thread.Sleep(50);
            }
            if (!mApp!.HasExited && DateTime.UtcNow <= end)
                continue;
            string what = $"a line \"{line}\" after pressing {command}";
            // a last wait without presses, unless only some of the line's matches count
            if (counts is not null)
                throw Stopped(what, patience, Lines());
            Await(line, what, patience);
        }
    }

    private void SwitchOn(SwitchOnStep step)
    {
        var on = new Regex(step.On);
        var either = new Regex(step.On + "|" + step.Off);
        int from = mLinesRead;
        for (int tries = 1; ; tries++)
        {
            PressUntil(step.Command, either);
            // the shots go after every press sent before them, so the last line then is where the switch stands
            WaitSteady(TourWalk.WholeScreen);
            string last = Lines().Skip(from).Last(either.IsMatch);
            if (on.IsMatch(last))
                return;
            if (tries == 3)
                throw new Xunit.Sdk.XunitException($"{mGame.Scene}: the switch stood off after {tries} tries: {last}");
        }
    }

    private void OpenPayTable()
    {
        var closed = new Regex("drop-down menu closed$");
        for (int tries = 1; ; tries++)
        {
            PressUntil(TourWalk.DropDownTab, new Regex("drop-down menu open"));
            int opened = mLinesRead;
            WaitSteady(TourWalk.DropDown);
            // one popup comes by itself; a menu that keeps closing is the game's fault and the wait below shows it
            if (tries < 3 && Lines().Skip(opened).Any(closed.IsMatch))
                continue;
            Send(TourWalk.PayTableEntry);
            Await(new Regex("pay table open"), "a line \"pay table open\"");
            return;
        }
    }

    private void SpinForChoice(int spins, string[] seriesPresses)
    {
        var offered = new Regex(TourWalk.Lit("GS_COLLECTORBET"));
        var idle = new Regex(TourWalk.Lit("GS_MAINGAME") + "|" + TourWalk.Lit("GS_COLLECTORBET"));
        string show = Path.Combine(Folder, "win-show.png"), choice = Path.Combine(Folder, "choice.png");
        for (int spin = 0; spin < spins; spin++)
        {
            // a press while the credits still count up only ends the count
            PressUntil(TourWalk.Start, Spin);
            Await(new Regex("reels stopped"), "the reels stopping");
            Shoot(show, "win-show");
            AwaitIdleAfterSpin(idle, seriesPresses);
            // a game may light the main game's buttons just before it offers the choice in the same frame: a shot
            // (taken in a later frame) lets every line of that frame come first
            int waited = mLinesRead - 1;
            Shoot(show + ".next.png", "the frame after");
            DeleteShot(show + ".next.png");
            string[] lines = Lines();
            int choiceLine = Array.FindIndex(lines, waited, l => offered.IsMatch(l));
            int shotLine = Array.FindIndex(lines, waited, l => l.Contains("shot " + show + ".next.png", StringComparison.Ordinal));
            if (choiceLine >= 0 && choiceLine < shotLine)
            {
                mLinesRead = choiceLine + 1;
                Shoot(choice, "choice");
                // the last of the series' presses may still be on its way as the series' win is offered: the offer
                // takes a press at its next poll, so the frames of two polls after it show whether one collected it
                ShootUntilFrame(FrameOf(lines[choiceLine]) + 2 * OfferPollFrames + 2);
                if (Array.FindIndex(Lines(), choiceLine, l => Finish.IsMatch(l)) >= 0)
                    continue;
                mShots.Add(new TourShot(mGame.Scene, "win-show", ScreenKind.WinShow, show, true));
                mShots.Add(new TourShot(mGame.Scene, "choice", ScreenKind.Choice, choice, true));
                return;
            }
        }
        throw new Xunit.Sdk.XunitException($"{mGame.Scene}: no gamble was offered in {spins} spins; last shot: {show}");
    }

    /// <summary>The frames of one poll of a gamble offer: a tenth of a second at the window's sixty frames a second.</summary>
    private const int OfferPollFrames = 6;

    private static readonly Regex LoggedFrame = new(@"^\[(\d+)\]");

    private static int FrameOf(string line) => int.Parse(LoggedFrame.Match(line).Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Shoots (and drops the shots) until the app has drawn <paramref name="frame"/>.</summary>
    private void ShootUntilFrame(int frame)
    {
        while (true)
        {
            // a name of its own for each shot, so each waits for its own line
            string file = Path.Combine(Folder, $"steady-{mSteadyShots++}.png");
            Shoot(file, "a later frame");
            DeleteShot(file);
            if (FrameOf(Lines().Last(l => l.EndsWith("shot " + file, StringComparison.Ordinal))) >= frame)
                return;
        }
    }

    /// <summary>A shot's picture and the texts and items the app wrote beside it.</summary>
    private static readonly string[] ShotFiles = ["", ".texts", ".draws"];

    private static void DeleteShot(string file)
    {
        foreach (string suffix in ShotFiles)
            File.Delete(file + suffix);
    }

    /// <summary>
    /// Waits for the game to wait again after a spin; a lucky spin that starts free games is played through to their
    /// end by the game's series presses, since each free game waits for one of them.
    /// </summary>
    private void AwaitIdleAfterSpin(Regex idle, string[] seriesPresses)
    {
        var banner = new Regex(TourWalk.Banner);
        int from = mLinesRead;
        Await(new Regex(idle + "|" + TourWalk.Banner), "the game waiting after a spin");
        if (!banner.IsMatch(Lines()[mLinesRead - 1]) && !BannerInTheSameFrame(banner))
            return;
        // the game's state stays the main game's up to the first free game: a game lighting its panel for the press
        // that starts the series still has the series ahead
        int shown = Array.FindIndex(Lines(), from, l => banner.IsMatch(l));
        PressUntil(seriesPresses, idle, SeriesPatience, (lines, i) => Array.FindIndex(lines, shown, i - shown, l => Spin.IsMatch(l)) >= 0);
    }

    /// <summary>
    /// Whether the free-game banner came in the frame that lit the main game's buttons (a game may light them just
    /// before it starts a series): a shot, taken in a later frame, lets every line of that frame come first.
    /// </summary>
    private bool BannerInTheSameFrame(Regex banner)
    {
        int waited = mLinesRead;
        string flush = Path.Combine(Folder, "after-spin.png");
        Shoot(flush, "the frame after the spin");
        DeleteShot(flush);
        string[] lines = Lines();
        int shot = Array.FindIndex(lines, waited, l => l.Contains("shot " + flush, StringComparison.Ordinal));
        return Array.FindIndex(lines, waited, Math.Max(shot - waited, 0), l => banner.IsMatch(l)) >= 0;
    }

    /// <summary>How long a whole series of free games may take on a loaded machine.</summary>
    private static readonly TimeSpan SeriesPatience = TimeSpan.FromSeconds(600);

    private void Send(params string[] commands)
    {
        foreach (string command in commands)
            mApp!.StandardInput.WriteLine(command);
        mApp!.StandardInput.Flush();
    }

    private string[] Lines() => mLog().Split('\n').Select(l => l.TrimEnd('\r')).ToArray();

    /// <summary>Waits for a line after the last one waited for, and moves past it.</summary>
    private void Await(Regex line, string what) => Await(line, what, Patience);

    private void Await(Regex line, string what, TimeSpan patience)
    {
        DateTime end = DateTime.UtcNow + patience;
        while (true)
        {
            string[] lines = Lines();
            for (int i = mLinesRead; i < lines.Length; i++)
            {
                if (line.IsMatch(lines[i]))
                {
                    mLinesRead = i + 1;
                    return;
                }
            }
            if (mApp!.HasExited || DateTime.UtcNow > end)
                throw Stopped(what, patience, lines);
            Thread.Sleep(50);
        }
    }

    private Xunit.Sdk.XunitException Stopped(string what, TimeSpan patience, string[] lines)
    {
        string last = mShots.Count == 0 ? "none" : mShots[^1].File;
        // after a restart the app before it tells what was left to restore
        string before = Output.Length == 0 ? ""
            : $"\nthe app run before it ended its log with:\n{string.Join('\n', Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).TakeLast(15))}";
        return new Xunit.Sdk.XunitException($"{mGame.Scene}: {what} was not logged within {patience.TotalSeconds} s "
            + $"(last shot: {last}); the log's end:\n{string.Join('\n', lines.TakeLast(15))}{before}");
    }

    private void Shoot(string file, string what)
    {
        int before = mLinesRead;
        Send("shot:" + file);
        Await(new Regex(Regex.Escape("shot " + file) + "$"), $"the shot of {what}");
        // a shot's own line is no line a step waits for: later steps look from where they looked before
        mLinesRead = before;
    }

    /// <summary>Whether the round's last spin has been finished (a lost gamble or a collect ends it).</summary>
    private bool RoundEnded()
    {
        string[] lines = Lines();
        int spin = Array.FindLastIndex(lines, l => Spin.IsMatch(l));
        return Array.FindLastIndex(lines, l => Finish.IsMatch(l)) > spin;
    }

    /// <summary>
    /// Shoots until every display has shown the same number for <see cref="StillNumbersSeconds"/>: a show may hold a
    /// win back for seconds (symbols turning one by one) before it adds it.
    /// </summary>
    private void WaitNumbersSteady()
    {
        DateTime end = DateTime.UtcNow + Patience, since = DateTime.UtcNow;
        Dictionary<string, long>? earlier = null;
        while (true)
        {
            string file = Path.Combine(Folder, $"steady-{mSteadyShots++}.png");
            Shoot(file, "still numbers");
            Dictionary<string, long> numbers = RestoredNumbers.Of(DrawnTextLine.Read(file + ".texts"));
            if (earlier is null || earlier.Count != numbers.Count || !earlier.All(d => numbers.TryGetValue(d.Key, out long n) && n == d.Value))
                since = DateTime.UtcNow;
            else if (DateTime.UtcNow - since >= TimeSpan.FromSeconds(StillNumbersSeconds))
                return;
            earlier = numbers;
            if (DateTime.UtcNow > end)
                throw new Xunit.Sdk.XunitException($"{mGame.Scene}: the displays did not stand still within {Patience.TotalSeconds} s; last shot: {file}");
            Thread.Sleep(1000);
        }
    }

    private const int StillNumbersSeconds = 8;

    /// <summary>
    /// The restart's screen, shot once the window stood still, and held against the last shot before the quit. A
    /// restored feature that plays by itself may move on between the steady shot and this one: then the steady shot,
    /// which stood, is kept instead (a settled feature leaves a main game that waits). Where the restored feature
    /// logged its end first, or handed over to the free games it won, its numbers and panel may differ.
    /// </summary>
    private TourShot RestoredShot(RestoredShotStep step, string steadyShot)
    {
        RestartStep restart = step.Restart;
        string file = Path.Combine(Folder, restart.AfterScreen + ".png");
        Shoot(file, restart.AfterScreen);
        if (!restart.Settles && MovedOn(steadyShot, file, step.Area))
        {
            foreach (string suffix in ShotFiles)
            {
                if (File.Exists(steadyShot + suffix))
                    File.Copy(steadyShot + suffix, file + suffix, overwrite: true);
            }
        }
        TourShot? before = mShots.LastOrDefault(s => s.Kind is not (ScreenKind.Restart or ScreenKind.Settled));
        bool endedFirst = !restart.Settles && Lines().Any(l => FeatureEnd.IsMatch(l) || (restart.Feature != SeriesFeature && SeriesStart.IsMatch(l)));
        return new TourShot(mGame.Scene, restart.AfterScreen, restart.Settles ? ScreenKind.Settled : ScreenKind.Restart, file, !RoundEnded(), before, endedFirst);
    }

    private static bool MovedOn(string steadyShot, string shot, SKRectI area)
    {
        using SKBitmap steady = SKBitmap.Decode(steadyShot), later = SKBitmap.Decode(shot);
        return ShotPixels.Differing(steady, later, area) >= SteadyPixels;
    }

    private static readonly string SeriesFeature = FeaturePhaseLog.FreeGames.Replace(' ', '-');

    private static readonly Regex SeriesStart = new(TourWalk.PhaseLine(FeaturePhaseLog.FreeGames, FeaturePhase.Start));

    /// <summary>
    /// Shots until one agrees over the area with the shot before it or with one of the few before that: a slide or a
    /// fade changes them in the meantime, and a win show cycling through its lines comes round to a shown line again
    /// (on a loaded machine a shot can take longer than one line is shown, so two in a row may never agree). Gives
    /// the shot that agreed.
    /// </summary>
    private string WaitSteady(SKRectI area)
    {
        DateTime start = DateTime.UtcNow, end = start + Patience;
        var earlier = new List<(SKBitmap Shot, string? Draws)>();
        try
        {
            while (true)
            {
                string file = Path.Combine(Folder, $"steady-{mSteadyShots++}.png");
                Shoot(file, "a steady screen");
                SKBitmap shot = SKBitmap.Decode(file);
                string? draws = File.Exists(file + ".draws") ? File.ReadAllText(file + ".draws") : null;
                bool animatedOnly = DateTime.UtcNow - start > AnimatedPatience;
                if (earlier.Exists(before => ShotPixels.Differing(before.Shot, shot, area) < SteadyPixels || (animatedOnly && draws is not null && before.Draws == draws)))
                {
                    shot.Dispose();
                    return file;
                }
                earlier.Add((shot, draws));
                if (earlier.Count > SteadyShotsCompared)
                {
                    earlier[0].Shot.Dispose();
                    earlier.RemoveAt(0);
                }
                // a poll, not a wait for a set time: slides and fades move between two polls
                Thread.Sleep(300);
                if (DateTime.UtcNow > end)
                    throw new Xunit.Sdk.XunitException($"{mGame.Scene}: the screen did not stand still within {Patience.TotalSeconds} s; last shot: {file}");
            }
        }
        finally
        {
            earlier.ForEach(before => before.Shot.Dispose());
        }
    }

    /// <summary>Fewer pixels than this differing over an area: the area stood still between two shots.</summary>
    private const int SteadyPixels = 20;

    /// <summary>How many earlier shots a new one is held against: more than a win show has lines to cycle through.</summary>
    private const int SteadyShotsCompared = 12;

    /// <summary>
    /// After this long without two shots alike, a shot that draws every piece where an earlier one drew it counts as
    /// steady: a win show whose winning symbols play their animations all along never repeats its pixels, though
    /// nothing slides or fades (a count or a slide ends well within it).
    /// </summary>
    private static readonly TimeSpan AnimatedPatience = TimeSpan.FromSeconds(45);
}
