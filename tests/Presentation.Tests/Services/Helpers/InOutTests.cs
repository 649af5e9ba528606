/*
 * Checks the listing of files and folders and the conversion of slashes. The constructor builds a
 * small tree in a temporary folder of its own, which Dispose removes again; the folder and slash
 * tests work on plain strings and do not touch the disk.
 */
using HelperClasses;

namespace SlotKiosk.Presentation.Tests.Services.Helpers;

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
    public void GetAllFilesListsSubfoldersDepthFirstBeforeTheFoldersOwnFiles()
    {
        // Relative paths with forward slashes make the comparison independent of the temporary
        // folder and the platform.
        var files = InOut.GetAllFiles(mRoot, "*.txt").Select(file => Path.GetRelativePath(mRoot, file).Replace('\\', '/')).ToArray();

        Assert.Equal(["top.txt"], files[^1..]);
        Assert.Equal(4, files.Length);
        // A subfolder's files come before those of its parent. The order of a and b to each other
        // is left open.
        Assert.True(Array.IndexOf(files, "a/deep/two.txt") < Array.IndexOf(files, "a/one.txt"));
        Assert.DoesNotContain("top.bin", files);
    }

    [Fact]
    public void GetAllFilesOfAMissingFolderIsEmpty()
    {
        Assert.Empty(InOut.GetAllFiles(Path.Combine(mRoot, "missing"), "*"));
    }

    [Fact]
    public void GetAllFilesAcceptsBackslashesInTheFolder()
    {
        var folder = mRoot + "\\a";

        // The search goes into subfolders, so one.txt and deep/two.txt both count.
        Assert.Equal(2, InOut.GetAllFiles(folder, "*.txt").Length);
    }

    [Fact]
    public void GetFoldersGivesTheSortedDistinctFoldersWithoutEmptyOnes()
    {
        string[] files = ["b\\x.txt", "a/y.txt", "a/z.txt", "top.txt", "b/c/w.txt"];

        // top.txt has no folder and adds nothing, and the two files in a give one entry.
        Assert.Equal(["a", "b", "b/c"], InOut.GetFolders(files));
    }

    [Fact]
    public void SlashesConvertBothWaysIntoNewLists()
    {
        string[] files = ["a/b\\c"];

        Assert.Equal(["a\\b\\c"], InOut.ConvertSlashToBackslash(files));
        Assert.Equal(["a/b/c"], InOut.ConvertBackslashToSlash(files));
        // The input array must keep its mixed slashes.
        Assert.Equal("a/b\\c", files[0]);
    }
}
