using System.Runtime.InteropServices;
using zyq.server.gamingbase.model.betting.win.extension;
using zyq.server.gamingbase.slotmachine.evaluator;
using zyq.server.gamingbase.slotmachine.evaluator.behavior;
using zyq.server.gamingbase.slotmachine.result;
using zyq.server.gamingbase.slotmachine.result.discard;
using zyq.server.gamingbase.slotmachine.statemachine;
using zyq.server.gamingbase.slotmachine.win;
using zyq.server.gamingbase.utils;

namespace zyq.server.gamingbase.slotmachine.mode;

/// <summary>One way of playing the reels: its lines, reel sets, extenders, rejectors, behaviours and state.</summary>
public abstract class SlotMachineMode
{
    private readonly LineSet lineSet = new();
    private readonly ReelSetContainer reelSetContainer = new();
    private readonly MainGameModeType type;
    private readonly List<WinExtender> winExtenders = new();
    protected readonly List<ResultRejector> resultRejectors = new();
    protected readonly SlotMachine slotMachine;
    private List<EvaluatorBehavior> evaluatorBehaviors = null!;
    private ReelSymbolWinStrategy? reelSymbolWinStrategy;
    private FreeWagerList freeWagers = null!;
    private bool riskGameEnabled = true;
    // Runs found on a line before they are priced; each evaluation uses the part past what was there when it began.
    private readonly List<SlotLineWin> lineWins = new();
    // The wins of a spin whose extenders may read the result while it is evaluated, added to it afterwards.
    private readonly List<Win> spinWins = new();
    private readonly bool evaluatesOtherwise;
    // The elements the extenders may reward whatever the pay table says, refilled for every evaluation.
    private readonly List<PayTableElement> rewardedAnyway = new();
    private UnpricedRuns? unpricedRuns;
    // A look at the window that leaves out the lines on which nothing can pay, when the configuration gives one.
    private LinesThatMayPay? linesThatMayPay;

    protected SlotMachineMode(SlotMachine slotMachine, MainGameModeType type)
    {
        this.slotMachine = slotMachine;
        this.type = type;
        evaluatesOtherwise = GetType().GetMethod(nameof(evaluateLines), [typeof(Matrix)])!.DeclaringType != typeof(SlotMachineMode);
    }

    public virtual LineSet LineSet => lineSet;

    public virtual MainGameModeType Type => type;

    public virtual ReelSetContainer ReelSetContainer => reelSetContainer;

    public virtual ReelSymbolWinStrategy? ReelSymbolWinStrategy
    {
        set => reelSymbolWinStrategy = value;
    }

    public virtual FreeWagerList FreeWagers
    {
        get => freeWagers;
        set => freeWagers = value;
    }

    public virtual bool RiskGameEnabled => riskGameEnabled;

    public virtual SlotGameResult play(Dictionary<string, object> parameters) => slotMachine.spin(parameters);

    public abstract bool isFinished();

    public abstract int getMultiplier();

    public virtual void finish()
    {
        foreach (EvaluatorBehavior behavior in evaluatorBehaviors)
        {
            behavior.onModeFinish(slotMachine);
        }
    }

    public virtual List<WinExtender> getWinExtenders() => winExtenders;

    public virtual List<WinExtender> getWinExtenders(WinExtender.Scope scope)
    {
        var matching = new List<WinExtender>();
        foreach (WinExtender extender in winExtenders)
        {
            if (extender.getScope() == scope)
            {
                matching.Add(extender);
            }
        }
        return matching;
    }

    public virtual List<GameAction> getNextGameActions() => slotMachine.getNextGameActionsSuperMainGame();

    public abstract SlotGameState getGameState();

    public virtual List<Win> evaluateLines(Matrix matrix)
    {
        readWindow(matrix);
        return evaluateLines(matrix, linesToEvaluate(matrix));
    }

    /// <summary>The active lines, less those the mode's look at <paramref name="matrix"/> rules out.</summary>
    private List<Line> linesToEvaluate(Matrix matrix) => linesThatMayPay?.Of(matrix, lineSet.ActiveLines) ?? lineSet.ActiveLines;

