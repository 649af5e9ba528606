using System.Globalization;
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Art;
using SlotKiosk.Presentation.Widgets;
using tazmet.Art;
using static tazmet.TazmetSymbolTable;

namespace tazmet;

/// <summary>
/// The help screen: a base-game page with the pay table for the current bet and rung, and a free-game page with the
/// scatter row and the morph ladder. It slides in from below and out again by a screen's height.
/// </summary>
public sealed class TazmetHelpScreen
{
    /// <summary>The paytable rows in the order they are written, and the symbol each stands for.</summary>
    public static readonly eSymbol[] Rows = [eSymbol.Flower, eSymbol.Dog, eSymbol.Bird, eSymbol.Scarab, eSymbol.Key, eSymbol.A, eSymbol.Eye, eSymbol.Pyramid];

    /// <summary>The morph ladder's five pictures per rung (from the highest to the lowest symbol).</summary>
    public static readonly string[,] MorphRow =
    {
        { "dog", "bird", "scarab", "key", "flower" },
        { "dog", "bird", "scarab", "key", "key" },
        { "dog", "bird", "scarab", "scarab", "scarab" },
        { "dog", "bird", "bird", "bird", "bird" },
        { "dog", "dog", "dog", "dog", "dog" },
        { "eye", "eye", "eye", "eye", "eye" },
    };

    private const float Height = 1080;

    /// <summary>The board ends above the panel's Kredit and Einsatz displays, which stay readable beside it.</summary>
    private static readonly Vector3 Centre = new(0, 95, -70);

    /// <summary>The plate stops short of the free-game counter at the screen's right, which stays whole beside it.</summary>
    private const float PlateWidth = 1500, PlateHeight = 720, TitleY = 265;

    public const string TapAreaName = "TapToClose";
    private const float TapAreaSize = 4000, TapAreaDepth = 5;

    public GameObject screen = null!;
    public GameObject basePage = null!, featurePage = null!;

    /// <summary>Per paytable row its icon and its three values (run of five, four, three).</summary>
    private readonly MeshRenderer[] mIcons = new MeshRenderer[Rows.Length];
    private readonly TextMesh[,] mValues = new TextMesh[Rows.Length, 3];
    private readonly TextMesh[] mFreeScatter = new TextMesh[3];
    private readonly MeshRenderer[] mMorph = new MeshRenderer[5];

    /// <summary>The screen; a tap anywhere on it presses "Reels" on <paramref name="game"/>, which closes it.</summary>
    public static TazmetHelpScreen Build(GameObject game)
    {
        var help = new TazmetHelpScreen { screen = new GameObject("HelpScreen") };
        help.screen.Transform.LocalPosition = Centre;
        SceneQuads.Quad("HelpPlate", TazmetSceneArt.PopupPlate(), PlateWidth, PlateHeight, Vector3.Zero, help.screen);
        TapToClose(help.screen, game);
        help.basePage = new GameObject("HelpScreenBase", help.screen);
        help.featurePage = new GameObject("HelpScreenFeature", help.screen);
        SceneQuads.Text("HelpTitle", "GEWINNTABELLE", 54, new Vector3(0, TitleY, -1), TazmetSymbolArt.Gold, help.basePage);
        for (int row = 0; row < Rows.Length; row++)
        {
            float x = (row % 4 - 1.5f) * 370, y = row < 4 ? 125 : -115;
            help.mIcons[row] = SceneQuads.Quad("HelpIcon" + row, Icon(Rows[row]), 130, 130, new Vector3(x - 90, y, -1), help.basePage);
            for (int k = 0; k < 3; k++)
            {
                help.mValues[row, k] = SceneQuads.Text("HelpValue" + row + "_" + k, "", 30, new Vector3(x + 70, y + 50 - 50 * k, -1), Color.White, help.basePage);
            }
        }
        // under the A of the second row, which pays for all four letters
        SceneQuads.Text("HelpLetters", "A K Q J", 26, new Vector3(-0.5f * 370 - 90, -205, -1), TazmetSymbolArt.Gold, help.basePage);
        SceneQuads.Text("HelpWild", "TAZMET ersetzt alle Symbole außer der Pyramide und wächst über seine Walze", 28,
            new Vector3(0, -262, -1), TazmetSymbolArt.Gold, help.basePage);

        SceneQuads.Text("HelpFeatureTitle", "FREISPIELE", 54, new Vector3(0, TitleY, -1), TazmetSymbolArt.Gold, help.featurePage);
        SceneQuads.Quad("HelpFeatureScatter", Icon(eSymbol.Pyramid), 130, 130, new Vector3(-200, 150, -1), help.featurePage);
        for (int k = 0; k < 3; k++)
        {
            help.mFreeScatter[k] = SceneQuads.Text("HelpFeatureScatter" + k, "", 30, new Vector3(0, 200 - 50 * k, -1), Color.White, help.featurePage);
        }
        SceneQuads.Text("HelpFeatureMorph", "Jeder TAZMET verwandelt die Symbole eine Stufe höher", 30, new Vector3(0, 10, -1),
            TazmetSymbolArt.Gold, help.featurePage);
        for (int i = 0; i < 5; i++)
        {
            help.mMorph[i] = SceneQuads.Quad("HelpFwp" + i, null, 150, 150, new Vector3((i - 2) * 200, -150, -1), help.featurePage);
        }
        help.screen.SetActive(false);
        return help;
    }

