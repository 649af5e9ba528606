using System.Collections;
using SlotKiosk.Engine;
using SlotKiosk.Games.Torvello.Art;
using SlotKiosk.Presentation.Widgets;
using zyq.server.gamingbase.slotmachine.reel;
using zyq.server.Torvello;

namespace SlotKiosk.Games.Torvello;

/// <summary>
/// The five reels as a 5x3 window of painted symbols. A run blurs each reel through random fruit and stops them
/// left to right on the server's matrix; a start press during the run stops the remaining reels at once.
/// </summary>
public sealed class TorvelloReels : Behaviour
{
    public const int Reels = 5;
    public const int Rows = 3;
    public const float FirstStopSeconds = 0.5f;
    public const float StopInterval = 0.15f;

    private readonly MeshRenderer[,] mCells = new MeshRenderer[Reels, Rows];
    private readonly string[,] mShown = new string[Reels, Rows];
    private bool mQuickStopFlag;

    public bool IsRunning { get; private set; }

    /// <summary>Name of the symbol shown at (reel, row from the top).</summary>
    public string SymbolAt(int reel, int row) => mShown[reel, row];

    /// <summary>Lays the window out centred on this object, cells <paramref name="cell"/> units apart.</summary>
    public void Build(float cell, float symbolSize)
    {
        for (int reel = 0; reel < Reels; reel++)
        {
            for (int row = 0; row < Rows; row++)
            {
                var position = new Vector3((reel - 2) * cell, (1 - row) * cell, 0);
                mCells[reel, row] = TorvelloSceneParts.Quad($"Symbol {reel}.{row}", null, symbolSize, symbolSize, position, GameObject);
                Show(reel, row, TorvelloConfiguration.SYMBOLS[(reel + row) % TorvelloConfiguration.SYMBOLS.Length].Name);
            }
        }
    }

    /// <summary>Shows the visible rows of a padded or plain matrix at once.</summary>
    public void ShowMatrix(Matrix matrix)
    {
        for (int reel = 0; reel < Reels; reel++)
        {
            ShowColumn(reel, matrix.getExtractAt(reel));
        }
    }

    public void Run(Matrix matrix)
    {
        mQuickStopFlag = false;
        IsRunning = true;
        StartRoutine(RunCoR(matrix));
    }

    public void QuickStop() => mQuickStopFlag = true;

    /// <summary>Greys every cell but the given ones (reel, row); none given returns all to their colour.</summary>
    public void Highlight(IReadOnlyCollection<(int Reel, int Row)> cells)
    {
        for (int reel = 0; reel < Reels; reel++)
        {
            for (int row = 0; row < Rows; row++)
            {
                bool lit = cells.Count == 0 || cells.Contains((reel, row));
                mCells[reel, row].SharedMaterial!.Color = lit ? Color.White : new Color(0.5f, 0.5f, 0.5f, 1);
            }
        }
    }

    private IEnumerator RunCoR(Matrix matrix)
    {
        string spin = "Walzenlauf" + RandomNumbers.Range(1, 5);
        SoundsScript.Play(spin);
        float elapsed = 0;
        for (int reel = 0; reel < Reels; reel++)
        {
            float stopAt = FirstStopSeconds + reel * StopInterval;
            while (elapsed < stopAt && !mQuickStopFlag)
            {
                for (int rolling = reel; rolling < Reels; rolling++)
                {
                    for (int row = 0; row < Rows; row++)
                    {
                        Show(rolling, row, TorvelloConfiguration.SYMBOLS[RandomNumbers.Range(0, TorvelloConfiguration.SYMBOLS.Length)].Name);
                    }
                }
                yield return null;
                elapsed += Time.DeltaTime;
            }
            ShowColumn(reel, matrix.getExtractAt(reel));
            SoundsScript.Play("NoXa_Walzenstop1", true, false, 0);
        }
        SoundsScript.Stop(spin);
        IsRunning = false;
    }

    private void ShowColumn(int reel, ReelExtract column)
    {
        for (int row = 0; row < Rows; row++)
        {
            Show(reel, row, column.getSymbolAt(column.SwingOffSize + row).Name);
        }
    }

    private void Show(int reel, int row, string symbol)
    {
        mShown[reel, row] = symbol;
        mCells[reel, row].SharedMaterial!.MainTexture = TorvelloSymbolArt.For(symbol);
    }
}
