/*
 * Pairs a path with a directory flag that TranslationContainer reads to decide whether an entry
 * becomes a root module.
 */
namespace zyq.server.gamingbase.translation;

/// <summary>A listed translation resource: a path and whether it is a directory.</summary>
public class TranslationResource
{
    private readonly string? filePath;
    private readonly bool isDirectory;

    public TranslationResource(string? filePath, bool isDirectory)
    {
        this.filePath = filePath;
        this.isDirectory = isDirectory;
    }

    public virtual string? FilePath => filePath;

    public virtual bool IsDirectory => isDirectory;

    /// <summary>
    /// The path alone decides equality, case included; two entries that differ only in the
    /// directory flag are equal, so a set keeps one.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj != null && obj.GetType() == GetType()
        && string.Equals(((TranslationResource)obj).filePath, filePath, StringComparison.Ordinal);

    public override int GetHashCode() => 485 + (filePath == null ? 0 : filePath.GetHashCode(StringComparison.Ordinal));
}
