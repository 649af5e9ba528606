using System.Globalization;
using System.Text;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// A progress log of a long run, kept in memory and copied to a file on request: a header, a line at every
/// granularity-th update with the elapsed time and the quote so far, and a finishing line after the last update.
/// </summary>
public sealed class QuotaTestUtil
{
    private const string LineEnd = "\r\n";

    private static readonly Logger LOG = Logger.createLogger(typeof(QuotaTestUtil));
    private static QuotaTestUtil? theInstance;

    private readonly StringBuilder writer = new();
    private string latestTimeStamp = "";
    private string gameName = "";
    private long t0;
    private int rounds;
    private int granularity = 100;
    private long stake;
    private long win;
    private int updateCount;

    private QuotaTestUtil()
    {
    }

    public static QuotaTestUtil Instance => theInstance ??= new QuotaTestUtil();

    /// <summary>Everything written so far, lines ended by CR LF.</summary>
    public string Text => writer.ToString();

    /// <summary>"Quote = " and win / stake so far, or "0.0" before any stake.</summary>
    public string Quote => stake == 0
        ? "0.0"
        : "Quote = " + ((double)win / stake).ToString(CultureInfo.CurrentCulture) + " ";

    /// <summary>Time since init: minutes (not reduced), seconds and milliseconds.</summary>
    public string Time
    {
        get
        {
            long d = nowMillis() - t0;
            return "(" + d / 60000 + "m " + d / 1000 % 60 + "s " + d % 1000 + "ms) ";
        }
    }

    public void init(int rounds, string gameName, string headerText) => init(rounds, 100, gameName, headerText);

    /// <summary>Starts a run; sums and count of updates start again, so a second run also ends on its last update.</summary>
    public void init(int rounds, int granularity, string gameName, string headerText)
    {
        this.granularity = Math.Min(rounds, granularity);
        this.rounds = rounds;
        stake = 0;
        win = 0;
        updateCount = 0;
        this.gameName = gameName;
        t0 = nowMillis();
        write(gameName + " " + headerText + " " + LineEnd + Date + LineEnd + " " + LineEnd + ":: BEGIN TEST OUTPUT ::");
    }

    public void update(int win, int stake) => update(win, stake, "");

    public void update(int win, int stake, string customOutput)
    {
        this.win += win;
        this.stake += stake;
        updateCount++;
        string tail = customOutput.Length == 0 ? "" : LineEnd + customOutput;
        int step = granularity == 0 ? 0 : rounds / granularity;
        // The finishing line comes after the last update, in place of its progress line.
        if (updateCount == rounds)
        {
            write("# 100.0% (" + updateCount + " / " + rounds + ") FINISHED! " + Time + Quote + tail + LineEnd
                + ":: END TEST OUTPUT ::");
        }
        else if (step > 0 && updateCount % step == 0)
        {
            write("# " + percentage() + "% (" + updateCount + " / " + rounds + ") " + Time + Quote + tail);
        }
    }

    /// <summary>
    /// Writes the log to "ZyqQuoteTestLogs" in the folder named by "userprofile" (the user's home when that is not
    /// set); the time stamp's ":" and blanks become "-" and "_" so that every file system takes the name.
    /// </summary>
    public string writeToDisk()
    {
        string? profile = Environment.GetEnvironmentVariable("userprofile");
        if (string.IsNullOrEmpty(profile))
        {
            profile = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        }
        var folder = Directory.CreateDirectory(Path.Combine(profile, "ZyqQuoteTestLogs"));
        string stamp = latestTimeStamp.Replace(':', '-').Replace(' ', '_');
        string file = Path.Combine(folder.FullName, gameName + "_log_" + stamp + ".txt");
        File.WriteAllText(file, writer.ToString(), Encoding.Default);
        return file;
    }

    private string Date
    {
        get
        {
            DateTime now = DateTime.Now;
            latestTimeStamp = now.ToString("d-MMM-yy", CultureInfo.InvariantCulture) + " "
                + now.ToString("h:mm:ss tt", CultureInfo.InvariantCulture);
            return "Date = " + latestTimeStamp;
        }
    }

    /// <summary>The share done, with at least one fractional digit, cut or padded with "0" to five characters.</summary>
    private string percentage()
    {
        double share = (double)updateCount / rounds * 100;
        string text = share.ToString(CultureInfo.CurrentCulture);
        string separator = CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;
        if (!text.Contains(separator, StringComparison.Ordinal) && !text.Contains('E'))
        {
            text += separator + "0";
        }
        return text.Length > 5 ? text[..5] : text.PadRight(5, '0');
    }

    private void write(string line)
    {
        LOG.info(line);
        writer.Append(line).Append(LineEnd);
    }

    private static long nowMillis() => DateTimeOffset.Now.ToUnixTimeMilliseconds();
}
