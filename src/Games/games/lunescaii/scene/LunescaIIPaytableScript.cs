using SlotKiosk.Games.LunescaII.Art;
using zyq.server.lnsd;
using static SlotKiosk.Presentation.Frontend.Slotgame;

namespace SlotKiosk.Games.LunescaII;

/// <summary>
/// The pay-table screen: what each symbol count pays at the current stake (the MIRROR's scatter times the whole
/// stake, the line symbols times one line's stake); in the free games on its violet plate, with the pictures of the
/// special symbols in force laid out in rows of three.
/// </summary>
public sealed class LunescaIIPaytableScript : BasePaytableScript<LunescaIIPaytableScript>
{
    public const string ContainerName = "Container";
    public const int LinesPlayed = 10;

    /// <summary>The digit objects' name per pay group and the counts that pay, in the plate's rows.</summary>
    public static readonly (string Prefix, string Symbol, int From)[] Rows =
    [
        ("Mirror", "MIRROR", 3), ("Woman", "WOMAN", 2), ("Unicorn", "UNICORN", 2), ("Alter", "ALTAR", 2), ("Ring", "RING", 2),
        ("_A_K", "_A", 3), ("_Q_J", "_J", 3),
    ];

    public GameObject? Paytable_SpecialSymbol;
    public GameObject? SpecialSymbol_obj;
    public GameObject? paytableRef;
    public int numberOfSymbols = 9;

    /// <summary>The pictures laid out last, in their order; empty in the main game.</summary>
    public List<int> ShownSpecialSymbols { get; } = [];

    private readonly Dictionary<string, SpriteDigitsScript?> mDigits = new(StringComparer.Ordinal);

    public static string DigitsName(string prefix, int count) => prefix + "_DigitsObj" + count + "X";

