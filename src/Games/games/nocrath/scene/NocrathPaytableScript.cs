using zyq.server.nocrath;
using static SlotKiosk.Presentation.Frontend.Slotgame;

/// <summary>
/// The pay-table page: every display under <see cref="Paytable"/> named symbol part + "Digits" + count shows what
/// that win pays at the current stake; in the free games the page is the free one, its logo is shown and the
/// Vampire's displays are hidden.
/// </summary>
public sealed class NocrathPaytableScript : BasePaytableScript<NocrathPaytableScript>
{
    public const string DigitsMark = PaytableDisplayName.Mark;
    public const int LinesPlayed = 5;

    public GameObject? Paytable;
    public GameObject? FreeGameLogo;
    public List<Transform> mPaytableDigitsTransform = [];

    private static bool InFreeGames => Slotgame.GameState == GlobalGameState.Type.GS_FREEGAME;

    /// <summary>
    /// What a display of that name shows at a stake: the line stake times the factor of the last symbol whose name
    /// without its first character the symbol part holds, five times that for the Vampire (it pays on the total stake).
    /// </summary>
    public static long ValueOf(string displayName, int stake, PayTable payTable)
    {
        if (PaytableDisplayName.Read(displayName) is not { } display || display.LastNamedIn(NocrathConfiguration.SYMBOLS) is not { } symbol)
        {
            return 0;
        }
        long value = (long)(stake / LinesPlayed) * payTable.getWinFactor(symbol, display.Occurrence);
        return symbol == NocrathConfiguration.Vampire ? value * LinesPlayed : value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        mPaytableDigitsTransform = Paytable is null ? [] : [.. Paytable.Transform];
    }

    public override void SetPaytableValues()
    {
        bool free = InFreeGames;
        FreeGameLogo?.SetActive(free);
        if (GetComponent<SpriteScript>() is { } page)
        {
            string texture = free ? NocrathPaytableArt.FreePage : NocrathPaytableArt.MainPage;
            if (page.TextureName != texture)
            {
                page.TextureName = texture;
                page.Apply();
            }
        }
        if (GetPayTable() is not { } payTable)
        {
            return;
        }
        int stake = GetWager();
        foreach (Transform display in mPaytableDigitsTransform.Where(t => t.GameObject.Name.Contains("Digit", StringComparison.Ordinal)))
        {
            string name = display.GameObject.Name;
            string part = name.Contains(DigitsMark, StringComparison.Ordinal) ? name[..name.IndexOf(DigitsMark, StringComparison.Ordinal)] : name;
            display.GameObject.SetActive(!(free && part.Contains("Vampire", StringComparison.Ordinal)));
            display.GameObject.GetComponent<SpriteDigitsScript>()?.SetValue(ValueOf(name, stake, payTable), false);
        }
    }
}
