using zyq.server.gamingbase.statemachine;
using static zyq.server.Miravunt.MiravuntConfiguration;

namespace zyq.server.Miravunt;

/// <summary>
/// The free games: they spin the clone symbol's own reel set, and when the clone symbol stands anywhere on every
/// reel the whole window counts as that symbol, so all five lines pay it; the other line wins of the real window
/// pay on top. A line of three BONUS_SCATTER adds ten games with the same clone symbol.
/// </summary>
public class MiravuntFreeMode : FreeMode
{
    public static readonly GameParameter MIRA_VUNT_TRIGGERED = MiravuntMainMode.ParameterOf(KEYS.MIRA_VUNT_TRIGGERED);
    public static readonly GameParameter FREEGAMES_RETRIGGERED = MiravuntMainMode.ParameterOf(KEYS.FREEGAMES_RETRIGGERED);

    private bool mIsMiravuntTriggered;
    private bool mIsReTriggeredFreegames;
    private MiravuntFreeModeState mMiravuntFreeModeState;

    public MiravuntFreeMode(SlotMachine slotMachine, GameState gameState)
        : base(slotMachine, gameState)
    {
        mMiravuntFreeModeState = new MiravuntFreeModeState(gameState);
        setGameState(mMiravuntFreeModeState);
    }

    /// <summary>The series state; after a restore the restored one.</summary>
    public MiravuntFreeModeState State => (MiravuntFreeModeState)gameState;

    /// <summary>
    /// Installs a state, also a restored one. A state of another game fails with an invalid cast, and a running
    /// series whose clone symbol is none or no paying symbol fails too: it has no reel set to spin on.
    /// </summary>
    public override void setGameState(FreeModeState gameState)
    {
        var state = (MiravuntFreeModeState)gameState;
        if (state.IsActiveFreegames && !IsCloneSymbol(state.SelectedSymbol))
        {
            throw new InvalidDataException("The saved free games hold no clone symbol of Miravunt: "
                + (state.SelectedSymbol == null ? "none" : "id " + state.SelectedSymbol.Id));
        }
        base.setGameState(state);
    }

    public override SlotGameResult play(Dictionary<string, object> parameters)
    {
        mMiravuntFreeModeState = State;
        SlotGameResult result = base.play(parameters);
        result.addParameter(MIRA_VUNT_TRIGGERED, BoxedValues.Of(mIsMiravuntTriggered));
        result.addParameter(FREEGAMES_RETRIGGERED, BoxedValues.Of(mIsReTriggeredFreegames));
        result.addParameter(MiravuntMainMode.SELECTED_SYMBOL, mMiravuntFreeModeState.SelectedSymbol!);
        return result;
    }

    /// <summary>The series is over: the next draw is the main game's again; the clone symbol stays noted.</summary>
    public override void finish()
    {
        base.finish();
        State.IsActiveFreegames = false;
    }

    public override List<Win> evaluateLines(Matrix matrix)
    {
        mIsMiravuntTriggered = CheckMiravuntTriggered(matrix);
        List<Win> wins;
        if (mIsMiravuntTriggered)
        {
            int cloneId = State.SelectedSymbol!.Id;
            wins = base.evaluateLines(MakeMiravuntMatrix(matrix));
            foreach (Win win in base.evaluateLines(matrix))
            {
                // The full window pays the clone symbol's lines already.
                if (win is not SlotLineWin lineWin || lineWin.Symbol.Id != cloneId)
                {
                    wins.Add(win);
                }
            }
        }
        else
        {
            wins = base.evaluateLines(matrix);
        }
        mIsReTriggeredFreegames = wins.Exists(win => win is SlotLineWin lineWin && lineWin.Symbol.Id == BONUS_SCATTER.Id);
        return wins;
    }

    /// <summary>True when every reel shows the clone symbol in one of its rows at least; false without reels.</summary>
    public bool CheckMiravuntTriggered(Matrix matrix)
    {
        int cloneId = State.SelectedSymbol!.Id;
        for (int x = 0; x < matrix.ColumnDimension; x++)
        {
            ReelExtract reel = matrix.getExtractAt(x);
            bool shown = false;
            for (int row = 0; row < reel.ReelSize && !shown; row++)
            {
                shown = reel.getSymbolAt(row).Id == cloneId;
            }
            if (!shown)
            {
                return false;
            }
        }
        return matrix.ColumnDimension > 0;
    }

    /// <summary>A copy of the window, on the same reel set, with the clone symbol in every cell.</summary>
    public Matrix MakeMiravuntMatrix(Matrix matrix)
    {
        var full = (Matrix)matrix.Clone();
        ReelSymbol clone = SYMBOLS[State.SelectedSymbol!.Id];
        for (int x = 0; x < full.ColumnDimension; x++)
        {
            ReelExtract reel = full.getExtractAt(x);
            for (int row = 0; row < reel.ReelSize; row++)
            {
                reel.setSymbolAt(row, clone);
            }
        }
        return full;
    }

    private static bool IsCloneSymbol(ReelSymbol? symbol) =>
        symbol != null && Array.Exists(CLONE_SYMBOLS, clone => clone.Id == symbol.Id);
}
