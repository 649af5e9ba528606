/*
 * Pins down the value types and line tables on which evaluation rests: points, items, line sets,
 * lines, wilds and symbol scopes. The LineSet tests start from TenLinesAndScatter and check two
 * things after each setActive call, the ActiveLines list and the Active flag on the lines
 * themselves, since lines can be shared between sets or switched from outside. The table tests
 * read the static LINE and SCATTER fields by reflection and check their shape. The symbol tests
 * show that ordinary symbols match by identity and null symbols by kind, and that scopes and wilds
 * follow the same rule.
 */
using System.ComponentModel;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.symbol;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

public class LineAndSymbolTests
{
    private readonly Symbols symbols = new();

    [Fact]
    public void PointsCompareByClassAndCoordinates()
    {
        Assert.Equal(new Point(1, 2), new Point(1, 2));
        // The hash codes are fixed as exact numbers, here and for NULL_VALUE below, so a change to
        // the formula fails even if equal points still hash alike.
        Assert.Equal(4146, new Point(1, 2).GetHashCode());
        Assert.Equal("Point{x=1, y=2}", new Point(1, 2).ToString());
        // The inequality is checked with each point in first place, so it must hold whichever side
        // does the comparing.
        Assert.NotEqual(new Point(-1, -1), Point.NULL_VALUE);
        Assert.NotEqual(Point.NULL_VALUE, new Point(-1, -1));
        Assert.Equal(4069, Point.NULL_VALUE.GetHashCode());
        Assert.Equal("Point{NULL}", Point.NULL_VALUE.ToString());
    }

    [Fact]
    public void APointAsDictionaryKeyIsWrittenAsXCommaY()
    {
        // The converter is looked up through TypeDescriptor, so the test also covers its
        // registration on Point, not just its parsing.
        TypeConverter converter = TypeDescriptor.GetConverter(typeof(Point));
        Assert.Equal("2,1", converter.ConvertToInvariantString(new Point(2, 1)));
        Assert.Equal(new Point(1, 2), converter.ConvertFromInvariantString("1,2"));
        // The two bad inputs fail differently: "1,x" has a second part that is not a number, while
        // "12" has no comma and so no second part to read.
        Assert.Throws<FormatException>(() => converter.ConvertFromInvariantString("1,x"));
        Assert.Throws<IndexOutOfRangeException>(() => converter.ConvertFromInvariantString("12"));
    }

    [Fact]
    public void AnItemKeepsItsSymbolObjectWhenOnlyTheIdIsSet()
    {
        var item = new Item(new Point(0, 1));
        Assert.Equal("Item{symbolAsInt=0, point=Point{x=0, y=1}}", item.ToString());
        var seven = new ReelSymbol("SEVEN", 7);
        item.setSymbol(seven);
        // The int overload changes only the id. The item then reports 9 while its symbol object is
        // still the one set before, so code that sets an id must not expect Symbol to follow.
        item.setSymbol(9);
        Assert.Equal(9, item.SymbolAsInt);
        Assert.Same(seven, item.Symbol);
    }

    private static LineSet TenLinesAndScatter()
    {
        // All ten pay lines share this one evaluator, while the scatter line gets its own.
        var evaluator = new LeftEvaluator(Range.from(3));
        var lineSet = new LineSet();
        LineData[] patterns = { LineData5.LINE1, LineData5.LINE2, LineData5.LINE3, LineData5.LINE4, LineData5.LINE5,
            LineData5.LINE6, LineData5.LINE7, LineData5.LINE8, LineData5.LINE9, LineData5.LINE10 };
        foreach (LineData pattern in patterns)
        {
            lineSet.add(new Line(pattern, evaluator));
        }
        // The scatter line has id 0 and is added last, which is why the expected lists of active
        // ids end with 0.
        lineSet.add(new Line(LineData5.SCATTER, new ScatterEvaluator(Range.from(3))));
        return lineSet;
    }

