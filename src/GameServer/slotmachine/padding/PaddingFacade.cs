/*
 * Chooses the padding module and modifier for the current mode type and drives them through one
 * spin. applyPadding lets the modifier analyse the bare matrix, hands the resulting formula to the
 * module, then puts teasers on the padded columns. The last result and mode type are remembered
 * between calls so that a change of module can be prepared; reconstruct restores that memory from
 * a given result.
 */
using zyq.server.gamingbase.slotmachine.result;

namespace zyq.server.gamingbase.slotmachine.padding;

/// <summary>A game's display padding: one module (and optionally a modifier) per mode type.</summary>
public abstract class PaddingFacade
{
    /// <summary>
    /// Filled through Add, which throws if the mode type is already present;
    /// FreshModifierPaddingFacade therefore clears it before registering again.
    /// </summary>
    protected SortedDictionary<MainGameModeType, PaddingModifier> paddingModifiers = new();
    private readonly SortedDictionary<MainGameModeType, PaddingModule> paddingModules = new();
    private SlotGameResult? lastSlotGameResult;
    private MainGameModeType lastSlotMachineType = MainGameModeType.MAIN;
    private SlotGameResult? gameResult;

    public virtual void registerPaddingModule(MainGameModeType slotMachineContextType, PaddingModule paddingModule) =>
        paddingModules.Add(slotMachineContextType, paddingModule);

    public virtual void registerPaddingModuleForAllContextTypes(PaddingModule paddingModule)
    {
        registerPaddingModule(MainGameModeType.MAIN, paddingModule);
        registerPaddingModule(MainGameModeType.FREE, paddingModule);
    }

    public virtual void registerPaddingModifier(MainGameModeType slotMachineContextType, PaddingModifier paddingModifier) =>
        paddingModifiers.Add(slotMachineContextType, paddingModifier);

    public virtual void registerPaddingModifierForAllContextTypes(PaddingModifier paddingModifier)
    {
        registerPaddingModifier(MainGameModeType.MAIN, paddingModifier);
        registerPaddingModifier(MainGameModeType.FREE, paddingModifier);
    }

    public virtual Matrix applyPadding(SlotMachine slotMachine)
    {
        gameResult = slotMachine.GameResult!;
        MainGameModeType type = slotMachine.ModeType;
        PaddingModule module = getPaddingModule(type);
        paddingModifiers.TryGetValue(type, out PaddingModifier? modifier);
        // On a switch to a different module, that module first runs over the previous result. This
        // gives it a reel set and, if it was never used, spends its initial round, so the new
        // result is padded in full. A shared module needs none of this.
        if (type != lastSlotMachineType && lastSlotGameResult != null && !ReferenceEquals(module, getPaddingModule(lastSlotMachineType)))
        {
            module.applyPadding(lastSlotGameResult, null, true);
        }
        lastSlotMachineType = type;
        lastSlotGameResult = gameResult;
        PaddingLengthFormula? customFormula = null;
        if (modifier != null)
        {
            // Must come before the module pads the matrix in place, or the added cells would be
            // counted as hits.
            modifier.analyze(gameResult.Matrix, slotMachine.ActiveMode.LineSet, module.DefaultFormula);
            customFormula = modifier.CurrentFormula;
        }
        Matrix matrix = module.applyPadding(gameResult, customFormula, true)!;
        if (modifier != null)
        {
            int columns = matrix.ColumnDimension;
            for (int x = 0; x < columns; x++)
            {
                // The ascending order from 0 matters, as isTeaserEvent counts down the remaining
                // columns. It also guards getTeaser, which throws for a column without a recorded
                // symbol.
                if (modifier.isTeaserEvent(x, columns))
                {
                    matrix.getExtractAt(x).Teaser = modifier.getTeaser(x);
                }
            }
        }
        gameResult = null;
        return matrix;
    }

    protected virtual PaddingModule getPaddingModule(MainGameModeType type)
    {
        if (paddingModules.TryGetValue(type, out PaddingModule? module))
        {
            return module;
        }
        // A mode type without its own module falls back to the one for MAIN; modifiers have no
        // such fallback.
        if (paddingModules.TryGetValue(MainGameModeType.MAIN, out module))
        {
            return module;
        }
        throw new Exception("There is no PaddingModule registered for " + type);
    }

    public virtual void reconstruct(SlotGameResult slotGameResult, MainGameModeType lastSlotMachineType)
    {
        lastSlotGameResult = slotGameResult;
        this.lastSlotMachineType = lastSlotMachineType;
        // On an unused module this stores the reel set and ends the initial round without adding
        // cells.
        getPaddingModule(lastSlotMachineType).applyPadding(slotGameResult, null, false);
    }

    public virtual MainGameModeType LastSlotMachineType => lastSlotMachineType;

    public virtual SlotGameResult? GameResult => gameResult;
}
