using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace zyq.server.Pexilon;

/// <summary>
/// The pay-table screen: for Melon, Grape, Strawberry, Orange and Cherry, what each number of them on a line pays at
/// the current stake. Opening, closing and the panel's buttons are the framework's pay-table screen's.
/// </summary>
public sealed class PexilonPaytableScript : BasePaytableScript<PexilonPaytableScript>
{
    public SpriteDigitsScript[] MelonDigitScript = [];
    public SpriteDigitsScript[] GrapeDigitScript = [];
    public SpriteDigitsScript[] StrawberryDigitScript = [];
    public SpriteDigitsScript[] OrangeDigitScript = [];
    public SpriteDigitsScript[] CherryDigitScript = [];

    /// <summary>The occurrence count in a display's name: its digits read as one number, -1 without any.</summary>
    public static int extractDigitFromString(string str)
    {
        string digits = new(str.Where(char.IsAsciiDigit).ToArray());
        return digits.Length == 0 ? -1 : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void SetPaytableValues()
    {
        int unit = GetWager() / 5;
        PayTable? table = GetPayTable();
        if (table is null)
        {
            return;
        }
        (ReelSymbol Symbol, SpriteDigitsScript[] Displays)[] shown =
        [
            (PexilonConfiguration.Melon, MelonDigitScript), (PexilonConfiguration.Grape, GrapeDigitScript),
            (PexilonConfiguration.Strawberry, StrawberryDigitScript), (PexilonConfiguration.Orange, OrangeDigitScript),
            (PexilonConfiguration.Cherry, CherryDigitScript),
        ];
        foreach ((ReelSymbol symbol, SpriteDigitsScript[] displays) in shown)
        {
            foreach (SpriteDigitsScript display in displays)
            {
                int occurrence = extractDigitFromString(display.GameObject.Name);
                display.SetValue((long)unit * table.getWinFactor(symbol, occurrence), false);
            }
        }
    }
}
