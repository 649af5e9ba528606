using zyq.server.nuvorim;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Nuvorim;

/// <summary>
/// The pay-table screen: every digit display under <see cref="Paytable"/> named symbol + "Digits" + occurrence shows
/// what that line win pays at the current line stake; the Durvan text is greyed while its price is beyond the credits.
/// In free games the screen takes the free games' backdrop and greys the low symbols that are closed.
/// </summary>
public sealed class NvrmPaytableScript : BasePaytableScript<NvrmPaytableScript>
{
    public const string DigitsMark = "Digits";

    public GameObject? Paytable;
    public GameObject? DurvanFeatureText;

    /// <summary>One grey cover per low symbol, Ten first.</summary>
    public GameObject? GreyLowSym;
    public GameObject? FreeGamesCover;

    public override void SetPaytableValues()
    {
        PayTable? payTable = GetPayTable();
        if (payTable is null || Paytable is null)
        {
            return;
        }
        int perLine = NvrmFreegamesControllerScript.StakePerLine();
        foreach (Transform transform in Descendants(Paytable.Transform))
        {
            string name = transform.GameObject.Name;
            int mark = name.IndexOf(DigitsMark, StringComparison.Ordinal);
            if (mark < 0 || transform.GameObject.GetComponent<SpriteDigitsScript>() is not { } digits
                || !int.TryParse(name[(mark + DigitsMark.Length)..], out int occurrence))
            {
                continue;
            }
            if (NvrmConfiguration.SYMBOLS.FirstOrDefault(s => s.Name == name[..mark]) is ReelSymbol symbol)
            {
                digits.SetValue((long)perLine * payTable.getWinFactor(symbol, occurrence), false);
            }
        }
        showClosedSymbols(GameState == GlobalGameState.Type.GS_FREEGAME ? NvrmReelGameScript.Instance : null);
        if (DurvanFeatureText?.GetComponent<TextMesh>() is { } text)
        {
            bool affordable = Credits >= (long)GetWager() * NvrmDurvanFeatureControllerScript.PriceFactor;
            text.Color = affordable ? Color.White : new Color(0.5f, 0.5f, 0.5f);
        }
    }

    /// <summary>In free games the closed low symbols greyed (all of them once every one is closed); none otherwise.</summary>
    private void showClosedSymbols(NvrmReelGameScript? freeGame)
    {
        FreeGamesCover?.SetActive(freeGame is not null);
        if (GreyLowSym is null)
        {
            return;
        }
        int closedBelow = freeGame is null ? 0
            : freeGame.IsAllSpecialSymbolClosed || freeGame.SpecialSymbol is null ? NvrmConfiguration.A.Id + 1 : freeGame.SpecialSymbol.Id;
        for (int i = 0; i < GreyLowSym.Transform.ChildCount; i++)
        {
            GreyLowSym.Transform.GetChild(i).GameObject.SetActive(i < closedBelow);
        }
    }
}
