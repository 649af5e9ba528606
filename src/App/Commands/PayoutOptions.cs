using System.Globalization;

namespace SlotKiosk.App.Commands;

/// <summary>Options of a payout run: the game, or the list of games; the count, threads and seed of a run, or its exact count.</summary>
public sealed record PayoutOptions
{
    public string? Game { get; init; }
    public bool List { get; init; }
    public bool Permutation { get; init; }

    /// <summary>The exact count of the game's rules instead of a simulation.</summary>
    public bool Exact { get; init; }

    /// <summary>None: the count of a full run (the numOfGames option, else 100,000,000).</summary>
    public int? Games { get; init; }

    public int Threads { get; init; } = Environment.ProcessorCount;
    public long? Seed { get; init; }

    /// <exception cref="UsageException">An unknown option, a missing or bad value, or no game named.</exception>
    public static PayoutOptions Parse(IReadOnlyList<string> args)
    {
        var options = new PayoutOptions();
        for (int i = 0; i < args.Count; i++)
        {
            options = args[i] switch
            {
                "--list" => options with { List = true },
                "--permutation" => options with { Permutation = true },
                "--exact" => options with { Exact = true },
                "--games" => options with { Games = RunOptions.PositiveInt(RunOptions.Value(args, ref i), "--games") },
                "--threads" => options with { Threads = RunOptions.PositiveInt(RunOptions.Value(args, ref i), "--threads") },
                "--seed" => options with { Seed = ParseSeed(RunOptions.Value(args, ref i)) },
                var option when option.StartsWith("--", StringComparison.Ordinal) =>
                    throw new UsageException($"Unknown option \"{option}\"."),
                var game when options.Game == null => options with { Game = game },
                var extra => throw new UsageException($"Only one game can be named, not also \"{extra}\"."),
            };
        }
        if (!options.List && options.Game == null)
        {
            throw new UsageException("Name a game (slotkiosk payout --list names them).");
        }
        if (options.Permutation && (options.Games != null || options.Seed != null))
        {
            throw new UsageException("--permutation walks every stop combination once: it takes no --games or --seed.");
        }
        if (options.Exact && (options.Permutation || options.Games != null || options.Seed != null))
        {
            throw new UsageException("--exact counts every outcome once: it takes no --permutation, --games or --seed.");
        }
        return options;
    }

    // A sign is refused: a negative seed would only wrap onto the start of some seed above 0.
    private static long ParseSeed(string text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long seed)
            ? seed
            : throw new UsageException($"--seed takes a whole number from 0 up, not \"{text}\".");
}
