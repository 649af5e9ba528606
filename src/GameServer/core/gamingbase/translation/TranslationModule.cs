namespace zyq.server.gamingbase.translation;

/// <summary>A node of the translation tree for a locale, operator, game type or game.</summary>
public class TranslationModule
{
    private static readonly Logger LOG = Logger.createLogger(typeof(TranslationModule));

    public enum Level
    {
        LOCALE = 0,
        OPERATOR = 1,
        GAME_TYPE = 2,
        GAME = 3,
    }

    private string? key;
    private Level level;
    private readonly Dictionary<string, TranslationModule> subModules;

    public TranslationModule(string path, bool isDirectory) : this(path, isDirectory, Level.LOCALE)
    {
    }

    public TranslationModule(string path, bool isDirectory, Level level)
    {
        // The key is derived from nothing yet; no resource format is defined.
        key = null;
        this.level = level;
        subModules = new Dictionary<string, TranslationModule>();
        LOG.debug("New Translation Module: {0}", path);
    }

    public virtual string? Key => key;

    public Level ModuleLevel => level;

    public IReadOnlyDictionary<string, TranslationModule> SubModules => subModules;

    /// <summary>No resource format is defined, so a module adds no texts.</summary>
    public void getTranslations(Dictionary<string, string> translations, string operatorKey, string gameType,
        string gameKey, string section)
    {
    }

    private void loadTranslation(string path) => LOG.debug("Loading translations from file: {0}", path);
}
