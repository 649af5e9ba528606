using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace zyq.server.NocrathII;

/// <summary>
/// The pay-table screen: every win display shows what its symbol's run (the digits of its object's name) pays at
/// the current stake; in free games the rules page tells how many retriggers the series still allows.
/// </summary>
public sealed class NocrathIIPaytableScript : BasePaytableScript<NocrathIIPaytableScript>
{
    public const int LinesPlayed = 5;
    public const string HintName = "NochMax";

    public SpriteDigitsScript[] WomanDigitScript = [];
    public SpriteDigitsScript[] WolfDigitScript = [];
    public SpriteDigitsScript[] HeartDigitScript = [];
    public SpriteDigitsScript[] RoseDigitScript = [];
    public SpriteDigitsScript[] AceDigitScript = [];
    public SpriteDigitsScript[] QueenDigitScript = [];
    public SpriteDigitsScript[] ScatterDigitScript = [];
    public GameObject? FreeGameInfo;

    /// <summary>Every digit of the text joined and read as a number; -1 for a text without a digit.</summary>
    public static int extractDigitFromString(string str)
    {
        string digits = new([.. str.Where(char.IsAsciiDigit)]);
        return digits.Length == 0 ? -1 : int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The scatter display's local height on the page by run length; null for a run the scatter does not pay.</summary>
    public static float? ScatterRowY(int occurrence, bool freeGame) => occurrence switch
    {
        3 => freeGame ? 47.4f : 6.6f,
        4 => freeGame ? 82.1f : 31f,
        5 => freeGame ? 116.5f : 54.5f,
        _ => null,
    };

    public override void SetPaytableValues()
    {
        long line = GetWager() / LinesPlayed;
        if (GetPayTable() is not { } table)
        {
            return;
        }
        (SpriteDigitsScript[] Displays, ReelSymbol Symbol)[] groups =
        [
            (WomanDigitScript, NocrathIIConfiguration.Woman), (WolfDigitScript, NocrathIIConfiguration.Wolf),
            (HeartDigitScript, NocrathIIConfiguration.Heart), (RoseDigitScript, NocrathIIConfiguration.Rose),
            (AceDigitScript, NocrathIIConfiguration.Ace), (QueenDigitScript, NocrathIIConfiguration.Queen),
        ];
        foreach ((SpriteDigitsScript[] displays, ReelSymbol symbol) in groups)
        {
            foreach (SpriteDigitsScript display in displays)
            {
                int occurrence = extractDigitFromString(display.GameObject.Name);
                display.SetValue(line * Math.Max(0, table.getWinFactor(symbol, occurrence)), false);
            }
        }
        bool freeGame = GameState == GlobalGameState.Type.GS_FREEGAME;
        foreach (SpriteDigitsScript display in ScatterDigitScript)
        {
            int occurrence = extractDigitFromString(display.GameObject.Name);
            if (ScatterRowY(occurrence, freeGame) is { } y)
            {
                display.SetValue(line * NocrathIIWildRun.GetWildWinFactor(occurrence), false);
                display.Transform.LocalPosition = new Vector3(12.5f, y, -0.1f);
            }
            else
            {
                display.SetValue(0, false);
            }
        }
    }

    protected override void OnStart()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            ShowFreeGameInfo();
        }
        else
        {
            FreeGameInfo?.SetActive(false);
            SetOwnTexture("NXII_Winplan");
        }
        base.OnStart();
    }

    /// <summary>The rules page with the retriggers left: 5 at a series' start, none shown after the fifth.</summary>
    private void ShowFreeGameInfo()
    {
        SetOwnTexture("NXII_FWinplan");
        if (FreeGameInfo is null)
        {
            return;
        }
        FreeGameInfo.SetActive(true);
        // before the series' first free spin the result is the triggering one, which carries no count: that is 1
        int r = Math.Max(1, NocrathIIReelGameScript.Instance?.GetNumFreeGameRetriggerCount() ?? 0);
        if (r > 5 && FreeGameInfo.GetComponent<Renderer>() is { } own)
        {
            own.Enabled = false;
        }
        for (int i = 0; i < FreeGameInfo.Transform.ChildCount; i++)
        {
            GameObject child = FreeGameInfo.Transform.GetChild(i).GameObject;
            if (!child.ActiveSelf)
            {
                child.SetActive(true);
            }
            if (child.Name != HintName)
            {
                continue;
            }
            if (r > 5)
            {
                child.SetActive(false);
                continue;
            }
            if (child.Transform.ChildCount > 0)
            {
                GameObject count = child.Transform.GetChild(0).GameObject;
                count.SetActive(true);
                if (count.GetComponent<SpriteScript>() is { } digit)
                {
                    digit.FrameNr = 6 - r;
                }
            }
            child.SetActive(true);
            if (child.GetComponent<SpriteScript>() is { } hint)
            {
                hint.TextureName = r == 5 ? "nxII_extra_file03_" : "nxII_extra_file02";
                hint.Apply();
            }
        }
    }

    private void SetOwnTexture(string texture)
    {
        if (GetComponent<SpriteScript>() is { } sprite)
        {
            sprite.TextureName = texture;
            sprite.Apply();
        }
    }
}
