/*
 * Hands the arguments to the default dispatcher and returns its exit code.
 */
using SlotKiosk.App.Commands;

namespace SlotKiosk.App;

public static class Program
{
    public static int Main(string[] args) => CommandDispatcher.Default().Dispatch(args);
}