    /// <summary>
    /// What a mode notes of the window just before its active lines are evaluated on it, by a spin or by
    /// <see cref="evaluateLines(Matrix)"/>: a mode that only looks needs no evaluation of its own.
    /// </summary>
    protected virtual void readWindow(Matrix matrix)
    {
    }

    /// <summary>
    /// Adds the wins of the active lines to the result's <paramref name="wins"/>, as adding what
    /// <see cref="evaluateLines(Matrix)"/> returns would, without a list per spin. A mode that evaluates otherwise is
    /// asked through <see cref="addOwnLineWins"/>.
    /// </summary>
    public void addLineWins(Matrix matrix, List<Win> wins)
    {
        if (evaluatesOtherwise)
        {
            addOwnLineWins(matrix, wins);
            return;
        }
        readWindow(matrix);
        evaluateLines(matrix, linesToEvaluate(matrix), wins);
    }

    /// <summary>
    /// Adds what this mode's own <see cref="evaluateLines(Matrix)"/> returns to <paramref name="wins"/>. A mode whose
    /// evaluation can add to a given list overrides this too, and spares the list a spin would otherwise make.
    /// </summary>
    protected virtual void addOwnLineWins(Matrix matrix, List<Win> wins) => wins.AddRange(evaluateLines(matrix));

    /// <summary>
    /// The wins <see cref="addOwnLineWins"/> adds, in a list of their own: what a mode that evaluates by
    /// <see cref="addOwnLineWins"/> returns from <see cref="evaluateLines(Matrix)"/>.
    /// </summary>
    protected List<Win> ownLineWins(Matrix matrix)
    {
        var wins = new List<Win>();
        addOwnLineWins(matrix, wins);
        return wins;
    }

    public LineSet getLineSet() => lineSet;

    public MainGameModeType getType() => type;

    public ReelSetContainer getReelSetContainer() => reelSetContainer;

    public void addReelSet(ReelSet reelSet, Quota quota, int weight) => reelSetContainer.add(reelSet, quota, weight);

    public void addWinExtender(WinExtender winExtender) => winExtenders.Add(winExtender);

    public void addResultRejector(ResultRejector resultRejector) => resultRejectors.Add(resultRejector);

    public List<ResultRejector> getResultRejectors() => resultRejectors;

