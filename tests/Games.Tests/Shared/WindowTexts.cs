using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;
using SlotKiosk.App.Tests.RealInput;
using SlotKiosk.Games.Tests.ScreenTour;

namespace SlotKiosk.Games.Tests;

/// <summary>
/// What a --control window run draws, asked while a hand plays it: each look is a shot of the next frame with the
/// texts drawn in it and their boxes (the file the app writes beside the shot), read once the app has logged it.
/// Only the last shot stays in a folder of its own, so a failure can name it without a run filling the disk.
/// </summary>
internal sealed class WindowTexts(Process app, Func<string> log)
{
    private readonly string mFolder = Directory.CreateTempSubdirectory("window-texts").FullName;
    private int mLooks;

    /// <summary>The shot the last look took.</summary>
    public string LastShot { get; private set; } = "none";

    public IReadOnlyList<DrawnTextLine> Look(string name)
    {
        string file = Path.Combine(mFolder, string.Create(CultureInfo.InvariantCulture, $"{mLooks++:000}-{name}.png"));
        app.StandardInput.WriteLine("shot:" + file);
        app.StandardInput.Flush();
        HandSteps.WaitForLine(log, new Regex(Regex.Escape("shot " + file) + "$", RegexOptions.Multiline), $"the shot {file}");
        IReadOnlyList<DrawnTextLine> texts = DrawnTextLine.Read(file + ".texts");
        if (mLooks > 1)
        {
            File.Delete(LastShot);
            File.Delete(LastShot + ".texts");
            File.Delete(LastShot + ".draws");
        }
        LastShot = file;
        return texts;
    }
}
