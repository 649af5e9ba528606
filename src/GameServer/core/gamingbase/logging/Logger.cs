/*
 * Writes filtered text lines to standard output. The debug, info, warn and error methods pass
 * through a private write, which tests the level, fills the placeholders through format and adds
 * level word, time and class name. quota takes its own shorter path with the same test and the
 * same format. A logger's own level comes from LogLevels when createLogger makes it, while
 * MIN_LEVEL is shared by all loggers.
 */
namespace zyq.server.gamingbase.logging;

/// <summary>The server's own logger: numbered placeholders, one line per call on standard output.</summary>
public class Logger
{
    /// <summary>
    /// isEnabled compares the numbers, so their order matters. OFF lies above ERROR and silences
    /// the four ordinary levels; QUOTA lies above OFF and still gets through.
    /// </summary>
    public enum Level
    {
        DEBUG = 0,
        INFO = 1,
        WARN = 2,
        ERROR = 3,
        OFF = 4,
        QUOTA = 5,
    }

    /// <summary>
    /// A second threshold beside each logger's own: a message must reach both. At DEBUG, the lowest
    /// value, it holds nothing back, and a change takes effect with the next call.
    /// </summary>
    public static Level MIN_LEVEL = Level.DEBUG;

    private readonly string name;
    /// <summary>
    /// Fixed at construction, so a later change of LogLevels.DEFAULT does not reach loggers that
    /// already exist.
    /// </summary>
    private readonly Level logLevel;

    public Logger(Type type, Level logLevel)
    {
        name = type.FullName ?? type.Name;
        this.logLevel = logLevel;
    }

    public static Logger createLogger(Type type) => new(type, LogLevels.GetLevel(type));

    public string Name => name;

    public Level LogLevel => logLevel;

    /// <summary>
    /// Serves calls with no values or with more than four; with more than four, the array is built
    /// before the level is tested.
    /// </summary>
    public void debug(string s, params object?[] args) => write(Level.DEBUG, s, args);

    public void info(string s, params object?[] args) => write(Level.INFO, s, args);

    public void warn(string s, params object?[] args) => write(Level.WARN, s, args);

    public void error(string s, params object?[] args) => write(Level.ERROR, s, args);

    // The calls of one to four values: while their level is off they box nothing and build no array, so a
    // log line on the path of every spin costs only the level test.
    public void debug<T0>(string s, T0 arg0) => write(Level.DEBUG, s, arg0);

    public void debug<T0, T1>(string s, T0 arg0, T1 arg1) => write(Level.DEBUG, s, arg0, arg1);

    public void debug<T0, T1, T2>(string s, T0 arg0, T1 arg1, T2 arg2) => write(Level.DEBUG, s, arg0, arg1, arg2);

    public void debug<T0, T1, T2, T3>(string s, T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        write(Level.DEBUG, s, arg0, arg1, arg2, arg3);

    public void info<T0>(string s, T0 arg0) => write(Level.INFO, s, arg0);

    public void info<T0, T1>(string s, T0 arg0, T1 arg1) => write(Level.INFO, s, arg0, arg1);

    public void info<T0, T1, T2>(string s, T0 arg0, T1 arg1, T2 arg2) => write(Level.INFO, s, arg0, arg1, arg2);

    public void info<T0, T1, T2, T3>(string s, T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        write(Level.INFO, s, arg0, arg1, arg2, arg3);

    public void warn<T0>(string s, T0 arg0) => write(Level.WARN, s, arg0);

    public void warn<T0, T1>(string s, T0 arg0, T1 arg1) => write(Level.WARN, s, arg0, arg1);

    public void warn<T0, T1, T2>(string s, T0 arg0, T1 arg1, T2 arg2) => write(Level.WARN, s, arg0, arg1, arg2);

    public void warn<T0, T1, T2, T3>(string s, T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        write(Level.WARN, s, arg0, arg1, arg2, arg3);

    public void error<T0>(string s, T0 arg0) => write(Level.ERROR, s, arg0);

    public void error<T0, T1>(string s, T0 arg0, T1 arg1) => write(Level.ERROR, s, arg0, arg1);

    public void error<T0, T1, T2>(string s, T0 arg0, T1 arg1, T2 arg2) => write(Level.ERROR, s, arg0, arg1, arg2);

    public void error<T0, T1, T2, T3>(string s, T0 arg0, T1 arg1, T2 arg2, T3 arg3) =>
        write(Level.ERROR, s, arg0, arg1, arg2, arg3);

    /// <summary>
    /// Writes the bare text, without level word, time or class name.
    /// </summary>
    public void quota(string s, params object?[] args)
    {
        if (!isEnabled(Level.QUOTA))
        {
            return;
        }
        Console.Out.Write(format(s, args) + Environment.NewLine);
    }

    /// <summary>
    /// A logger at ERROR (3) with MIN_LEVEL at DEBUG (0) rejects INFO, since 3 &lt;= 1 is false,
    /// and lets ERROR (3) and QUOTA (5) pass.
    /// </summary>
    public bool isEnabled(Level level) => logLevel <= level && MIN_LEVEL <= level;

    /// <summary>Replaces {0}, {1} ... in order; text inserted earlier is searched by later placeholders.</summary>
    public static string format(string s, object?[]? args)
    {
        if (args == null)
        {
            return s;
        }
        var text = s;
        for (var i = 0; i < args.Length; i++)
        {
            // Only the exact form {0} matches, so {0:N2} stays as it is, as does a placeholder
            // without a value. With "{0} {1}" and the values "{1}" and "x", the first pass gives
            // "{1} {1}" and the second "x x".
            text = text.Replace("{" + i + "}", args[i]?.ToString() ?? "null", StringComparison.Ordinal);
        }
        return text;
    }

    private void write<T0>(Level level, string s, T0 arg0)
    {
        // Tested before the array is built; that is what keeps a disabled call free of boxing.
        if (isEnabled(level))
        {
            // A collection expression has no type of its own from which T0 could be inferred, so
            // this binds to the object?[] overload and does not call itself.
            write(level, s, [arg0]);
        }
    }

    private void write<T0, T1>(Level level, string s, T0 arg0, T1 arg1)
    {
        if (isEnabled(level))
        {
            write(level, s, [arg0, arg1]);
        }
    }

    private void write<T0, T1, T2>(Level level, string s, T0 arg0, T1 arg1, T2 arg2)
    {
        if (isEnabled(level))
        {
            write(level, s, [arg0, arg1, arg2]);
        }
    }

    private void write<T0, T1, T2, T3>(Level level, string s, T0 arg0, T1 arg1, T2 arg2, T3 arg3)
    {
        if (isEnabled(level))
        {
            write(level, s, [arg0, arg1, arg2, arg3]);
        }
    }

    private void write(Level level, string s, object?[] args)
    {
        // Needed although the generic overloads have tested already, because the params methods
        // come here directly.
        if (!isEnabled(level))
        {
            return;
        }
        // The time is local, and its "G" format follows the current culture, so the look of a line
        // depends on the host's settings.
        var line = LevelWord(level) + " " + DateTime.Now.ToString("G") + " " + format(s, args) + " [in " + name + "]";
        // Text and line break go out in one call, so another thread's line cannot land between
        // them.
        Console.Out.Write(line + Environment.NewLine);
    }

    private static string LevelWord(Level level) => level switch
    {
        Level.DEBUG => "[debug]",
        Level.INFO => "[info]",
        Level.WARN => "[warn]",
        _ => "[error]",
    };
}
