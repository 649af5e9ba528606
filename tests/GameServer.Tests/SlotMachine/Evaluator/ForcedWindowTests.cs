/*
 * Builds evaluators and windows from short text specs and compares the wins, written out cell by
 * cell, with an expected string. For each case Build parses the spec, with ParseRange for its
 * second word, and LineFor picks a line that fits the evaluator's type and the number of reels.
 * The evaluator then walks that line twice, first over a window of H and then over the forced
 * window. Only the second result goes through Describe and is compared, so state left behind by
 * the first walk shows up as a wrong win.
 */
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.line;
using zyq.server.gamingbase.slotmachine.line.data;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;
using zyq.server.gamingbase.slotmachine.win;
using Range = zyq.server.gamingbase.utils.Range;

namespace GameServer.Tests.SlotEngine;

/// <summary>
/// Forced windows and the wins each evaluator must report for them, one case per fault it would hide.
/// An evaluator is written as its kind, its range ("3+", "3..4", "3"), then "wild" with the wild letters
/// (each stands in for everything but the scatter S) and "scope" with "+" or "-" and the letters.
/// Left, right and middle evaluators walk line 1 (the middle row); scatter and criss-cross evaluators the
/// scatter line, unless the evaluator ends with "line1". Every case runs after a spin on a window of H only with the same evaluator and line, as in
/// play, where one evaluator serves every line of every spin.
/// </summary>
public class ForcedWindowTests
{
    private readonly Symbols symbols = new();

    /// <summary>
    /// In "WAA/HBB/HCC" the W at (0,0) branches to A, B and C in reel 1. If the first branch left A
    /// as the run's symbol, the B and C branches would break at once and two of the three expected
    /// wins would be missing.
    /// </summary>
    [Theory]
    [InlineData("the first wild of a run is its wild, not the last (??=)", "left 3+ wild WV", "HHHHH/AWVAB/HHHHH", "A x4 wild W: A(0,1) W(1,1) V(2,1) A(3,1)")]
    [InlineData("items carry the symbols of their cells (setSymbol)", "middle 3", "HHHHH/BAAAC/HHHHH", "A x3: A(1,1) A(2,1) A(3,1)")]
    [InlineData("the run of a symbol outside the scope pays nothing (isSymbolValid)", "middle 3 scope -B", "HHHHH/CBBBC/HHHHH", "none")]
    [InlineData("the same run pays with the symbol in scope", "middle 3 scope -C", "HHHHH/CBBBC/HHHHH", "B x3: B(1,1) B(2,1) B(3,1)")]
    [InlineData("a broken run starts again where enough reels are left", "middle 2..3", "HHHHH/CABBC/HHHHH", "B x2: B(2,1) B(3,1)")]
    [InlineData("a broken run stops where the reels left lie outside the range (break)", "middle 2", "HHHHH/CABBC/HHHHH", "none")]
    [InlineData("items carry the symbols of their cells (setSymbol)", "scatter 3+ wild W scope +S", "SABCW/ACBSA/SBCAB", "S x3: S(0,0) S(0,2) S(3,1)")]
    [InlineData("each call starts without a symbol (reset), here B after a spin of H", "scatter 3+", "BAAAS/SSSCA/CBCAB", "B x3: B(0,0) B(1,2) B(4,2)")]
    [InlineData("each branch starts from the run state before it (revert)", "crisscross 3+ wild W", "WAA/HBB/HCC",
        "A x3 wild W: W(0,0) A(1,0) A(2,0) | B x3 wild W: W(0,0) B(1,1) B(2,1) | C x3 wild W: W(0,0) C(1,2) C(2,2)")]
    [InlineData("on a line with one cell per reel there is one path", "crisscross 3+ line1", "AAH/AAA/HAA", "A x3: A(0,1) A(1,1) A(2,1)")]
    [InlineData("a first cell outside the scope starts no path", "crisscross 3+ scope -A", "AAA/BBB/CCC", "B x3: B(0,1) B(1,1) B(2,1) | C x3: C(0,2) C(1,2) C(2,2)")]
    [InlineData("right to left a path reaches reel 0 (nextReel >= 0)", "crisscross-rtl 3+", "AAA/BCH/CHB", "A x3: A(2,0) A(1,0) A(0,0)")]
    [InlineData("right to left each branch starts from the run state before it", "crisscross-rtl 3+ wild W", "AAW/BBH/CCH",
        "A x3 wild W: W(2,0) A(1,0) A(0,0) | B x3 wild W: W(2,0) B(1,1) B(0,1) | C x3 wild W: W(2,0) C(1,2) C(0,2)")]
    public void EachEvaluatorReportsTheWinsOfAForcedWindow(string fault, string evaluatorSpec, string window, string expected)
    {
        Evaluator evaluator = Build(evaluatorSpec);
        string[] rows = window.Split('/');
        // The first row alone sets the number of reels, so all rows of a window must have the same
        // length.
        int reels = rows[0].Length;
        var line = new Line(LineFor(evaluator, reels, evaluatorSpec.EndsWith(" line1")), evaluator);

        // The result is dropped on purpose; the call only leaves the evaluator in its used state.
        // If H stayed the counted symbol of "scatter 3+", the next window, which has no H, would
        // give no win.
        evaluator.evaluate(symbols.Grid(rows.Select(r => new string('H', r.Length)).ToArray()), line);
        List<SlotLineWin> wins = evaluator.evaluate(symbols.Grid(rows), line);

        // Assert.True is used because it takes a message, so a failure names the fault that the
        // case guards against.
        Assert.True(expected == Describe(wins), fault + ": expected " + expected + ", got " + Describe(wins));
    }

