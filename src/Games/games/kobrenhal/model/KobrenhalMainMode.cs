using zyq.server.gamingbase.statemachine;

namespace zyq.server.kobrenhal;

/// <summary>
/// The main game: three or more wild cells fill every reel that shows one with its wild before the lines pay; the
/// result still shows the window as drawn, with the wild reels named for the scene. A trigger spin hands its outer
/// reels to the free games.
/// </summary>
public class KobrenhalMainMode : MainMode
{
    public static readonly GameParameter WILD_REEL_ID = new GameParameter.Builder("WILD_REEL_ID").build();
    public static readonly GameParameter WILD_EXPANDED_FLAG = new GameParameter.Builder("WILD_EXPANDED_FLAG").build();

    /// <summary>More wild cells than this expand their reels.</summary>
    public const int MaxUnexpandedWildCells = 2;

    private Matrix? originalMatrix;
    private List<int> wildReelList = [];
    private bool scatterFeatureTrigger;
    private readonly List<int> emperorReels = [];
    private readonly List<int> warriorReels = [];
    private readonly KobrenhalWindowCopies windowCopies = new();
    private readonly KobrenhalLinesThatMayPay linesThatMayPay = new();

    public KobrenhalMainMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
    }

    private KobrenhalFreeModeState FreeState => ((KobrenhalFreeMode)slotMachine.FreeMode).State;

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        SlotGameResult result = base.play(parameters);
        if (originalMatrix != null)
        {
            result.Matrix = originalMatrix;
        }
        result.addParameter(WILD_REEL_ID, wildReelList);
        result.addParameter(WILD_EXPANDED_FLAG, BoxedValues.Of(FreeState.isWildExpanded() || scatterFeatureTrigger));
        return result;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        emperorReels.Clear();
        warriorReels.Clear();
        scatterFeatureTrigger = false;
        originalMatrix = windowCopies.CopyOf(matrix, slotMachine.RefillsSpinObjects);
        List<Win> wins = evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
        Win? trigger = wins.Find(IsTrigger);
        if (trigger != null)
        {
            FreeState.setReelExtract0(new ReelExtract(originalMatrix.getExtractAt(KobrenhalWildReels.FirstReel)));
            FreeState.setReelExtract4(new ReelExtract(originalMatrix.getExtractAt(KobrenhalWildReels.LastReel)));
        }
        CollectWildReels(matrix);
        if (trigger != null && warriorReels.Count > 0)
        {
            FreeState.setWildExpanded(true);
        }
        if (emperorReels.Count + warriorReels.Count > MaxUnexpandedWildCells)
        {
            foreach (int reel in emperorReels)
            {
                modifyReel(matrix, reel, KobrenhalConfiguration.EMPEROR);
            }
            foreach (int reel in warriorReels)
            {
                modifyReel(matrix, reel, KobrenhalConfiguration.WARRIOR);
            }
            scatterFeatureTrigger = true;
            // Filled outer reels show six EMPERORs, which no longer trigger: the trigger found first carries the free games.
            wins = evaluateLines(matrix, linesThatMayPay.Of(matrix, LineSet.ActiveLines));
            if (trigger != null && !wins.Exists(IsTrigger))
            {
                wins.Add(trigger);
            }
        }
        // A new list every spin: the previous result keeps its own.
        wildReelList = KobrenhalWildReels.ReelsOfWildItems(wins);
        return wins;
    }

    public void modifyReel(Matrix matrix, int reelId, ReelSymbol symbol) => KobrenhalWildReels.Fill(matrix, reelId, symbol);

    /// <summary>Notes the reel of every EMPEROR and every WARRIOR cell, reel by reel and row by row.</summary>
    private void CollectWildReels(Matrix matrix)
    {
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            ReelExtract reel = matrix.getExtractAt(x);
            for (int row = 0; row < reel.ReelSize; row++)
            {
                ReelSymbol symbol = reel.getSymbolAt(row);
                if (ReferenceEquals(symbol, KobrenhalConfiguration.EMPEROR))
                {
                    emperorReels.Add(x);
                }
                else if (ReferenceEquals(symbol, KobrenhalConfiguration.WARRIOR))
                {
                    warriorReels.Add(x);
                }
            }
        }
    }

    /// <summary>A scatter-line win carrying free games.</summary>
    private static bool IsTrigger(Win win) =>
        win is SlotLineWin { LineId: 0 } && win.getWinExtensions().Count > 0;
}
