namespace SlotKiosk.Presentation.Services;

/// <summary>
/// The desktop's stand-in for posting to the social network: the screenshot and the message are written to the data
/// folder, each through a temporary file so a reader never sees half of one.
/// </summary>
public static class SharePost
{
    /// <summary>Null on success, else a short error text for the share menu's cover.</summary>
    public static string? Write(string folder, string imageFileName, byte[] png, string messageFileName, string message)
    {
        try
        {
            Directory.CreateDirectory(folder);
            Replace(Path.Combine(folder, imageFileName), path => File.WriteAllBytes(path, png));
            Replace(Path.Combine(folder, messageFileName), path => File.WriteAllText(path, message));
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return "The share could not be written: " + error.Message;
        }
    }

    static void Replace(string path, Action<string> write)
    {
        var temp = path + ".tmp";
        write(temp);
        File.Move(temp, path, overwrite: true);
    }
}
