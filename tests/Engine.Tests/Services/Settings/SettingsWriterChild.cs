/*
 * Start runs the test assembly through dotnet exec and also names it as a startup hook, so the
 * runtime calls StartupHook.Initialize before the entry point. The file variable leads from there
 * into WriteForever, which does not return. The parent learns of progress from the counters
 * printed after each save.
 */
using System.Diagnostics;

namespace SlotKiosk.Engine.Tests.Services.Settings;

/// <summary>A child process that saves a growing counter and a matching large payload until it is killed.</summary>
internal static class SettingsWriterChild
{
    public const string FileVariable = "SLOTKIOSK_TEST_SETTINGS_WRITER";

    /// <summary>
    /// Letter and length both follow from the counter: 3 gives the letter d 200,003 times.
    /// </summary>
    public static string Payload(int counter) => new((char)('a' + counter % 26), 200_000 + counter % 1000);

    public static void WriteForever(string file)
    {
        var store = new FileSettingsStore(file);
        // Continues after the saved counter; with no file yet it begins at 1.
        for (var counter = store.GetInt("counter") + 1; ; counter++)
        {
            store.SetInt("counter", counter);
            store.SetString("payload", Payload(counter));
            store.Save();
            Console.Out.WriteLine(counter);
            // Pushes the line out at once, because the parent waits for it.
            Console.Out.Flush();
        }
    }

    public static Process Start(string file)
    {
        var assembly = typeof(SettingsWriterChild).Assembly.Location;
        var info = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        info.ArgumentList.Add("exec");
        info.ArgumentList.Add(assembly);
        info.Environment["DOTNET_STARTUP_HOOKS"] = assembly;
        info.Environment[FileVariable] = file;
        return Process.Start(info)!;
    }
}
