using SlotKiosk.Games.Zendralo.Art;
using zyq.server.zendralo;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.Zendralo;

/// <summary>
/// The pay-table screen: the main game's page of the book button's book, or while special symbols are drawn the
/// free games' page with them and their small pay tables. Every display named symbol + "Digits" + count shows that
/// win at the current stake (the Book's on the whole stake), halved in double book.
/// </summary>
public sealed class ZendraloPaytableScript : BasePaytableScript<ZendraloPaytableScript>
{
    public const string DigitsMark = PaytableDisplayName.Mark;

    public SpriteScript? PayTableSprite;
    public GameObject? MainPage, SingleBook, DoubleBook;
    public SpriteScript?[] SymbolShown = new SpriteScript?[3];
    public GameObject?[] PageQuestionMark = new GameObject?[3], ThreeOccurrence = new GameObject?[3], FourOccurrence = new GameObject?[3];

    private readonly List<Transform> mPaytableDigitsTransform = [];

    private static ZendraloReelGameScript? Game => ZendraloReelGameScript.Instance;

    private static bool IsDoubleBook => (Game?.NextBookMode ?? 0) == 1;

    public override void SetPaytableValues()
    {
        if (PayTableSprite is not null)
        {
            PayTableSprite.TextureName = GetTextureName();
            PayTableSprite.Apply();
        }
        FillDigits();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        collect(Transform);
    }

    public string GetTextureName()
    {
        turnOffobjects();
        int first = Game?.SelectedSymbol1 ?? -1, second = Game?.SelectedSymbol2 ?? -1;
        // the main page's amounts stand where the free games' page has its panels and rules
        MainPage?.SetActive(first == -1);
        if (first == -1)
        {
            return IsDoubleBook ? ZendraloPaytableArt.MainDouble : ZendraloPaytableArt.MainSingle;
        }
        if (IsDoubleBook)
        {
            DoubleBook?.SetActive(true);
            show(1, first, first + 1);
            show(2, second, second + 11);
            return ZendraloPaytableArt.FreeDouble;
        }
        SingleBook?.SetActive(true);
        show(0, first, first + 1);
        return ZendraloPaytableArt.FreeSingle;
    }

    public void turnOffobjects()
    {
        SingleBook?.SetActive(false);
        DoubleBook?.SetActive(false);
        for (int place = 0; place < 3; place++)
        {
            if (SymbolShown[place] is { } picture)
            {
                picture.FrameNr = 0;
                picture.Apply();
            }
            PageQuestionMark[place]?.SetActive(true);
            ThreeOccurrence[place]?.SetActive(false);
            FourOccurrence[place]?.SetActive(false);
        }
    }

    private void show(int place, int symbol, int frame)
    {
        if (symbol is < 0 or > 8)
        {
            return;
        }
        if (SymbolShown[place] is { } picture)
        {
            picture.FrameNr = frame;
            picture.Apply();
        }
        PageQuestionMark[place]?.SetActive(false);
        if ((symbol < 4 ? FourOccurrence[place] : ThreeOccurrence[place]) is { } table)
        {
            table.SetActive(true);
            Game?.SetMiniPaytable(ZendraloConfiguration.SYMBOLS[symbol], table);
        }
    }

    /// <summary>
    /// Each display whose name contains "Digit": the symbols its prefix names (the last one standing) times the stake
    /// per line, the Book times the whole stake; halved in double book.
    /// </summary>
    public void FillDigits()
    {
        PayTable? payTable = GetPayTable();
        if (payTable is null)
        {
            return;
        }
        int perLine = GetWager() / 5, total = 5 * perLine;
        foreach (Transform transform in mPaytableDigitsTransform)
        {
            if (PaytableDisplayName.Read(transform.GameObject.Name, noOccurrence: 0) is not { Symbols: var prefix, Occurrence: var count }
                || transform.GameObject.GetComponent<SpriteDigitsScript>() is not { } digits)
            {
                continue;
            }
            foreach (ReelSymbol symbol in ZendraloConfiguration.SYMBOLS)
            {
                long value = -1;
                if (prefix.Contains(symbol.Name, StringComparison.Ordinal))
                {
                    value = (long)payTable.getWinFactor(symbol, count) * perLine;
                }
                if (prefix.Contains("Book", StringComparison.Ordinal))
                {
                    value = (long)payTable.getWinFactor(symbol, count) * total;
                }
                if (value >= 0)
                {
                    digits.SetValue(IsDoubleBook ? value / 2 : value, false);
                }
            }
        }
    }

    private void collect(Transform parent)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            Transform child = parent.GetChild(i);
            if (child.GameObject.ActiveSelf)
            {
                mPaytableDigitsTransform.Add(child);
                collect(child);
            }
        }
    }
}