    private static LineData LineFor(Evaluator evaluator, int reels, bool line1)
    {
        // Scatter and criss-cross evaluators need every cell of the window, and the "line1" word
        // turns that off for a single case.
        bool wholeWindow = !line1 && (evaluator.EvaluatorType is Evaluator.Type.SCATTER or Evaluator.Type.CRISS_CROSS);
        return (reels, wholeWindow) switch
        {
            (3, true) => LineData3.SCATTER,
            (3, false) => LineData3.LINE1,
            (5, true) => LineData5.SCATTER,
            _ => LineData5.LINE1,
        };
    }

    private Evaluator Build(string spec)
    {
        // Dropping "line1" leaves the kind, the range and then pairs of a keyword and its letters,
        // which the loop below relies on.
        string[] words = spec.Split(' ').Where(w => w != "line1").ToArray();
        Range range = ParseRange(words[1]);
        Evaluator evaluator = words[0] switch
        {
            "left" => new LeftEvaluator(range),
            "right" => new RightEvaluator(range),
            "middle" => new MiddleEvaluator(range),
            "scatter" => new ScatterEvaluator(range),
            "crisscross" => new CrissCrossEvaluator(range),
            "crisscross-rtl" => new CrissCrossEvaluator(range, CrissCrossEvaluator.EvaluationMode.RIGHT_TO_LEFT),
            _ => throw new ArgumentException("unknown evaluator " + words[0]),
        };
        // Each step takes two words, so "left 3+ wild WV" runs the loop once, and a keyword
        // without letters after it is ignored.
        for (int i = 2; i + 1 < words.Length; i += 2)
        {
            string letters = words[i + 1].TrimStart('+', '-');
            ReelSymbol[] named = letters.Select(l => symbols[l]).ToArray();
            if (words[i] == "wild")
            {
                foreach (ReelSymbol wild in named)
                {
                    // Each letter becomes a wild of its own, so "WV" adds two, in the order
                    // written.
                    evaluator.addWild(new Wild(wild).excluding(symbols['S']));
                }
            }
            else
            {
                // Any keyword other than "wild" lands here. A leading "+" includes the letters and
                // any other first character excludes them; a second scope pair would replace the
                // first.
                evaluator.SymbolScope = words[i + 1][0] == '+' ? new SymbolScope().including(named) : new SymbolScope().excluding(named);
            }
        }
        return evaluator;
    }

    private static Range ParseRange(string text)
    {
        // "3+" has no upper bound. The two other forms are told apart below by splitting at "..":
        // "3..4" gives two parts and a range, "3" gives one part and an exact count.
        if (text.EndsWith('+'))
        {
            return Range.from(int.Parse(text.TrimEnd('+')));
        }
        string[] bounds = text.Split("..");
        return bounds.Length == 2 ? Range.from(int.Parse(bounds[0])).to(int.Parse(bounds[1])) : Range.exact(int.Parse(text));
    }

    /// <summary>
    /// Cells are written as reel, then row, in the order of the win's items, so a wrong order fails
    /// as well as a wrong cell. An item without a symbol prints "_" and so shows up in the failure
    /// text instead of throwing.
    /// </summary>
    private static string Describe(List<SlotLineWin> wins) =>
        wins.Count == 0 ? "none" : string.Join(" | ", wins.Select(w =>
            w.Symbol.Name + " x" + w.size() + (w.WildSymbol == null ? "" : " wild " + w.WildSymbol.Name) + ": "
            + string.Join(" ", w.getItems().Select(i => (i.Symbol?.Name ?? "_") + "(" + i.Point.X + "," + i.Point.Y + ")"))));
}
