/*
 * Covers TypeNamedJson, which saves object graphs as JSON with "$type" names and rebuilds them.
 * SampleChain builds one graph holding many kinds of value, and several tests write it, then
 * inspect either the document or the object read back. The remaining tests feed hand-made
 * documents or unsuitable objects and expect a JsonException: types off the allow list, a wrong
 * top object, too much depth, loops and clashing field names. The tests share one static
 * TypeNamedJson made for the test assembly, where the model types live.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using zyq.server.testmodel;

namespace SlotKiosk.Engine.Tests.Services.Json;

public class TypeNamedJsonTests
{
    const string Module = AllowListBinder.OwnModuleName;

    static readonly TypeNamedJson msJson = new(typeof(TypeNamedJsonTests).Assembly);

    /// <summary>
    /// The total of 5,000,000,000 does not fit an int, so a narrowing on the way through would
    /// show.
    /// </summary>
    static ChainLayer SampleChain()
    {
        var top = new ChainLayer(41, "top", 5_000_000_000L) { Round = 3, kind = Symbol.Kind.Wild, stops = [4, 0, 9] };
        var ace = new Symbol(1, "Ace");
        top.symbols.Add(ace);
        // The same instance goes in twice on purpose: the document keeps no object identity, so
        // two separate symbols come back.
        top.symbols.Add(ace);
        top.byReel[2] = new Symbol(8, "Wild");
        top.parameters["FREEGAMES"] = 10;
        top.parameters["RATE"] = 0.25;
        // Looks like a date but has to survive as a plain string.
        top.parameters["WHEN"] = "2026-12-27T10:00:00Z";
        top.parameters["ON"] = true;
        top.parameters["NONE"] = null;
        top.parameters["LIST"] = new List<int> { 1, 2 };
        top.parameters["NESTED"] = new SortedDictionary<int, SortedDictionary<int, int>> { [1] = new() { [2] = 3 } };
        top.parameters["SYMBOLS"] = new[] { new Symbol(3, "Bell") };
        top.parameters["CARD"] = new Card(12, 1) { Selected = true };
        top.parameters["LENGTHS"] = new SortedList<int, int> { [2] = 8, [0] = 3 };
        top.parameters["MAYBE"] = new List<int?> { 1, null };
        top.parameters["CELLS"] = new HashSet<int> { 4, 9 };
        top.gameClass = typeof(Symbol);
        top.next = new ChainLayer(7, "bottom", 0);
        return top;
    }

    [Fact]
    public void AFieldWiseChainRoundTrips()
    {
        var document = msJson.Write(SampleChain());
        // Taken after the sample is built and written, so a later difference could come from the
        // read alone.
        var created = LayerBase.msCreated;

        var read = msJson.Read<ChainLayer>(document);

        Assert.Equal(created, LayerBase.msCreated);
        Assert.Equal((41, "top", 5_000_000_000L, 3), (read.Secret, read.Label, read.Total, read.Round));
        Assert.Equal(Symbol.Kind.Wild, read.kind);
        Assert.Equal([4, 0, 9], read.stops);
        Assert.Equal(["Ace", "Ace"], read.symbols.Select(symbol => symbol.name));
        Assert.NotSame(read.symbols[0], read.symbols[1]);
        Assert.Equal(8, read.byReel[2].id);
        Assert.Equal(typeof(Symbol), read.gameClass);
        var next = Assert.IsType<ChainLayer>(read.next);
        Assert.Equal((7, "bottom"), (next.Secret, next.Label));
    }

    [Fact]
    public void UnsavedFieldsReadBackEmptyBecauseNoConstructorRuns()
    {
        var read = msJson.Read<ChainLayer>(msJson.Write(SampleChain()));

        // Neither the constructor nor the field initialisers run on reading: notSaved is null and
        // Cache is 0 instead of 5, while initialised has its text because the document carried it.
        Assert.Null(read.notSaved);
        Assert.Equal(0, read.Cache);
        Assert.Equal("field initialiser", read.initialised);
    }

    [Fact]
    public void ObjectTypedValuesComeBackByTheirJsonKind()
    {
        var parameters = msJson.Read<ChainLayer>(msJson.Write(SampleChain())).parameters;

        // The value was stored as an int, but a bare JSON number in an object slot carries no
        // type, so whole numbers return as long and fractions as double.
        Assert.Equal(10L, Assert.IsType<long>(parameters["FREEGAMES"]));
        Assert.Equal(0.25, Assert.IsType<double>(parameters["RATE"]));
        Assert.Equal("2026-12-27T10:00:00Z", Assert.IsType<string>(parameters["WHEN"]));
        Assert.True(Assert.IsType<bool>(parameters["ON"]));
        Assert.Null(parameters["NONE"]);
        Assert.Equal([1, 2], Assert.IsType<List<int>>(parameters["LIST"]));
        Assert.Equal(3, Assert.IsType<SortedDictionary<int, SortedDictionary<int, int>>>(parameters["NESTED"])[1][2]);
        Assert.Equal("Bell", Assert.Single(Assert.IsType<Symbol[]>(parameters["SYMBOLS"])).name);
        // Filled with key 2 before key 0; the sorted order shows that a real SortedList was
        // rebuilt.
        Assert.Equal([0, 2], Assert.IsType<SortedList<int, int>>(parameters["LENGTHS"]).Keys);
        Assert.Equal([1, null], Assert.IsType<List<int?>>(parameters["MAYBE"]));
        // Sorted first because a HashSet promises no enumeration order.
        Assert.Equal([4, 9], Assert.IsType<HashSet<int>>(parameters["CELLS"]).Order());
        var card = Assert.IsType<Card>(parameters["CARD"]);
        // Suit 1 is below 2, so Red is true; it is computed and has no setter, so it can be right
        // only if Suit was restored.
        Assert.Equal((12, 1, true, true), (card.Rank, card.Suit, card.Selected, card.Red));
    }

    [Fact]
    public void TheDocumentNamesTypesAndDeclaredFieldsBaseClassFirst()
    {
        var document = JObject.Parse(msJson.Write(SampleChain()));

        Assert.Equal("$type", document.Properties().First().Name);
        Assert.Equal($"zyq.server.testmodel.ChainLayer, {Module}", (string?)document["$type"]);
        // Base class fields precede those of the derived class, each group in declaration order,
        // and the property Round comes last. The fields cache, msCreated and notSaved are absent.
        Assert.Equal(
            ["$type", "secret", "label", "total", "parameters", "symbols", "byReel", "stops", "kind", "next", "gameClass", "initialised", "Round"],
            document.Properties().Select(property => property.Name));
        Assert.Equal(7, (int)document["kind"]!);
        // Model types are written with the module name and system types with
        // System.Private.CoreLib, also inside generic arguments. A list becomes an object whose
        // elements sit under "$values", since a bare JSON array has no place for "$type".
        Assert.Equal($"System.Collections.Generic.List`1[[zyq.server.testmodel.Symbol, {Module}]], System.Private.CoreLib",
            (string?)document["symbols"]!["$type"]);
        Assert.NotNull(document["symbols"]!["$values"]);
        // JSON keys are strings, so the int key 2 becomes the property "2".
        Assert.Equal("Wild", (string?)document["byReel"]!["2"]!["name"]);
        Assert.Equal($"zyq.server.testmodel.Symbol+Kind, {Module}", msJson.Binder.FullNameOf(typeof(Symbol.Kind)));
        Assert.DoesNotContain("\n", msJson.Write(SampleChain()));
    }

    /// <summary>
    /// Covers types outside the allowed namespaces, forbidden types hidden as generic arguments at
    /// one or two levels, an unknown class in an allowed namespace, generic arguments on a class
    /// that takes none, an open generic, broken brackets, and a class without the SavedByClassName
    /// mark under two assembly names.
    /// </summary>
    public static TheoryData<string> RefusedTypeNames => new()
    {
        "System.Diagnostics.Process, System.Diagnostics.Process",
        "SlotKiosk.Engine.Tests.Services.Json.OutsideModel, Engine.Tests",
        "System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib",
        "System.Collections.Generic.Dictionary`2[[System.String, System.Private.CoreLib],[System.Collections.Generic.List`1[[System.IO.DirectoryInfo, System.IO.FileSystem]], System.Private.CoreLib]], System.Private.CoreLib",
        "System.Collections.Generic.HashSet`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib",
        "zyq.server.testmodel.Missing, SlotKiosk",
        "zyq.server.testmodel.Symbol[[System.Int32, mscorlib]], SlotKiosk",
        "System.Collections.Generic.List`1, System.Private.CoreLib",
        "zyq.server.testmodel.Symbol[[, SlotKiosk",
        "UnmarkedPlainRecord, Engine.Tests",
        "UnmarkedPlainRecord, SlotKiosk",
    };

    [Fact]
    public void AMarkedTypeOutsideAnyNamespaceIsSavedByItsClassName()
    {
        var holder = new Holder { anything = new PlainNamedRecord { amount = 7 } };

        var json = msJson.Write(holder);

        Assert.Contains($"\"$type\":\"PlainNamedRecord, {Module}\"", json);
        Assert.Equal(7, Assert.IsType<PlainNamedRecord>(msJson.Read<Holder>(json).anything).amount);
        // The missing mark already stops the write, not just the read.
        Assert.ThrowsAny<JsonException>(() => msJson.Write(new Holder { anything = new UnmarkedPlainRecord() }));
    }

    [Theory]
    [MemberData(nameof(RefusedTypeNames))]
    public void ADocumentNamingATypeOutsideTheAllowListIsRefused(string typeName)
    {
        // The outer Holder is an allowed type, so the refusal must come from the inner name.
        // JsonConvert.ToString adds the quotes and escapes the name.
        var json = "{\"$type\":\"zyq.server.testmodel.Holder, SlotKiosk\",\"anything\":{\"$type\":"
            + JsonConvert.ToString(typeName) + ",\"value\":1}}";

        var error = Assert.ThrowsAny<JsonException>(() => msJson.Read<Holder>(json));

        // Cutting at the last comma drops the assembly but keeps commas inside generic arguments:
        // "UnmarkedPlainRecord, SlotKiosk" gives "UnmarkedPlainRecord".
        var outerName = typeName[..typeName.LastIndexOf(',')];
        Assert.Contains(outerName, error.Message);
        // The reason may sit in a wrapped exception, so the inner message is preferred and the
        // outer one is used when there is none.
        Assert.Contains("is not allowed in saved data", error.InnerException?.Message ?? error.Message);
    }

    /// <summary>
    /// A number, an object of another model class, a JSON null and empty text must all throw, so a
    /// caller is not handed null or a wrong type.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"System.Int32, System.Private.CoreLib\",\"$value\":1}")]
    [InlineData("{\"$type\":\"zyq.server.testmodel.Symbol, SlotKiosk\",\"id\":1,\"name\":\"x\"}")]
    [InlineData("null")]
    [InlineData("")]
    public void ADocumentWithoutTheExpectedTopObjectFails(string json)
    {
        Assert.ThrowsAny<JsonException>(() => msJson.Read<ChainLayer>(json));
    }

    [Fact]
    public void ReadingStopsAtTheDepthLimit()
    {
        // Ten levels past the limit, with as many closings as openings, so the text is well formed
        // and depth is what stops the read.
        const int levels = TypeNamedJson.MaxDepth + 10;
        var list = "{\"$type\":\"System.Collections.Generic.List`1[[System.Object, System.Private.CoreLib]], System.Private.CoreLib\",\"$values\":[";
        var json = "{\"$type\":\"zyq.server.testmodel.Holder, SlotKiosk\",\"anything\":"
            + string.Concat(Enumerable.Repeat(list, levels)) + string.Concat(Enumerable.Repeat("]}", levels)) + "}";

        var error = Assert.ThrowsAny<JsonException>(() => msJson.Read<Holder>(json));

        Assert.Contains("MaxDepth", error.Message);
    }

    [Fact]
    public void WritingATypeThatCouldNotBeReadBackFails()
    {
        // Refusing at write time keeps a document from being saved that a later read would reject.
        var holder = new Holder { anything = new Stack<int>([1]) };

        var error = Assert.ThrowsAny<JsonException>(() => msJson.Write(holder));

        Assert.Contains("Stack", error.Message);
    }

    [Fact]
    public void ALoopIsAnError()
    {
        var layer = new ChainLayer(1, "loop", 0);
        // The layer is its own successor, so a writer without a loop check would go on following
        // next.
        layer.next = layer;

        Assert.ThrowsAny<JsonException>(() => msJson.Write(layer));
    }

    [Fact]
    public void TwoSavedFieldsOfOneNameInAHierarchyAreRefused()
    {
        // Both classes declare a private field named value; one JSON key could not hold the two
        // numbers 1 and 2 apart.
        var error = Assert.ThrowsAny<JsonException>(() => msJson.Write(new ShadowDerived()));

        Assert.Contains("two saved fields named 'value'", error.Message);
    }
}