    [Fact]
    public void ActivatingPositionsKeepsTheScatterLineAndCountsTheOthers()
    {
        LineSet lineSet = TenLinesAndScatter();
        // A new set starts with all of its lines active: 11 in the list, but 10 in the count,
        // which leaves the scatter line out.
        Assert.Equal((11, 10), (lineSet.ActiveLines.Count, lineSet.ActiveLinesCount));

        lineSet.setActive(new List<int> { 1, 2, 3, 4, 5 });

        Assert.Equal(new[] { 1, 2, 3, 4, 5, 0 }, lineSet.ActiveLines.Select(l => l.Id));
        Assert.Equal(5, lineSet.ActiveLinesCount);
        Assert.All(lineSet.Lines.Where(l => l.Id > 5), l => Assert.False(l.Active));

        // An empty list of positions is accepted here because the scatter line stays active, so
        // the set is not left without a line.
        lineSet.setActive(new List<int>());
        Assert.Equal(new[] { 0 }, lineSet.ActiveLines.Select(l => l.Id));
        Assert.Equal(0, lineSet.ActiveLinesCount);
    }

    [Theory]
    [InlineData(new[] { 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 })]
    [InlineData(new[] { 10, 9, 8, 7, 6, 5, 4, 3, 2, 1 })]
    [InlineData(new[] { 2, 4, 6 })]
    [InlineData(new[] { 1, 3, 2, 5, 4 })]
    [InlineData(new[] { 2, 2, 1, 42, 10 })]
    public void PositionsInAnyOrderActivateJustTheirLines(int[] positions)
    {
        LineSet lineSet = TenLinesAndScatter();

        lineSet.setActive(positions.ToList());

        // The expected ids come from filtering 1 to 10, so they are in the set's order and free of
        // repeats. { 2, 2, 1, 42, 10 } becomes 1, 2, 10 with a count of 3: the second 2 adds
        // nothing and 42 matches no line.
        int[] wagered = Enumerable.Range(1, 10).Where(positions.Contains).ToArray();
        Assert.Equal(wagered.Append(0), lineSet.ActiveLines.Select(l => l.Id));
        Assert.Equal(wagered.Length, lineSet.ActiveLinesCount);
        Assert.Equal(wagered, lineSet.Lines.Where(l => l.Active && !l.Scatter).Select(l => l.Id));
    }

    /// <summary>
    /// Spin after spin names the same positions and the lines stand as they are; when a second set that shares the
    /// lines activates them for other positions, the first set's next activation for its own positions sets them
    /// back, and so does one for other positions.
    /// </summary>
    [Fact]
    public void RepeatedPositionsKeepTheLinesAndASetSharingThemActivatesThemForItsOwn()
    {
        LineSet main = TenLinesAndScatter();
        var free = new LineSet();
        // The second set receives the same Line objects, not copies, so activating lines in one
        // set changes the flags the other one sees.
        main.Lines.ForEach(free.add);

        main.setActive(new List<int> { 1, 2, 3 });
        main.setActive(new List<int> { 1, 2, 3 });
        Assert.Equal(new[] { 1, 2, 3, 0 }, main.ActiveLines.Select(l => l.Id));
        free.setActive(new List<int> { 4 });
        main.setActive(new List<int> { 1, 2, 3 });

        Assert.Equal(new[] { 1, 2, 3 }, main.Lines.Where(l => l.Active && !l.Scatter).Select(l => l.Id));
        Assert.Equal(new[] { 1, 2, 3, 0 }, main.ActiveLines.Select(l => l.Id));
        main.setActive(new List<int> { 2 });
        Assert.Equal(new[] { 2, 0 }, main.ActiveLines.Select(l => l.Id));
        Assert.Equal(new[] { 2 }, main.Lines.Where(l => l.Active && !l.Scatter).Select(l => l.Id));
    }

    [Fact]
    public void ALineSwitchedOffOutsideTheSetIsActivatedAgainForTheSamePositions()
    {
        LineSet lineSet = TenLinesAndScatter();
        lineSet.setActive(new List<int> { 1, 2, 3 });
        lineSet.setActive(new List<int> { 1, 2, 3 });

        lineSet.Lines[1].Active = false;
        lineSet.setActive(new List<int> { 1, 2, 3 });

        Assert.Equal(new[] { 1, 2, 3 }, lineSet.Lines.Where(l => l.Active && !l.Scatter).Select(l => l.Id));
        Assert.Equal(new[] { 1, 2, 3, 0 }, lineSet.ActiveLines.Select(l => l.Id));
    }

    [Fact]
    public void ASetWithoutScatterLineNeedsOneActiveLine()
    {
        var lineSet = new LineSet();
        // With no lines in the set, an empty list of positions passes without an exception.
        lineSet.setActive(new List<int>());
        lineSet.add(new Line(LineData5.LINE1, new LeftEvaluator(Range.from(3))));

        // Position 7 matches no line and there is no scatter line to stay active, so nothing would
        // be left to play and the call throws.
        var failure = Assert.Throws<ArgumentException>(() => lineSet.setActive(new List<int> { 7 }));
        Assert.Equal("Minimum one line have to be active", failure.Message);
        Assert.Empty(lineSet.ActiveLines);
    }

