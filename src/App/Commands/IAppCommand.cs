namespace SlotKiosk.App.Commands;

/// <summary>One subcommand of the program, chosen by its first argument.</summary>
public interface IAppCommand
{
    /// <summary>The first argument that selects it.</summary>
    string Name { get; }

    /// <summary>One line for the usage text.</summary>
    string Usage { get; }

    /// <summary>Runs with the arguments after the name; returns the exit code.</summary>
    int Run(IReadOnlyList<string> args);
}
