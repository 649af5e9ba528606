namespace SlotKiosk.Engine;

/// <summary>
/// The persistent data folder: "$XDG_DATA_HOME/slotkiosk" when that variable holds an absolute path,
/// else "~/.local/share/slotkiosk". An engine with a <see cref="DataFolderLocation"/> service uses that one
/// instead (a test host's temporary folder), and <see cref="Redirect"/> points every caller elsewhere.
/// </summary>
public static class DataFolder
{
    public const string AppFolderName = "slotkiosk";

    static string? s_override;

    /// <summary>The folder in use.</summary>
    public static string Current =>
        EngineCore.TryGetCurrent() is { } engine && engine.Services.TryGet(out DataFolderLocation? location) ? location!.Path
            : s_override ?? Resolve(Environment.GetEnvironmentVariable);

    /// <summary>Points the data folder elsewhere; null goes back to the user's folder.</summary>
    public static void Redirect(string? folder) => s_override = folder is null ? null : Path.GetFullPath(folder);

    /// <summary>The user's folder as the environment gives it.</summary>
    public static string Resolve(Func<string, string?> environment)
    {
        var xdg = environment("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg))
            return Path.Combine(xdg, AppFolderName);
        var home = environment("HOME");
        if (string.IsNullOrEmpty(home))
            home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", AppFolderName);
    }
}
