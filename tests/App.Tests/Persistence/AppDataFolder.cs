using SlotKiosk.Presentation.Frontend;
using System.Text.Json.Nodes;
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello;

namespace SlotKiosk.App.Tests.Persistence;

/// <summary>
/// One data folder shared by several runs of the real app, and Torvello played in it by scripted keys: the stake
/// raised once (5 to 10), then the start key every <see cref="FramesPerPress"/> frames: twice per spin asked and four times
/// more, because the server's draw is random and a press after a win collects it instead of spinning, so that
/// rounds end in the main game and are saved whatever is drawn. The run's end runs the app's quit sequence.
/// </summary>
public sealed class AppDataFolder
{
    public const int FramesPerPress = 160;
    private const int FirstSpinFrame = 100;

    public AppDataFolder(string? home = null) => Home = home ?? AppProcess.NewDataHome();

    /// <summary>The $XDG_DATA_HOME of the runs.</summary>
    public string Home { get; }

    public string Folder => Path.Combine(Home, AppProcess.DataFolderName);

    public string SettingsFile => Path.Combine(Folder, FileSettingsStore.DefaultFileName);

    public static string StartKey => GamePanel.StartKey.ToString();

    /// <summary>A new data folder holding a copy of this one's files, so several tests can start from one played state.</summary>
    public AppDataFolder Copy()
    {
        var copy = new AppDataFolder();
        Directory.CreateDirectory(copy.Folder);
        foreach (string file in Directory.GetFiles(Folder))
            File.Copy(file, Path.Combine(copy.Folder, Path.GetFileName(file)));
        return copy;
    }

    /// <summary>Runs Torvello with at least <paramref name="spins"/> spins (the stake raised first when asked), then quits.</summary>
    public (int ExitCode, string Output) PlayTorvello(int spins, bool raiseStake = true, bool window = false)
    {
        var steps = new List<string>();
        if (raiseStake)
            steps.Add($"60:key:{GamePanel.LeftKey}");
        int presses = spins == 0 ? 0 : 2 * spins + 4;
        for (int press = 0; press < presses; press++)
            steps.Add($"{FirstSpinFrame + press * FramesPerPress}:key:{StartKey}");
        int frames = FirstSpinFrame + presses * FramesPerPress + 300;
        var args = new List<string> { "--dev", "--scene", TorvelloScene.Name, "--frames", frames.ToString() };
        if (!window)
            args.Insert(0, "--headless");
        if (steps.Count > 0)
            args.AddRange(["--input", string.Join(' ', steps)]);
        return AppProcess.RunOn(Home, null, [.. args]);
    }

    /// <summary>The stored settings as the file holds them: key to (kind, value).</summary>
    public Dictionary<string, (string Kind, JsonNode? Value)> Values()
    {
        JsonObject values = JsonNode.Parse(File.ReadAllText(SettingsFile))!["values"]!.AsObject();
        return values.ToDictionary(pair => pair.Key, pair =>
        {
            KeyValuePair<string, JsonNode?> only = pair.Value!.AsObject().Single();
            return (only.Key, only.Value);
        });
    }

    public long Credits() => Values()[TorvelloScene.Name + "_Credits"].Value!.GetValue<long>();

    public int Wager() => Values()[TorvelloScene.Name + "_Wager"].Value!.GetValue<int>();

    public bool HasSavedGame() => Values().ContainsKey(TorvelloScene.Name + "_GameStateJson");

    public string[] AsideFiles() => Directory.Exists(Folder)
        ? Directory.GetFiles(Folder, FileSettingsStore.DefaultFileName + FileSettingsStore.AsideMarker + "*")
        : [];

    /// <summary>The development log's line of a spin answered by the server, up to the credits before it.</summary>
    public static string Spin(int stake, long creditsBefore) => $"{TorvelloScene.Name} PLAY: stake {stake}, credits {creditsBefore} ->";

    /// <summary>The development log's lines of spins answered by the server.</summary>
    public static int Spins(string output) => Count(output, $"{TorvelloScene.Name} PLAY: stake");

    public static int Count(string output, string text)
    {
        int count = 0;
        for (int at = output.IndexOf(text, StringComparison.Ordinal); at >= 0; at = output.IndexOf(text, at + text.Length, StringComparison.Ordinal))
            count++;
        return count;
    }
}
