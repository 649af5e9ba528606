namespace zyq.server.gamingbase.logging;

/// <summary>The server's own logger: numbered placeholders, one line per call on standard output.</summary>
public class Logger
{
    public enum Level
    {
        DEBUG = 0,
        INFO = 1,
        WARN = 2,
        ERROR = 3,
        OFF = 4,
        QUOTA = 5,
    }

    public static Level MIN_LEVEL = Level.DEBUG;

    private readonly string name;
    private readonly Level logLevel;

    public Logger(Type type, Level logLevel)
    {
        name = type.FullName ?? type.Name;
        this.logLevel = logLevel;
    }

    public static Logger createLogger(Type type) => new(type, LogLevels.GetLevel(type));

    public string Name => name;

    public Level LogLevel => logLevel;

    public void debug(string s, params object?[] args) => write(Level.DEBUG, "[debug]", s, args);

    public void info(string s, params object?[] args) => write(Level.INFO, "[info]", s, args);

    public void warn(string s, params object?[] args) => write(Level.WARN, "[warn]", s, args);

    public void error(string s, params object?[] args) => write(Level.ERROR, "[error]", s, args);

    public void quota(string s, params object?[] args)
    {
        if (!isEnabled(Level.QUOTA))
        {
            return;
        }
        Console.Out.Write(format(s, args) + Environment.NewLine);
    }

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
            text = text.Replace("{" + i + "}", args[i]?.ToString() ?? "null", StringComparison.Ordinal);
        }
        return text;
    }

    private void write(Level level, string levelWord, string s, object?[] args)
    {
        if (!isEnabled(level))
        {
            return;
        }
        var line = levelWord + " " + DateTime.Now.ToString("G") + " " + format(s, args) + " [in " + name + "]";
        Console.Out.Write(line + Environment.NewLine);
    }
}