    /// <summary>A touch area over the whole screen in front of the plate, there only while the screen is.</summary>
    private static void TapToClose(GameObject screen, GameObject game)
    {
        var area = new GameObject(TapAreaName, screen);
        area.Transform.LocalPosition = new Vector3(0, 0, -TapAreaDepth);
        area.AddComponent<BoxCollider>().Size = new Vector3(TapAreaSize, TapAreaSize, 1);
        OnButtonScript button = area.AddComponent<OnButtonScript>();
        button.ButtonName = "Reels";
        button.OnButtonObj.Add(game);
    }

    /// <summary>Activates the screen with the page of the mode and writes its rows for the bet, lines and rung.</summary>
    public void Show(Tazmet game)
    {
        screen.SetActive(true);
        bool feature = game.gameMode == Tazmet.eGameMode.Feature;
        basePage.SetActive(!feature);
        featurePage.SetActive(feature);
        for (int row = 0; row < Rows.Length; row++)
        {
            eSymbol shown = TazmetMorphLadder.translatedTable(Tazmet.morphState, Rows[row]);
            mIcons[row].SharedMaterial!.MainTexture = Icon(shown);
            for (int k = 0; k < 3; k++)
            {
                mValues[row, k].Text = Line(5 - k, Value(game, shown, k));
            }
        }
        for (int k = 0; k < 3; k++)
        {
            mFreeScatter[k].Text = Line(5 - k, Value(game, eSymbol.Pyramid, k));
        }
        int rung = Math.Min((int)Tazmet.morphState, (int)Tazmet.eMorphState.DogToEye);
        for (int i = 0; i < 5; i++)
        {
            mMorph[i].SharedMaterial!.MainTexture = Icon(Enum.Parse<eSymbol>(MorphRow[rung, i], ignoreCase: true));
        }
    }

    /// <summary>What a run of the symbol pays at the bet: the pyramid on the total bet, every other symbol on the bet per line.</summary>
    public static long Value(Tazmet game, eSymbol symbol, int k)
    {
        long total = (long)TazmetBetTable.TotalBet(game.lines, game.bet);
        long factor = (long)game.symbolTable.multiplier[(int)symbol, k];
        return symbol == eSymbol.Pyramid ? total * factor : total / TazmetLinie.LineCount(game.lines) * factor;
    }

    /// <summary>Places the screen for the slide's time: sliding in from -1 (below) to 0, sliding out from 1 (in place) to 0 (below).</summary>
    public void Place(float helpSlideTime)
    {
        float off = helpSlideTime < 0 ? -helpSlideTime : helpSlideTime > 0 ? 1 - helpSlideTime : 0;
        screen.Transform.LocalPosition = Centre - new Vector3(0, Height * off, 0);
    }

    public void Hide() => screen.SetActive(false);

    private static string Line(int count, long value) =>
        count.ToString(CultureInfo.InvariantCulture) + "×  " + (value == 0 ? "-" : value.ToString(CultureInfo.InvariantCulture));

    private static Texture2D Icon(eSymbol symbol) => ArtCache.Shared.GetOrCreate("tazmet/help-" + symbol, () =>
        PaintedTexture.Create("tazmet_help_" + symbol, 128, 128, p => TazmetSymbolArt.Paint(p, symbol, 0)));
}
