namespace SlotKiosk.Engine;

/// <summary>
/// Finds the generated clip behind a video location: a resource name, a file holding a clip's byte form (a path or a
/// file:// URL), or any other URL or path by its file name ("mainIntro_s.mp4"). Nothing is fetched from a network.
/// </summary>
internal static class VideoClipLocator
{
    // A clip's byte form is a few dozen bytes; anything much larger is not ours and is not read whole.
    private const int MaxDescriptorBytes = 4096;

    public static VideoClip? Find(string? location, ResourceRegistry registry)
    {
        if (string.IsNullOrWhiteSpace(location)) return null;
        if (registry.Exists<VideoClip>(location)) return registry.Load<VideoClip>(location);
        string? path = LocalPath(location);
        if (path is not null && TryReadDescriptor(path, out string name) && registry.Exists<VideoClip>(name))
            return registry.Load<VideoClip>(name);
        string fileName = FileNameOf(location);
        return fileName.Length > 0 && registry.Exists<VideoClip>(fileName) ? registry.Load<VideoClip>(fileName) : null;
    }

    private static string? LocalPath(string location)
    {
        if (Uri.TryCreate(location, UriKind.Absolute, out var uri) && !string.IsNullOrEmpty(uri.Scheme) && uri.Scheme.Length > 1)
            return uri.IsFile ? uri.LocalPath : null;
        return location;
    }

    private static bool TryReadDescriptor(string path, out string name)
    {
        name = "";
        try
        {
            var file = new FileInfo(path);
            if (!file.Exists || file.Length > MaxDescriptorBytes) return false;
            return VideoClip.TryReadName(File.ReadAllBytes(path), out name);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

    private static string FileNameOf(string location)
    {
        string withoutQuery = location.Split('?', '#')[0];
        int slash = Math.Max(withoutQuery.LastIndexOf('/'), withoutQuery.LastIndexOf('\\'));
        return withoutQuery[(slash + 1)..];
    }
}
