using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.App.Scenes;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// Every game in the real app, played until a win waits for collect-or-gamble and then left by the menu button
/// to the lobby (and quit from there) or by the app's own quit: the win is paid before the game goes, so the next
/// start restores the credits with the win added and the stake taken. The twenty runs go side by side, each on a
/// data folder of its own.
/// </summary>
public sealed class OpenWinAtLeaveTests
{
    private const int Frames = 60_000;

    /// <summary>How a game on its own engine logs the collected win, where it stores its credits and how it logs a restore.</summary>
    private sealed record OwnEngine(string CollectLine, string CreditsKey, string RestoredLine);

    private static readonly OwnEngine s_framework = new(" FINISH_GAME: stake ", "_Credits", "Game restored");

    private static readonly Dictionary<string, OwnEngine> s_ownEngines = new()
    {
        ["Tazmet"] = new(" win counted: ", "_SlotgameCredits", "Tazmet restored"),
    };

    public static IEnumerable<string> Games() =>
        typeof(SlotKiosk.Games.Torvello.TorvelloScene).Assembly.GetExportedTypes()
            .Where(t => typeof(ISceneSource).IsAssignableFrom(t) && !t.IsAbstract && t.GetConstructor(Type.EmptyTypes) != null)
            .SelectMany(t => ((ISceneSource)Activator.CreateInstance(t)!).Names
                .Where(n => !typeof(IOwnEngineGameSource).IsAssignableFrom(t) || s_ownEngines.ContainsKey(n)))
            .Order(StringComparer.Ordinal);

    /// <summary>The games on the framework's round, without those on engines of their own.</summary>
    public static IEnumerable<string> FrameworkGames() => Games().Where(game => !s_ownEngines.ContainsKey(game));

    private static OwnEngine Reading(string game) => s_ownEngines.GetValueOrDefault(game, s_framework);

    [Fact]
    public void EveryGameLeftOrQuitWithAWinWaitingComesBackWithTheWinPaidAndTheStakeTaken()
    {
        var cases = Games().SelectMany(game => new[] { (Game: game, Suffix: WinShownScenes.QuitSuffix), (Game: game, Suffix: WinShownScenes.LobbySuffix) }).ToList();
        Assert.True(cases.Count >= 20, "ten games at least: " + string.Join(", ", cases.Select(c => c.Game).Distinct()));

        string?[] failures = new string?[cases.Count];
        Parallel.For(0, cases.Count, new ParallelOptions { MaxDegreeOfParallelism = 10 }, i =>
            failures[i] = Check(cases[i].Game, cases[i].Suffix));

        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
    }

    /// <summary>One game left one way and opened again; null when all held, else what did not.</summary>
    private static string? Check(string game, string suffix)
    {
        var data = new AppDataFolder();
        string name = game + suffix;
        (int code, string played) = AppProcess.RunOn(data.Home, null, "--headless", "--dev", "--scene", name, "--frames", Frames.ToString(CultureInfo.InvariantCulture));
        Match shown = Regex.Match(played, Regex.Escape(WinShownScenes.ShownMark) + $@" (\d+) in {game}, credits (\d+)");
        if (code != 0 || !shown.Success)
            return $"{name}: exit {code}, no win shown within {Frames} frames; the run's end:\n{Tail(played)}";
        long win = long.Parse(shown.Groups[1].Value, CultureInfo.InvariantCulture);
        long credits = long.Parse(shown.Groups[2].Value, CultureInfo.InvariantCulture);
        long paid = credits + win;
        if (!played.Contains(game + Reading(game).CollectLine, StringComparison.Ordinal) || !played.Contains($"credits {credits} -> {paid}", StringComparison.Ordinal))
            return $"{name}: the win of {win} shown at {credits} credits was not collected before leaving:\n{Tail(played)}";
        if (suffix == WinShownScenes.LobbySuffix && !played.Contains(WinShownScenes.QuitMark + AppScenes.Lobby, StringComparison.Ordinal))
            return $"{name}: the menu button did not lead to the lobby:\n{Tail(played)}";
        if (StoredCredits(data, game) != paid)
            return $"{name}: {StoredCredits(data, game)} credits stored, not {paid}";

        (code, string reopened) = AppProcess.RunOn(data.Home, null, "--headless", "--dev", "--scene", game, "--frames", "120");
        if (code != 0 || !reopened.Contains(Reading(game).RestoredLine, StringComparison.Ordinal))
            return $"{game} reopened: exit {code}, not restored:\n{Tail(reopened)}";
        if (StoredCredits(data, game) != paid)
            return $"{game} reopened: {StoredCredits(data, game)} credits, not the {paid} with the win paid";
        return null;
    }

    private static long? StoredCredits(AppDataFolder data, string game) =>
        data.Values().TryGetValue(game + Reading(game).CreditsKey, out var credits) ? credits.Value!.GetValue<long>() : null;

    private static string Tail(string output) => string.Join('\n', output.Split('\n').Where(l => l.Trim().Length > 0).TakeLast(8));
}
