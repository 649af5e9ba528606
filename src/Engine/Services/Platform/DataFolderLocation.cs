namespace SlotKiosk.Engine;

/// <summary>An engine's own data folder (a test host's temporary folder), set as a service before the engine starts.</summary>
public sealed class DataFolderLocation(string path)
{
    public string Path { get; } = System.IO.Path.GetFullPath(path);
}
