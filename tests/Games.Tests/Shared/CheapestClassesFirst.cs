using Xunit.Abstractions;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// Runs the test classes, each a collection of its own, in the order of the class names in <c>class-order.txt</c>
/// beside the test assembly (unlisted classes after them, in their own order); without the file the order stays.
/// The mutation run (<c>tools/mutate</c>) turns it on in its copy of the sources and lists the classes cheapest first,
/// so that a mutant's run, which stops at its first failing test, reaches the quick model tests before a slow scene test.
/// </summary>
public sealed class CheapestClassesFirst : ITestCollectionOrderer
{
    public const string OrderFile = "class-order.txt";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> testCollections)
    {
        string path = Path.Combine(AppContext.BaseDirectory, OrderFile);
        ITestCollection[] collections = [.. testCollections];
        if (!File.Exists(path))
        {
            return collections;
        }
        Dictionary<string, int> rank = [];
        foreach (string name in File.ReadAllLines(path))
        {
            rank.TryAdd(name.Trim(), rank.Count);
        }
        return collections.OrderBy(c => rank.GetValueOrDefault(ClassOf(c), int.MaxValue));
    }

    /// <summary>The class a collection of one class is made for, else the collection's own name.</summary>
    public static string ClassOf(ITestCollection collection)
    {
        const string perClass = "Test collection for ";
        string name = collection.DisplayName;
        return name.StartsWith(perClass, StringComparison.Ordinal) ? name[perClass.Length..] : name;
    }
}
