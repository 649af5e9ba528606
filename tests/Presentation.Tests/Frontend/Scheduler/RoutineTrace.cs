using System.Collections;
using SlotKiosk.Presentation.Frontend;

namespace SlotKiosk.Presentation.Tests.Frontend.Scheduler;

/// <summary>Routines for tests that write what they do into one list.</summary>
internal sealed class RoutineTrace
{
    public List<string> Steps { get; } = [];

    /// <summary>A routine that notes "name:i" before each of its steps and hands over the given value after each.</summary>
    public Func<IEnumerator> Counting(string name, int steps, object? handOver = null) => () => CountingCoR(name, steps, handOver);

    /// <summary>A routine that runs until stopped, noting "name:i" each step.</summary>
    public Func<IEnumerator> Endless(string name) => () => CountingCoR(name, int.MaxValue, null);

    public void Clear() => Steps.Clear();

    public static void Tick(CoroutineScheduler scheduler, int ticks = 1)
    {
        for (var i = 0; i < ticks; i++)
            scheduler.Update(CoroutineScheduler.UpdateType.NORMAL);
    }

    private IEnumerator CountingCoR(string name, int steps, object? handOver)
    {
        for (var i = 0; i < steps; i++)
        {
            Steps.Add($"{name}:{i}");
            yield return handOver;
        }
    }
}
