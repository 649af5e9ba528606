using System.Runtime.InteropServices;
using zyq.server.gamingbase.control;

namespace zyq.server.gamingbase.slotmachine.control;

/// <summary>Pays line wins from the line wagers (rebuilt per line in free games) and scatter wins from the scatter free wager.</summary>
public class SlotMachineWinningsCalculator : WinningsCalculator
{
    // Positions beyond this get a new free-game wager for every calculation.
    private const int KeptFreeGamePositions = 4096;
    // Fewer wagers than this are looked through faster than indexed.
    private const int IndexedFromWagers = 8;

    private readonly WagersByPosition wagersByPosition = new();
    private bool indexed;
    // The free-game wagers of the calculation under way, and the last one made for each position: a wager is read
    // while a win is paid and never kept, so a later calculation refills the one of the same line.
    private readonly List<Wager> freeGameWagers = new();
    private Wager?[] freeGameWagerAt = new Wager?[64];

    public override long calculate(ZyqGame game, WagerList wagers, GameResult gameResult, bool isFreeMode)
    {
        var slotMachine = game as SlotMachine;
        SlotMachine? freeGames = isFreeMode ? slotMachine : null;
        // Free games stake the request's first wager on every active line.
        int stakePerLine = freeGames != null ? wagers.Values[0].WagerValue : 0;
        freeGameWagers.Clear();
        int paidLineWins = 0;
        List<FreeWager> gameFreeWagers = game.FreeWagerList.Values;
        List<FreeWager>? modeFreeWagers = slotMachine == null
            ? null
            : (isFreeMode ? slotMachine.FreeMode.FreeWagers : slotMachine.MainMode.FreeWagers).Values;
        int scatterStake = wagers.Values.Count > 0 ? wagers.Values[0].WagerValue : 0;
        setScatterStake(gameFreeWagers, scatterStake);
        setScatterStake(modeFreeWagers, scatterStake);
        // The results of the chain in order, each result's wins in order: the game's free wagers before the mode's.
        for (GameResult? result = gameResult; result != null; result = result.ChildGameResult)
        {
            foreach (Win win in result.getWinnings())
            {
                if (freeGames != null)
                {
                    if (FreeGameWager(freeGames, win.WagerPositionId, stakePerLine) is { } lineWager)
                    {
                        handleWin(lineWager, win);
                    }
                }
                else
                {
                    payLineWin(wagers.Values, win, ref paidLineWins);
                }
                payFreeWagers(gameFreeWagers, win);
                payFreeWagers(modeFreeWagers, win);
            }
        }
        return gameResult.WinSumTotal;
    }

    /// <summary>
    /// Pays a main-game win from every wager on its position, in the wagers' order. The first win of a calculation
    /// looks through the wagers; the later ones of a round with many wagers find their wager by position, unless a
    /// position has two wagers.
    /// </summary>
    private void payLineWin(List<Wager> wagers, Win win, ref int paidWins)
    {
        int position = win.WagerPositionId;
        paidWins++;
        if (paidWins == 2)
        {
            indexed = wagers.Count >= IndexedFromWagers && wagersByPosition.index(wagers);
        }
        if (paidWins >= 2 && indexed)
        {
            if (wagersByPosition.find(position) is { } wager)
            {
                handleWin(wager, win);
            }
            return;
        }
        foreach (Wager wager in CollectionsMarshal.AsSpan(wagers))
        {
            if (wager.WagerPositionId == position)
            {
                handleWin(wager, win);
            }
        }
    }

    private static void setScatterStake(List<FreeWager>? freeWagers, int scatterStake)
    {
        if (freeWagers == null)
        {
            return;
        }
        foreach (FreeWager freeWager in freeWagers)
        {
            if (freeWager.getType() == FreeWager.Type.SCATTER_WAGER)
            {
                freeWager.WagerValue = scatterStake;
            }
        }
    }

    private void payFreeWagers(List<FreeWager>? freeWagers, Win win)
    {
        if (freeWagers == null)
        {
            return;
        }
        int position = win.WagerPositionId;
        foreach (FreeWager freeWager in CollectionsMarshal.AsSpan(freeWagers))
        {
            if (freeWager.WagerPositionId == position)
            {
                handleWin(freeWager, win);
            }
        }
    }

    /// <summary>
    /// The free-game wager of a position: on the first active line of that position, none for a position below 1
    /// or without an active line. Made when a win first needs it and shared by the calculation's later wins of the
    /// position, so a free spin without a win makes none.
    /// </summary>
    private Wager? FreeGameWager(SlotMachine slotMachine, int positionId, int stakePerLine)
    {
        if (positionId < 1)
        {
            return null;
        }
        foreach (Wager wager in CollectionsMarshal.AsSpan(freeGameWagers))
        {
            if (wager.WagerPositionId == positionId)
            {
                return wager;
            }
        }
        foreach (Line line in slotMachine.FreeMode.LineSet.ActiveLines)
        {
            if (line.WagerPositionId == positionId)
            {
                Wager wager = FreeGameWagerOf(line.Id, positionId, stakePerLine);
                freeGameWagers.Add(wager);
                return wager;
            }
        }
        return null;
    }

    /// <summary>A wager as new of the line at the stake: the one made last for the position when it was that line's.</summary>
    private Wager FreeGameWagerOf(int lineId, int positionId, int stakePerLine)
    {
        if (positionId >= KeptFreeGamePositions)
        {
            return new Wager(lineId, positionId, stakePerLine) { Name = "line" };
        }
        if (positionId >= freeGameWagerAt.Length)
        {
            Array.Resize(ref freeGameWagerAt, Math.Min(Math.Max(freeGameWagerAt.Length * 2, positionId + 1), KeptFreeGamePositions));
        }
        if (freeGameWagerAt[positionId] is not { } wager || wager.Id != lineId)
        {
            wager = new Wager(lineId, positionId, stakePerLine) { Name = "line" };
            freeGameWagerAt[positionId] = wager;
        }
        wager.WagerValue = stakePerLine;
        if (!ReferenceEquals(wager.Name, "line"))
        {
            wager.Name = "line";
        }
        return wager;
    }
}
