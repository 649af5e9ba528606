using SlotKiosk.Engine;

namespace SlotKiosk.App.Commands;

/// <summary>
/// Picks the subcommand named by the first argument; anything else (options or nothing) opens the app. Bad
/// arguments print the usage and exit with 2.
/// </summary>
public sealed class CommandDispatcher
{
    private readonly IAppCommand _default;
    private readonly IReadOnlyList<IAppCommand> _commands;

    public CommandDispatcher(IAppCommand defaultCommand, IReadOnlyList<IAppCommand> commands)
    {
        _default = defaultCommand;
        _commands = commands;
    }

    public static CommandDispatcher Default() => new(new RunCommand(), [new BenchRenderCommand(), new PayoutCommand()]);

    public int Dispatch(IReadOnlyList<string> args)
    {
        if (args.Count > 0 && args[0] is "help" or "--help" or "-h")
        {
            Console.WriteLine(UsageText());
            return 0;
        }
        IAppCommand? named = args.Count > 0 ? _commands.FirstOrDefault(c => c.Name == args[0]) : null;
        IAppCommand command = named ?? _default;
        IReadOnlyList<string> rest = named != null ? args.Skip(1).ToList() : args;
        try
        {
            return command.Run(rest);
        }
        catch (UsageException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine(UsageText());
            return 2;
        }
        catch (ScreenshotWriteException e)
        {
            // The run itself went through: only its picture is missing, which one line says.
            Console.Error.WriteLine(e.Message);
            return 2;
        }
    }

    public string UsageText() =>
        "Usage:\n" + string.Join('\n', new[] { _default }.Concat(_commands).Select(c => "  " + c.Usage));
}
