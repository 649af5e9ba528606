namespace zyq.server.gamingbase.translation;

/// <summary>The client texts for one locale, operator, game type, game and section.</summary>
public class Translation
{
    private readonly TranslationContainer translationContainer;
    private readonly Dictionary<string, string> translations;

    public Translation(string locale, string defaultLocale, string operatorKey, string gameType, string gameKey,
        string section)
    {
        translationContainer = TranslationContainer.Instance;
        translations = translationContainer.getTranslations(locale, defaultLocale, operatorKey, gameType, gameKey,
            section);
    }

    public Dictionary<string, string> Translations => translations;

    /// <summary>The key's pattern with the arguments filled in; an unknown key is its own text.</summary>
    public string get(string key, params object?[] args) =>
        translations.TryGetValue(key, out var pattern) ? Logger.format(pattern, args) : key;

    public string get(string key, string fallbackKey, params object?[] args) =>
        get(translations.ContainsKey(key) ? key : fallbackKey, args);
}
