/*
 * Checks the file listing and path helpers, partly against a small real folder tree. xUnit creates
 * the class anew for each test, so the constructor builds the tree under its own GUID-named temp
 * folder and Dispose deletes it again. The listing tests read that tree, while the folder and
 * slash tests work on strings alone.
 */
using HelperClasses;

namespace SlotKiosk.Presentation.Tests.Helpers;

public sealed class InOutTests : IDisposable
{
    private readonly string mRoot = Path.Combine(Path.GetTempPath(), "inout-" + Guid.NewGuid().ToString("N"));

    public InOutTests()
    {
        foreach (var file in new[] { "top.txt", "top.bin", "a/one.txt", "a/deep/two.txt", "b/three.txt" })
        {
            var path = Path.Combine(mRoot, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, file);
        }
    }

    public void Dispose() => Directory.Delete(mRoot, true);

    [Fact]
    public void GetAllFiles_lists_subfolders_depth_first_before_the_folders_own_files()
    {
        // Relative paths with forward slashes let the same expectations hold on Windows and Linux.
        var files = InOut.GetAllFiles(mRoot, "*.txt").Select(file => Path.GetRelativePath(mRoot, file).Replace('\\', '/')).ToArray();

        Assert.Equal(["top.txt"], files[^1..]);
        Assert.Equal(4, files.Length);
        Assert.True(Array.IndexOf(files, "a/deep/two.txt") < Array.IndexOf(files, "a/one.txt"));
        Assert.DoesNotContain("top.bin", files);
    }

    [Fact]
    public void GetAllFiles_of_a_missing_folder_is_empty()
    {
        Assert.Empty(InOut.GetAllFiles(Path.Combine(mRoot, "missing"), "*"));
    }

    [Fact]
    public void GetAllFiles_accepts_backslashes_in_the_folder()
    {
        var folder = mRoot + "\\a";

        Assert.Equal(2, InOut.GetAllFiles(folder, "*.txt").Length);
    }

    [Fact]
    public void GetFolders_gives_the_sorted_distinct_folders_without_empty_ones()
    {
        string[] files = ["b\\x.txt", "a/y.txt", "a/z.txt", "top.txt", "b/c/w.txt"];

        Assert.Equal(["a", "b", "b/c"], InOut.GetFolders(files));
    }

    [Fact]
    public void Slashes_convert_both_ways_into_new_lists()
    {
        string[] files = ["a/b\\c"];

        Assert.Equal(["a\\b\\c"], InOut.ConvertSlashToBackslash(files));
        Assert.Equal(["a/b/c"], InOut.ConvertBackslashToSlash(files));
        Assert.Equal("a/b\\c", files[0]);
    }
}
