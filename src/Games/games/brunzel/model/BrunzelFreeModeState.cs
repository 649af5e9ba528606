using System.Runtime.Serialization;
using zyq.server.gamingbase.statemachine;

namespace zyq.server.brunzel;

/// <summary>
/// The free series in the saved game: the free strips as they were before the series and as they have grown, and
/// the HATs the series has collected.
/// </summary>
[Serializable]
public class BrunzelFreeModeState : FreeModeState
{
    private List<List<ReelSymbol>>? originalReel;
    private List<List<ReelSymbol>>? curReel;
    private int totalWildCount;

    public BrunzelFreeModeState()
    {
    }

    public BrunzelFreeModeState(GameState gamestate)
        : base(gamestate)
    {
    }

    /// <summary>The free strips at the first free spin of the current or last series; none before the first series.</summary>
    public List<List<ReelSymbol>>? OriginalReel
    {
        get => originalReel;
        set => originalReel = value;
    }

    /// <summary>The free strips after the latest BALL insertion; none before the first series.</summary>
    public List<List<ReelSymbol>>? CurrentReel
    {
        get => curReel;
        set => curReel = value;
    }

    /// <summary>The HATs of the series' awards so far, the trigger's included.</summary>
    public int TotalWildCount
    {
        get => totalWildCount;
        set => totalWildCount = value;
    }

    /// <summary>
    /// A saved series whose strips are damaged would only fail at its next free spin, and then on every one: it fails
    /// the restore instead, and the saved symbols become the game's own, which the modes compare by identity.
    /// </summary>
    [OnDeserialized]
    private void OnRead(StreamingContext context)
    {
        if (CurrentRound > 0 && (originalReel == null || curReel == null))
        {
            throw new InvalidDataException("The saved free games hold no strips at round " + CurrentRound);
        }
        ToOwnSymbols(originalReel, nameof(originalReel));
        ToOwnSymbols(curReel, nameof(curReel));
    }

    private static void ToOwnSymbols(List<List<ReelSymbol>>? strips, string field)
    {
        if (strips == null)
        {
            return;
        }
        ReelSymbol[][] own = BrunzelConfiguration.STRIP_SYMBOLS;
        if (strips.Count != own.Length)
        {
            throw new InvalidDataException("The saved " + field + " holds " + strips.Count + " strips, not " + own.Length);
        }
        for (int reel = 0; reel < strips.Count; reel++)
        {
            List<ReelSymbol>? strip = strips[reel];
            if (strip == null || strip.Count < own[reel].Length)
            {
                throw new InvalidDataException("The saved " + field + " strip " + reel + " is shorter than the game's");
            }
            for (int i = 0; i < strip.Count; i++)
            {
                strip[i] = OwnSymbol(strip[i], field);
            }
        }
    }

    private static ReelSymbol OwnSymbol(ReelSymbol? saved, string field)
    {
        ReelSymbol[] symbols = BrunzelConfiguration.SYMBOLS;
        if (saved == null || saved.Id < 0 || saved.Id >= symbols.Length)
        {
            throw new InvalidDataException("The saved " + field + " holds a symbol id "
                + (saved == null ? "null" : saved.Id.ToString(System.Globalization.CultureInfo.InvariantCulture))
                + " that is no Brunzel symbol");
        }
        return symbols[saved.Id];
    }
}
