/*
 * Passes folder, lookup and download requests straight to the static ExpansionFiles and keeps no
 * state of its own.
 */
namespace SlotKiosk.Presentation.Services;

/// <summary>The platform's expansion files; a file opens when it exists.</summary>
public sealed class PlatformExpansionFiles : IExpansionFiles
{
    public bool RunsOnPhonePlatform => ExpansionFiles.RunsOnPhonePlatform;

    public string? Folder => ExpansionFiles.Folder;

    public string? MainFilePath(string folder) => ExpansionFiles.MainFilePath(folder);

    public void FetchMainFile() => ExpansionFiles.FetchMainFile();

    /// <summary>
    /// Tests existence only, as a file or a directory; the error text carries just the last path
    /// segment.
    /// </summary>
    public string? Open(string path) => File.Exists(path) || Directory.Exists(path) ? null : "Cannot open " + Path.GetFileName(path);
}
