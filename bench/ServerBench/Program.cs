using System.Diagnostics;
using System.Globalization;
using SlotKiosk.ServerBench;

// Rounds per second of the test slot game through the full server path (frontend core to slot machine and back).
int rounds = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200000;

var warmUp = new RoundRunner(long.MaxValue / 4);
warmUp.playRounds(Math.Min(rounds, 5000));

var runner = new RoundRunner(long.MaxValue / 4);
var clock = Stopwatch.StartNew();
runner.playRounds(rounds);
clock.Stop();

double seconds = clock.Elapsed.TotalSeconds;
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"{rounds} rounds, {runner.Requests} requests in {seconds:F2} s: {rounds / seconds:F0} rounds/s, {runner.Requests / seconds:F0} requests/s"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
    $"staked {runner.Staked}, won {runner.Won} (the test game is not balanced for a payout rate)"));
