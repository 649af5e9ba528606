namespace SlotKiosk.Engine.Tests.Core.Fixtures;

/// <summary>What the scripts of one test did, in order; one per engine.</summary>
public sealed class Journal
{
    private readonly List<string> _lines = [];

    public IReadOnlyList<string> Lines => _lines;

    public static Journal Of(EngineCore engine) => engine.Services.GetOrAdd(() => new Journal());

    public static Journal Current => Of(EngineCore.Current);

    public void Add(string line) => _lines.Add(line);

    public void Clear() => _lines.Clear();

    public string[] Matching(string part) => _lines.Where(l => l.Contains(part, StringComparison.Ordinal)).ToArray();
}
