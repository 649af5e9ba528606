using System.Globalization;
using System.Text.Json.Nodes;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// The real app's settings file after a Tazmet round, one stored value damaged as a hand or a bad disk would: the next
/// start neither fails nor runs a series without end or below zero; it starts Tazmet anew, keeping its credits where
/// they are an amount the game can show (its initial credits where they are not), with one warning, plays a round,
/// and leaves another game's keys as they were. The cases run side by side, each on a copy of one played folder.
/// </summary>
public sealed class TazmetDamagedSettingsTests
{
    private const string OtherGameKey = "Torvello_Credits";

    /// <summary>A key and what it is set to (a JSON value of the settings file), and whether the credits stay.</summary>
    public static readonly (string Key, string? Value, bool CreditsKept)[] Damages =
    [
        // amounts play cannot produce: past the 64-bit accounts, below zero (more than seven digits is no damage)
        ("Tazmet_SlotgameCredits", """{"string":"9223372036854775808"}""", false),
        ("Tazmet_SlotgameCredits", """{"int":-1}""", false),
        ("Tazmet_nFreeGames", """{"int":2147483647}""", true),
        ("Tazmet_nFreeGames", """{"int":-5}""", true),
        ("Tazmet_positions0", """{"float":"NaN"}""", true),
        ("Tazmet_morphState", """{"int":99}""", true),
        ("Tazmet_liniesToShowLength", """{"int":2147483647}""", true),
        ("Tazmet_gameMode", """{"string":"zzz"}""", true),
        ("Tazmet_bet", null, true),
    ];

    [Fact]
    public void ADamagedValueStartsTazmetAnewWithOneWarningAndNoFailure()
    {
        var played = new AppDataFolder();
        (int code, string first) = AppProcess.RunOn(played.Home, null, "--headless", "--dev", "--fixed-step", "--scene", "TazmetWins",
            "--frames", "700", "--input", "360:key:Space;600:key:Space");
        Assert.True(code == 0, first);
        JsonObject good = Settings(played);
        good["values"]![OtherGameKey] = JsonNode.Parse("""{"int":4321}""");
        long credits = good["values"]!["Tazmet_SlotgameCredits"]!["int"]!.GetValue<long>();
        Assert.Equal(9995, credits);

        string?[] failures = new string?[Damages.Length];
        Parallel.For(0, Damages.Length, i => failures[i] = Check(played, good, Damages[i], credits));

        Assert.True(failures.All(f => f is null), string.Join("\n\n", failures.Where(f => f is not null)));
    }

    private static string? Check(AppDataFolder played, JsonObject good, (string Key, string? Value, bool CreditsKept) damage, long credits)
    {
        AppDataFolder data = played.Copy();
        var settings = (JsonObject)good.DeepClone();
        JsonObject values = settings["values"]!.AsObject();
        if (damage.Value is null)
            values.Remove(damage.Key);
        else
            values[damage.Key] = JsonNode.Parse(damage.Value);
        File.WriteAllText(data.SettingsFile, settings.ToJsonString());

        (int code, string output) = AppProcess.RunOn(data.Home, null, "--headless", "--dev", "--fixed-step", "--scene", "Tazmet",
            "--frames", "700", "--input", "360:key:Space");
        string name = $"{damage.Key} = {damage.Value ?? "missing"}";
        string[] warnings = [.. output.Split('\n').Where(l => l.Contains("WARNING", StringComparison.Ordinal))];
        long expected = damage.CreditsKept ? credits : 10000;
        if (code != 0 || output.Contains("Unhandled exception", StringComparison.Ordinal) || output.Contains("Exception", StringComparison.Ordinal))
            return $"{name}: exit {code} or an exception:\n{Tail(output)}";
        if (warnings.Length != 1 || !warnings[0].Contains("Tazmet: the ", StringComparison.Ordinal))
            return $"{name}: not one warning but {warnings.Length}:\n{Tail(output)}";
        if (!output.Contains(FormattableString.Invariant($"Tazmet round: stake 10, credits {expected} -> {expected - 10}"), StringComparison.Ordinal))
            return $"{name}: no new round at the smallest stake from {expected} credits:\n{Tail(output)}";
        JsonObject after = Settings(data)["values"]!.AsObject();
        if (after[OtherGameKey]?.ToJsonString() != """{"int":4321}""")
            return $"{name}: the other game's credits changed to {after[OtherGameKey]?.ToJsonString() ?? "nothing"}";
        int games = after["Tazmet_nFreeGames"]!["int"]!.GetValue<int>();
        return games is >= 0 and <= 99 ? null : $"{name}: {games} free games stored";
    }

    private static JsonObject Settings(AppDataFolder data) => JsonNode.Parse(File.ReadAllText(data.SettingsFile))!.AsObject();

    private static string Tail(string output) => string.Join('\n', output.Split('\n').Where(l => l.Trim().Length > 0).TakeLast(8));
}
