using System.Collections;

namespace SlotKiosk.Engine;

/// <summary>Handle of a running or finished routine.</summary>
public sealed class Routine
{
    internal Routine(Behaviour owner, IEnumerator body, string? name)
    {
        Owner = owner;
        Body = body;
        Name = name;
    }

    public Behaviour Owner { get; }

    /// <summary>The method name when started by name, else null.</summary>
    public string? Name { get; }

    public bool IsRunning => !IsDone;

    public bool IsDone { get; internal set; }

    /// <summary>It ended through an exception in one of its steps.</summary>
    public bool Failed { get; internal set; }

    internal IEnumerator Body { get; }

    internal RoutineWait? Wait { get; set; }

    internal bool InStep { get; set; }

    internal bool StopRequested { get; set; }

    internal List<Routine> Waiters { get; } = [];

    internal static Routine Done(Behaviour owner, string? name) =>
        new(owner, Array.Empty<object>().GetEnumerator(), name) { IsDone = true };
}
