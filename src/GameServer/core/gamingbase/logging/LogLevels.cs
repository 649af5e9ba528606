namespace zyq.server.gamingbase.logging;

/// <summary>Own level of every logger; the same for every class.</summary>
public static class LogLevels
{
    public static Logger.Level DEFAULT = Logger.Level.ERROR;

    public static Logger.Level GetLevel(Type type) => DEFAULT;
}