    /// <summary>True when a rejector wants the draw repeated; rejectors after the first positive one are not asked.</summary>
    public bool discardResult()
    {
        for (int i = 0; i < resultRejectors.Count; i++)
        {
            if (resultRejectors[i].isRejectionNeeded(slotMachine))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>Evaluates the given lines in the fixed order: evaluator, pay table, pay-table extenders, wild strategy, win extenders.</summary>
    public List<Win> evaluateLines(Matrix matrix, List<Line> activeLines)
    {
        var wins = new List<Win>();
        collectLineWins(matrix, activeLines, wins);
        return wins;
    }

    /// <summary>
    /// Adds the wins of the given lines to <paramref name="wins"/>, as adding what
    /// <see cref="evaluateLines(Matrix, List{Line})"/> returns would. With win extenders, which may read the result
    /// while it is evaluated, the wins join it only at the end.
    /// </summary>
    public void evaluateLines(Matrix matrix, List<Line> activeLines, List<Win> wins)
    {
        if (winExtenders.Count == 0)
        {
            collectLineWins(matrix, activeLines, wins);
            return;
        }
        spinWins.Clear();
        collectLineWins(matrix, activeLines, spinWins);
        // A spin has a win or two: added one by one, they skip the copy through the collection interface.
        foreach (Win win in CollectionsMarshal.AsSpan(spinWins))
        {
            wins.Add(win);
        }
        spinWins.Clear();
    }

    private void collectLineWins(Matrix matrix, List<Line> activeLines, List<Win> wins)
    {
        PayTable payTable = slotMachine.PayTable;
        UnpricedRuns? unpriced = runsThatCannotWin(payTable);
        SlotLineWinPool? pool = slotMachine.LineWinPool;
        for (int l = 0; l < activeLines.Count; l++)
        {
            Line line = activeLines[l];
            List<Evaluator> evaluators = line.getEvaluators();
            for (int e = 0; e < evaluators.Count; e++)
            {
                Evaluator evaluator = evaluators[e];
                int first = lineWins.Count;
                bool paysByTable = evaluator.usePayTable();
                bool priced = unpriced != null && paysByTable && !evaluator.Range.isInRange(0);
                evaluator.collectSpinWins(matrix, line, lineWins, priced ? unpriced : null, pool);
                for (int w = first; w < lineWins.Count; w++)
                {
                    SlotLineWin win = lineWins[w];
                    if (paysByTable)
                    {
                        int factor = unpriced != null
                            ? unpriced.factorOf(win.Symbol, win.size())
                            : payTable.getWinFactor(win.Symbol, win.size());
                        if (factor >= 1)
                        {
                            win.WinFactor = factor;
                        }
                        ApplyExtenders(WinExtender.Scope.PAY_TABLE, win);
                        reelSymbolWinStrategy?.winBehaviour(payTable, win);
                    }
                    ApplyExtenders(WinExtender.Scope.WIN, win);
                    if (win.hasWin())
                    {
                        wins.Add(win);
                    }
                    else
                    {
                        pool?.giveBack(win);
                    }
                }
                lineWins.RemoveRange(first, lineWins.Count - first);
            }
        }
    }

    /// <summary>
    /// The runs that can never win, when the wild strategy, if any, is the standard one, which changes nothing for a
    /// run that does not start with a wild, and every extender names the one element it may affect: a run of another
    /// symbol wins only if the pay table prices it, as long as the evaluator pays no run of no cells. Else none.
    /// </summary>
    private UnpricedRuns? runsThatCannotWin(PayTable payTable)
    {
        if (reelSymbolWinStrategy != null && reelSymbolWinStrategy.GetType() != typeof(WildSymbolWinStrategy))
        {
            return null;
        }
        rewardedAnyway.Clear();
        for (int i = 0; i < winExtenders.Count; i++)
        {
            if (winExtenders[i].OnlyAffectedElement is not { } element)
            {
                return null;
            }
            rewardedAnyway.Add(element);
        }
        if (unpricedRuns == null || !unpricedRuns.PricesBy(payTable))
        {
            unpricedRuns = new UnpricedRuns(payTable, rewardedAnyway);
        }
        unpricedRuns.forget();
        return unpricedRuns;
    }

    private void ApplyExtenders(WinExtender.Scope scope, SlotLineWin win)
    {
        for (int i = 0; i < winExtenders.Count; i++)
        {
            WinExtender extender = winExtenders[i];
            if (extender.getScope() == scope && extender.hasAffect(slotMachine, win))
            {
                extender.manipulate(slotMachine, win);
            }
        }
    }

    public void init()
    {
        foreach (EvaluatorBehavior behavior in evaluatorBehaviors)
        {
            behavior.onModeStart(slotMachine);
        }
    }

    public void reconstruct()
    {
        foreach (EvaluatorBehavior behavior in evaluatorBehaviors)
        {
            behavior.onReconstruct(slotMachine, getGameState());
        }
    }

    /// <summary>A look at each window before its lines are evaluated, one of this mode's own, or none.</summary>
    public void setLinesThatMayPay(LinesThatMayPay? look) => linesThatMayPay = look;

    public void setEvaluatorBehaviors(List<EvaluatorBehavior> behaviors) => evaluatorBehaviors = behaviors;

    public List<EvaluatorBehavior> getEvaluatorBehaviors() => evaluatorBehaviors;

    public void setReelSymbolWinStrategy(ReelSymbolWinStrategy? strategy) => reelSymbolWinStrategy = strategy;

    public FreeWagerList getFreeWagers() => freeWagers;

    public void setFreeWagers(FreeWagerList freeWagers) => this.freeWagers = freeWagers;

    public bool isRiskGameEnabled() => riskGameEnabled;

    public void enableRiskGame(bool enable) => riskGameEnabled = enable;
}
