using SlotKiosk.Engine;
using SlotKiosk.Presentation.Frontend;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.gamingbase.slotmachine.symbol;

namespace SlotKiosk.Presentation.Tests.Frontend.Reels;

/// <summary>
/// A headless host with a small reel scene: a reel set "Reels" at the origin, its reels 200 units apart, symbol
/// templates "A" to "E" (ids 0 to 4) and a reel template whose transform animation spins at 3000 units per
/// second and bounces briefly. Columns are [one above the window, three visible, padding below].
/// </summary>
public sealed class ReelScene : IDisposable
{
    public const double FrameSeconds = 1 / 60.0;
    public const int Yposition = -200;
    public static readonly ReelSymbol[] SymbolSet = [new("A", 0), new("B", 1), new("C", 2), new("D", 3), new("E", 4)];

    public ReelScene(int reelCount, bool withEventManager = false, Action<TransformAnimationScript>? motion = null)
    {
        Host = new HeadlessHost(o => o.FrameSeconds = FrameSeconds);
        RegisterTemplates(Host.Engine.Scenes.Templates, SymbolSet, motion);
        Host.RegisterScene("ReelScene", 0, _ =>
        {
            if (withEventManager)
                new GameObject("Events").AddComponent<ReelEventManagerScript>();
            AddReelSet(null, reelCount);
        });
        Host.LoadScene("ReelScene");
        Host.Step();
    }

    /// <summary>Symbol templates named after the symbols, and the reel template that shows them.</summary>
    public static void RegisterTemplates(TemplateRegistry templates, IReadOnlyList<ReelSymbol> symbols, Action<TransformAnimationScript>? motion = null)
    {
        foreach (var symbol in symbols)
            templates.Register(symbol.Name, root =>
            {
                root.AddComponent<MeshRenderer>();
                root.AddComponent<ToySymbolScript>();
            });
        templates.Register("Reel", root =>
        {
            var animation = root.AddComponent<TransformAnimationScript>();
            animation.UseLocalPositionFlag = true;
            animation.LinearVelocity = 3000;
            animation.SpringMaxAmp = 30;
            animation.SpringDuration = 0.2f;
            animation.SpringFreq = 5;
            motion?.Invoke(animation);
            var reel = root.AddComponent<ToyReelScript>();
            reel.Symbols = symbols.Select(symbol => SceneManager.Template(symbol.Name)).ToArray();
            reel.AdjustStopSnd = 1;
        });
    }

    /// <summary>The reel set object "Reels" at the origin (or under <paramref name="parent"/>), reels 200 units apart.</summary>
    public static void AddReelSet(GameObject? parent, int reelCount)
    {
        var reelsObject = new GameObject("Reels", parent);
        reelsObject.SetActive(false);
        var reels = reelsObject.AddComponent<ToyReelsScript>();
        reels.Reel = SceneManager.Template("Reel");
        reels.Xpositions = Enumerable.Range(0, reelCount).Select(i => i * 200).ToArray();
        reels.Yposition = Yposition;
        reelsObject.SetActive(true);
    }

    public HeadlessHost Host { get; }

    public ToyReelsScript Reels => ToyReelsScript.Instance!;

    public ToyReelScript Reel(int index) => (ToyReelScript)Reels.ReelsList[index];

    /// <summary>
    /// Heights of the three window rows above the reel set, top first. The bottom row stands
    /// <paramref name="bottomCell"/> cells above the reels' rest: the opening column's length minus 4, as the
    /// one symbol above the window and any padding below it stack the opening strip.
    /// </summary>
    public static float[] RowHeights(int bottomCell) =>
        [.. Enumerable.Range(0, 3).Select(row => Yposition + (bottomCell + 2 - row) * ToyReelScript.CellHeight)];

    /// <summary>A matrix whose column c is [swing-off, visible rows top first, padding]; letters name symbols.</summary>
    public static Matrix MatrixOf(params string[] columns)
    {
        var matrix = new Matrix(columns.Length);
        for (var c = 0; c < columns.Length; c++)
        {
            var extract = new ReelExtract(columns[c].Length);
            for (var r = 0; r < columns[c].Length; r++)
                extract.setSymbolAt(r, SymbolSet.Single(symbol => symbol.Name == columns[c][r].ToString()));
            matrix.setExtractAt(c, extract);
        }
        return matrix;
    }

    /// <summary>Per reel, the names of the shown symbols that stand on the window rows, top first.</summary>
    public List<string> VisibleRows() => VisibleRowsOf(SymbolSet, 1);

    /// <summary>Per reel, the names the reel set's three-row query hands the win displays.</summary>
    public List<string> QueriedRows() => QueriedRowsOf(SymbolSet);

    /// <summary>The window rows of the registered reel set; symbol ids index <paramref name="symbols"/>.</summary>
    public static List<string> VisibleRowsOf(IReadOnlyList<ReelSymbol> symbols, int bottomCell)
    {
        var rows = new List<string>();
        foreach (var reel in ToyReelsScript.Reels)
        {
            var shown = reel.GetSymbols()
                .Where(symbol => symbol.GetComponent<Renderer>()!.Enabled)
                .Select(symbol => (symbol.Transform.Position.Y, Name: symbols[symbol.SymbolId].Name))
                .ToList();
            var reelsY = reel.Transform.Parent!.Position.Y;
            rows.Add(string.Concat(RowHeights(bottomCell).Select(height =>
                shown.Where(s => Math.Abs(s.Y - reelsY - height) < 0.01f).Select(s => s.Name).DefaultIfEmpty("?").Single())));
        }
        return rows;
    }

    public static List<string> QueriedRowsOf(IReadOnlyList<ReelSymbol> symbols) =>
        ToyReelsScript.Get3Symbols<ToySymbolScript>().ConvertAll(column => string.Concat(column.Select(s => symbols[s.SymbolId].Name)));

    public void Dispose() => Host.Dispose();
}