    [Fact]
    public void LinesGiveFreshItemsAndAClonedLineIsActive()
    {
        var evaluator = new LeftEvaluator(Range.from(3));
        var line = new Line(4, 9, LineData5.LINE4, evaluator) { Active = false };

        // Each call to getItems makes new items, so a symbol set on one result does not reach
        // another. The points inside are shared between the results, as the next check shows.
        Assert.NotSame(line.getItems()[0], line.getItems()[0]);
        Assert.Same(line.getItems()[0].Point, line.getItems()[0].Point);
        Assert.True(line.isPointInLine(new Point(2, 2)));
        Assert.False(line.isPointInLine(new Point(2, 0)));
        var clone = (Line)line.Clone();
        // The source line was built with Active = false, so the clone does not copy that flag but
        // starts active. The evaluator is shared and both ids are kept.
        Assert.True(clone.Active);
        Assert.Same(evaluator, clone.Evaluators.Single());
        Assert.Equal((4, 9), (clone.Id, clone.WagerPositionId));
    }

    [Theory]
    [InlineData(typeof(LineData5QVR), 5, 3, 30)]
    [InlineData(typeof(LineData3), 3, 3, 27)]
    [InlineData(typeof(LineData5), 5, 3, 20)]
    [InlineData(typeof(LineData4QVR), 4, 3, 25)]
    [InlineData(typeof(LineData5QVRb), 5, 3, 20)]
    [InlineData(typeof(LineData5VXK), 5, 3, 20)]
    [InlineData(typeof(LineData5x4QVR), 5, 4, 50)]
    public void EveryTableHasOneCellPerReelOnEachLineAndEveryCellOnItsScatter(Type table, int reels, int rows, int lines)
    {
        // A missing field fails at once with a null reference, as the result of the lookup is used
        // unchecked.
        var scatter = (LineData)TableField(table, "SCATTER")!.GetValue(null)!;
        Assert.Equal((0, LineData.Type.SCATTER), (scatter.LineNumber, scatter.LineType));
        // The scatter cells must run reel by reel and from the top within a reel, because the
        // scatter evaluator reports its items in the order of the line's points.
        Assert.Equal(Enumerable.Range(0, reels).SelectMany(x => Enumerable.Range(0, rows).Select(y => new Point(x, y))), scatter.Points);
        var patterns = new HashSet<string>();
        for (int n = 1; n <= lines; n++)
        {
            var line = (LineData)TableField(table, "LINE" + n)!.GetValue(null)!;
            Assert.Equal((n, LineData.Type.LINE), (line.LineNumber, line.LineType));
            Assert.Equal(Enumerable.Range(0, reels), line.Points.Select(p => p.X));
            Assert.All(line.Points, p => Assert.InRange(p.Y, 0, rows - 1));
            // The rows of a line are joined into a key such as "11111". If two lines had the same
            // path, the set would end up smaller than the number of lines.
            patterns.Add(string.Concat(line.Points.Select(p => p.Y)));
        }
        Assert.Equal(lines, patterns.Count);
        // The field after the last line must not exist, so the line count given for each table is
        // exact and not just a minimum.
        Assert.Null(TableField(table, "LINE" + (lines + 1)));
    }

    // A table that repeats another under its own name derives from it, so its lines are the base's static fields.
    private static System.Reflection.FieldInfo? TableField(Type table, string name) =>
        table.GetField(name, System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static
            | System.Reflection.BindingFlags.FlattenHierarchy);

    [Fact]
    public void TablePatternsSpotChecks()
    {
        Assert.Equal("11111", string.Concat(LineData5QVR.LINE1.Points.Select(p => p.Y)));
        // With three rows, indexes 0 to 2 cover reel 0 and index 3 is the top of reel 1. In the
        // table with four rows that cell moves to index 4.
        Assert.Equal(new Point(1, 0), LineData5QVR.SCATTER.Points[3]);
        Assert.Equal(new Point(1, 0), LineData5x4QVR.SCATTER.Points[4]);
        Assert.Equal("0000", string.Concat(LineData4QVR.LINE1.Points.Select(p => p.Y)));
        Assert.Equal("33333", string.Concat(LineData5x4QVR.LINE40.Points.Select(p => p.Y)));
        Assert.Equal("20002", string.Concat(LineData5QVRb.LINE20.Points.Select(p => p.Y)));
    }

