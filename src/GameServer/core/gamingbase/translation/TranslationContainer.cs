/*
 * Answers text lookups from a single container that is built when Instance is first read. Building
 * runs create, then loadModules, which turns each listed directory into a root module. A lookup
 * takes the root of the wanted locale or, if there is none, that of the default locale, and lets
 * it fill a new dictionary. As getResourceListing returns an empty list, no roots arise and
 * lookups give an empty dictionary.
 */
namespace zyq.server.gamingbase.translation;

/// <summary>The process-wide tree of translation modules, one root per locale.</summary>
public class TranslationContainer
{
    private static readonly Logger LOG = Logger.createLogger(typeof(TranslationContainer));

    public const string ROOT_DIR = "zyq/translation";

    /// <summary>
    /// Lazy lets one thread run create while others wait for the same instance. An exception that
    /// escapes create is kept and thrown again at each later access, so a failed start is not
    /// retried.
    /// </summary>
    private static readonly Lazy<TranslationContainer> INSTANCE = new(create);

    private readonly Dictionary<string, TranslationModule> rootModules = new();

    private TranslationContainer()
    {
    }

    public static TranslationContainer Instance => INSTANCE.Value;

    public IReadOnlyDictionary<string, TranslationModule> RootModules => rootModules;

    public Dictionary<string, string> getTranslations(string locale, string defaultLocale, string operatorKey,
        string gameType, string gameKey, string section)
    {
        var translations = new Dictionary<string, string>();
        if (rootModules.TryGetValue(locale, out var module))
        {
            // Once the locale has a root, the default locale is not consulted, so texts of two
            // locales are not mixed even if this module adds nothing.
            module.getTranslations(translations, operatorKey, gameType, gameKey, section);
            return translations;
        }
        LOG.warn("No root module exists for locale: {0}. Using default locale ({1})", locale, defaultLocale);
        if (rootModules.TryGetValue(defaultLocale, out var defaultModule))
        {
            defaultModule.getTranslations(translations, operatorKey, gameType, gameKey, section);
        }
        else if (rootModules.Count == 0)
        {
            // No texts are shipped at all: the empty answer is the normal one and no fault of the run.
            LOG.warn("Default locale ({0}) does not exists", defaultLocale);
        }
        else
        {
            // Reached only when roots exist but neither locale has one, which is why it is logged
            // as an error and not as a warning.
            LOG.error("Default locale ({0}) does not exists", defaultLocale);
        }
        return translations;
    }

    public List<TranslationResource> getResourceListing(string path) => new();

    private static TranslationContainer create()
    {
        var container = new TranslationContainer();
        try
        {
            container.loadModules();
        }
        catch (IOException e)
        {
            // The container is still returned, with whatever modules were stored before the
            // failure, so lookups go on working with those.
            LOG.error("Could not get translation resources", e);
        }
        return container;
    }

    private void loadModules()
    {
        foreach (var resource in getResourceListing(ROOT_DIR))
        {
            if (resource.IsDirectory)
            {
                var module = new TranslationModule(resource.FilePath!, resource.IsDirectory);
                // A dictionary refuses a null key, hence the fallback. Assigning by index lets a
                // later module with the same key replace the earlier one without an exception.
                rootModules[module.Key ?? ""] = module;
            }
        }
    }
}
