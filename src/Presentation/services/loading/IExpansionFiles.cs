namespace SlotKiosk.Presentation.Services;

/// <summary>The expansion-file downloader as the start loader uses it.</summary>
public interface IExpansionFiles
{
    bool RunsOnPhonePlatform { get; }

    /// <summary>The folder of the expansion files, or null.</summary>
    string? Folder { get; }

    /// <summary>The main expansion file in the folder, or null while it is absent.</summary>
    string? MainFilePath(string folder);

    void FetchMainFile();

    /// <summary>Opens the arrived file; null on success, else the error text.</summary>
    string? Open(string path);
}