    /// <summary>The display of a pay group's count, or null for one the screen does not have.</summary>
    public SpriteDigitsScript? DigitsOf(string prefix, int count) => mDigits.GetValueOrDefault(DigitsName(prefix, count));

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach ((string prefix, _, int from) in Rows)
        {
            for (int count = from; count <= 5; count++)
            {
                string name = DigitsName(prefix, count);
                mDigits[name] = SpriteDigitsScript.Find(Below(Transform).FirstOrDefault(t => t.GameObject.Name == name)?.GameObject);
            }
        }
    }

    public override void SetPaytableValues()
    {
        if (GlobalGameState.CurState == GlobalGameState.Type.GS_FREEGAME)
        {
            BuildSpecialPictures();
        }
        PayTable? payTable = GetPayTable();
        if (payTable is null)
        {
            return;
        }
        int stake = GetWager();
        foreach ((string prefix, string symbol, int from) in Rows)
        {
            int perStake = prefix == "Mirror" ? stake : stake / LinesPlayed;
            var reelSymbol = LunescaIITestMatrixSet.SymbolOf(symbol);
            for (int count = from; count <= 5; count++)
            {
                if (DigitsOf(prefix, count) is { } digits)
                {
                    digits.Value = unchecked(perStake * payTable.getWinFactor(reelSymbol, count));
                }
            }
        }
    }

    /// <summary>
    /// The pictures of the special symbols in force: the listed ones, and while the newest draw has not been
    /// answered by a spin yet, the one under "SPECIAL_SYMBOL" (none where the result holds no such key).
    /// </summary>
    private void BuildSpecialPictures()
    {
        if (GetComponent<SpriteScript>() is { } plate)
        {
            plate.TextureName = LunescaIISceneryArt.FreeGamePaytable;
            plate.Apply();
        }
        if (Paytable_SpecialSymbol is null)
        {
            return;
        }
        SpecialSymbol_obj = GameObject.Instantiate(Paytable_SpecialSymbol);
        List<int> listed = LunescaIIResult.SpecialList();
        var ids = new List<int>(listed);
        if (!LunescaIIReelGameScript.isResponseGenerated && listed.Count < LunescaIIReelGameScript.LunescaIIFreeGameExtenderSymbols
            && LunescaIIResult.NewSpecialSymbol() is int drawn and >= 0)
        {
            ids.Add(drawn);
        }
        List<GameObject> pictures = [];
        foreach (int id in ids)
        {
            foreach (Transform child in SpecialSymbol_obj.Transform.Cast<Transform>().ToList())
            {
                child.Position = Vector3.Zero;
                if (LunescaIIReelGameScript.IdOfPicture(child.GameObject.Name) == id)
                {
                    pictures.Add(child.GameObject);
                }
            }
        }
        ShownSpecialSymbols.Clear();
        ShownSpecialSymbols.AddRange(pictures.Select(p => LunescaIIReelGameScript.IdOfPicture(p.Name)));
        if (pictures.Count > 0)
        {
            StartRoutine(GenerateSymbols(pictures.Count, pictures));
        }
    }

    /// <summary>
    /// Lays the pictures out one a frame, in rows of three, smaller the more there are, around the container's own
    /// origin (the rows' offsets are measured from there), then moves the container onto the anchor.
    /// </summary>
    private IEnumerator GenerateSymbols(int nrOfSymbols, List<GameObject> randomSymbols)
    {
        int n = randomSymbols.Count;
        Vector3 anchor = paytableRef?.Transform.Position ?? Vector3.Zero, p = Vector3.Zero;
        var container = new GameObject(ContainerName);
        container.Layer = GameObject.Layer;
        (Vector3 start, float s) = n switch
        {
            1 => (new Vector3(p.X - 10 * Unit, p.Y, p.Z), 1.8f),
            2 => (new Vector3(p.X - 15 * Unit, p.Y + 15 * Unit, p.Z), 2.4f),
            3 => (new Vector3(p.X - 15 * Unit, p.Y + 30 * Unit, p.Z), 3.6f),
            <= 6 => (new Vector3(p.X - 15 * Unit, p.Y + 55 * Unit, p.Z), 3.6f),
            _ => (new Vector3(p.X - 15 * Unit, p.Y + 65 * Unit, p.Z), 4.2f),
        };
        for (int frame = 0; frame < n; frame++)
        {
            yield return null;
        }
        float w = LaidOutPictureSize / s, h = w;
        for (int i = 0; i < n; i++)
        {
            if (i is 3 or 6)
            {
                start.X = n is 4 or 5 ? w : 0;
                start.Y -= h;
                start.X += n switch { 6 => -5 * Unit, 5 => -20 * Unit, 4 => 5 * Unit, _ => 0 };
                if (n <= 6)
                {
                    start.Y -= 15 * Unit;
                }
                else
                {
                    start.X -= 5 * Unit;
                }
                if (i == 6)
                {
                    start.X += n switch { 8 => 25 * Unit, 7 => w + 8 * Unit, _ => 0 };
                }
            }
            GameObject copy = GameObject.Instantiate(randomSymbols[i], start, Quaternion.Identity);
            float scale = LaidOutPictureSize / PictureSize(copy) / s;
            copy.Transform.LocalScale = new Vector3(scale, scale, 1);
            copy.Transform.SetParent(container.Transform, true);
            copy.SetLayerRecursively(GameObject.Layer);
            if (copy.GetComponent<Renderer>() is { } renderer)
            {
                renderer.Enabled = true;
            }
            start.X += w + 10 * Unit;
            yield return null;
        }
        // before the plate's digits, yet within the camera's near plane 29 units before the plate
        container.Transform.Position = new Vector3(anchor.X - w * (Math.Min(n, 3) - 1) / 2, anchor.Y, anchor.Z - 10);
    }

    /// <summary>The width a picture is laid out at before the rows' scale: three in a row fit the box beside the table.</summary>
    private const float LaidOutPictureSize = 144 * Unit;

    /// <summary>The screen's layout unit: its offsets are those of a 128-pixel cell, the kiosk's cells are larger.</summary>
    public const float Unit = LunescaIIScene.Cell / 128f;

    private static IEnumerable<Transform> Below(Transform node) => node.Cast<Transform>().SelectMany(child => Below(child).Prepend(child));

    private static float PictureSize(GameObject picture) => SpriteScript.Find(picture) is { Width: > 0 } sprite ? sprite.Width : LunescaIISceneryArt.PictureSize;

    protected override void OnDestroying()
    {
        base.OnDestroying();
        DandBScript.EnableDropDownMenu(true);
        if (GameObject.Find(ContainerName) is { } container)
        {
            Destroy(container);
        }
        Destroy(SpecialSymbol_obj);
    }
}
