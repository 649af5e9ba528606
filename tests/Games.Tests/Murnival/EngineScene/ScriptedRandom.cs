namespace SlotKiosk.Games.Tests.Murnival.EngineScene;

/// <summary>A generator that hands out the given draws in order and fails on a draw outside the asked range.</summary>
public sealed class ScriptedRandom : Random
{
    private readonly IEnumerator<int> _draws;

    public ScriptedRandom(params int[] draws) : this((IEnumerable<int>)draws)
    {
    }

    public ScriptedRandom(IEnumerable<int> draws)
    {
        _draws = draws.GetEnumerator();
    }

    public int Taken { get; private set; }

    public override int Next(int minValue, int maxValue)
    {
        if (!_draws.MoveNext())
        {
            throw new InvalidOperationException($"No draw left after {Taken} draws.");
        }

        int draw = _draws.Current;
        if (draw < minValue || draw >= maxValue)
        {
            throw new InvalidOperationException($"Draw {draw} is outside [{minValue}, {maxValue}).");
        }

        Taken++;
        return draw;
    }

    public override int Next(int maxValue) => Next(0, maxValue);
}