    [Fact]
    public void WildsAndScopesTakeTheLastListGiven()
    {
        var wild = new Wild(symbols['W']);
        // A wild without any list replaces its own symbol and a null symbol.
        Assert.True(wild.canReplace(symbols['W']));
        Assert.True(wild.canReplace(new NullSymbol()));
        // The including call returns the wild itself, so excluding can be chained to it; B, named
        // in the last call, is then refused.
        wild.including(symbols['A']).excluding(symbols['B']);
        Assert.True(wild.canReplace(symbols['A']));
        Assert.False(wild.canReplace(symbols['B']));

        Assert.True(new SymbolScope().isInScope(symbols['A']));
        // An empty list is not the same as no list: a new scope lets A in, while including() with
        // nothing named lets nothing in.
        Assert.False(new SymbolScope().including().isInScope(symbols['A']));
        Assert.True(new SymbolScope().including(symbols['A']).isInScope(symbols['A']));
    }

    [Fact]
    public void SymbolsAreEqualOnlyToThemselvesButNullSymbolsToEachOther()
    {
        var a = new ReelSymbol("A", 0);
        // The second symbol has the same id and name but is another object, so a list search does
        // not find it.
        Assert.DoesNotContain(new ReelSymbol("A", 0), new List<ReelSymbol> { a });
        Assert.Equal(new NullSymbol(), new NullSymbol());
        Assert.Contains(new NullSymbol(), new List<ReelSymbol> { a, new NullSymbol() });
        // Since all plain null symbols are equal, they must share one hash code as well, fixed
        // here at 5.
        Assert.Equal((-1, "NULL_SYMBOL", 5), (new NullSymbol().Id, new NullSymbol().ToString(), new NullSymbol().GetHashCode()));
    }

    /// <summary>A scope and a wild list symbols by identity, null symbols by kind, as the symbols' own equality has it.</summary>
    [Theory]
    [InlineData("listed", true, false)]
    [InlineData("same id and name", false, true)]
    [InlineData("another null symbol", true, false)]
    [InlineData("a null symbol, none listed", false, true)]
    [InlineData("a null symbol of an id no listed symbol has", true, false)]
    [InlineData("listed, of an id past 63", true, false)]
    [InlineData("of an id past 63 that a listed symbol has too", false, true)]
    public void AScopeAndAWildFindASymbolAsTheSymbolsEqualityDoes(string shown, bool included, bool excluded)
    {
        var a = new ReelSymbol("A", 0);
        var far = new ReelSymbol("F", 70);
        // The case name picks both the list and the symbol to look up. The cases not named here
        // use a list of A and a null symbol.
        ReelSymbol[] listed = shown switch
        {
            "a null symbol, none listed" => [a],
            "listed, of an id past 63" or "of an id past 63 that a listed symbol has too" => [a, far],
            _ => [a, new NullSymbol()],
        };
        // The last arm makes a new NullSymbol, never the listed object, so a match there can only
        // come from equality by kind.
        ReelSymbol symbol = shown switch
        {
            "listed" => a,
            "same id and name" => new ReelSymbol("A", 0),
            "a null symbol of an id no listed symbol has" => new NumberedNullSymbol(5),
            "listed, of an id past 63" => far,
            "of an id past 63 that a listed symbol has too" => new ReelSymbol("F", 70),
            _ => new NullSymbol(),
        };

        // The same list is tried as inclusion and as exclusion. The two answers are opposites in
        // every case, since both depend only on whether the symbol is found in the list.
        Assert.Equal((included, excluded),
            (new SymbolScope().including(listed).isInScope(symbol), new SymbolScope().excluding(listed).isInScope(symbol)));
        // The wild's own symbol is in none of the lists and is never the one asked about, so its
        // right to replace itself cannot affect the result.
        var wild = new ReelSymbol("W", 9);
        Assert.Equal((included, excluded), (new Wild(wild).including(listed).canReplace(symbol), new Wild(wild).excluding(listed).canReplace(symbol)));
    }

    /// <summary>A null symbol that carries an id of its own, which a listed null symbol still equals.</summary>
    private sealed class NumberedNullSymbol : NullSymbol
    {
        public NumberedNullSymbol(int id)
        {
            // The base constructor has already run at this point, so the id given here replaces
            // the one a null symbol starts with.
            this.id = id;
        }
    }
}
