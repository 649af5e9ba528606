using System.Globalization;
using SlotKiosk.Engine;

namespace murnival;

/// <summary>
/// The pay-table view on "UI paytable": for the current stake, what one pattern of five, four or three symbols of
/// each symbol group pays, each value with its last two digits set apart in a small label.
/// </summary>
public sealed class mrnv_paytableScript : Behaviour
{
    public const string ObjectName = "UI paytable";

    /// <summary>Stake factors per row (symbol group) for five, four and three symbols.</summary>
    public static readonly float[][] Factors =
    [
        [500, 50, 5],
        [200, 20, 5],
        [100, 15, 5],
        [50, 10, 3],
        [20, 5, 1.5f],
        [12, 3, 1],
    ];

    public static readonly int[] Counts = [5, 4, 3];

    public mrnv_mainControl? mainCon;
    public Camera? cam;

    /// <summary>The big and small label of each cell, by the cell's name "label_row_count".</summary>
    public readonly Dictionary<string, UILabel> labels = [];
    public readonly Dictionary<string, UILabel> smallLabels = [];

    public static string CellName(int row, int count) => "label_" + row + "_" + count;

    protected override void OnStart() => mainCon = GameObject.Find("main")?.GetComponent<mrnv_mainControl>();

    public void updateTable(int bet)
    {
        for (int row = 1; row <= Factors.Length; row++)
        {
            for (int column = 0; column < Counts.Length; column++)
            {
                string name = CellName(row, Counts[column]);
                string value = ValueText(bet, Factors[row - 1][column]);
                bool split = value.Length > 2;
                if (labels.TryGetValue(name, out UILabel? big))
                {
                    big.Text = split ? value[..^2] : "";
                }
                if (smallLabels.TryGetValue(name, out UILabel? small))
                {
                    small.Text = split ? value[^2..] : value;
                }
            }
        }
    }

    /// <summary>The 1.5 cell is a floating-point product in its shortest form; every other cell a whole number.</summary>
    public static string ValueText(int bet, float factor) =>
        factor % 1 != 0 ? (bet * (double)factor).ToString(CultureInfo.InvariantCulture) : (bet * (int)factor).ToString(CultureInfo.InvariantCulture);

    public void show() => SetShown(true);

    public void hide() => SetShown(false);

    public bool IsShown => cam is { Enabled: true };

    private void SetShown(bool shown)
    {
        if (cam == null)
        {
            return;
        }
        cam.Enabled = shown;
        if (cam.GameObject.GetComponent<UICamera>() is { } input)
        {
            input.Enabled = shown;
        }
    }
}
