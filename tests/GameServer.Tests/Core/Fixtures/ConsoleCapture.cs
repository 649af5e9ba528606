namespace SlotKiosk.GameServer.Tests.Core.Fixtures;

/// <summary>Redirects standard output for the duration of a test; tests using it run alone.</summary>
public sealed class ConsoleCapture : IDisposable
{
    private readonly TextWriter original = Console.Out;
    private readonly StringWriter captured = new();

    public ConsoleCapture() => Console.SetOut(captured);

    public string Text => captured.ToString();

    public string[] Lines => Text.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    public void Dispose() => Console.SetOut(original);
}

[CollectionDefinition(Name, DisableParallelization = true)]
public class ConsoleCollection
{
    public const string Name = "Standard output";
}
