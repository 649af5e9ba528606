/*
 * Swaps ids in component texts for entries of a language table and can undo the swap. OnCreate
 * registers the instance in the shared state, may claim the global language and loads a table
 * through Init; OnStart then runs Refresh, which passes components to SetStrings, and that calls
 * GetText for each string and remembers the original. Instances with UseGlobalLanguageFlag read
 * the shared table, others their own. On a change of language, the old table must be dropped
 * before Init, and Reset must run before Refresh.
 */
using System.Reflection;
using System.Text;
using HelperClasses;

namespace SlotKiosk.Presentation.Services;

/// <summary>
/// Translates the texts of the components on its object (and optionally its children): ids "IDS_KEY" in public
/// text properties, text fields and text-array fields are replaced from a ';'-separated language table read from the
/// data folder, else from a built-in text resource, followed by further built-in resources. The untranslated texts
/// are remembered so a change of language can restore and translate them anew. One instance may define the global
/// language that every instance with <see cref="UseGlobalLanguageFlag"/> shares.
/// </summary>
public sealed class InternationalizationScript : Behaviour
{
    public const string VersionPrefix = "version_";
    public const string HeaderKey = "textid";
    /// <summary>
    /// Characters that end a key. Others belong to it: "IDS_BET: 5" gives the key "BET:", colon
    /// included, because only the blank stops it.
    /// </summary>
    static readonly char[] msTerminators = [' ', '\n', '.', ',', ';', '!', '?'];
    static readonly PerEngineSlot<InternationalizationScript, GlobalState> msGlobal = new(() => new GlobalState());

    /// <summary>
    /// OnCreate clears this when another instance already holds the role, after which Init treats
    /// this one as an ordinary instance.
    /// </summary>
    public bool DefineGlobalLanguageFlag;
    /// <summary>
    /// Makes Refresh leave the components alone. The table is still loaded, so TranslateText keeps
    /// working.
    /// </summary>
    public bool DoNotSetFlag;
    /// <summary>Name of the built-in text resource used when the file is missing or empty.</summary>
    public string? LanguageDataCsv;
    /// <summary>Names of further built-in text resources, read after the first in list order.</summary>
    public List<string> ExtLanguageDataCsv = [];
    public string GlobalLanguageDataCsvFilename = "";
    public string LanguageDataCsvFilename = "";
    public SystemLanguage GlobalLanguage = SystemLanguage.English;
    public SystemLanguage Language = SystemLanguage.English;
    public SystemLanguage GlobalAlternativeLanguage = SystemLanguage.English;
    public SystemLanguage AlternativeLanguage = SystemLanguage.English;
    public bool DontDestroyOnLoadLevelFlag;
    public bool UseGlobalLanguageFlag = true;
    public bool DefaultIsSystemLanguageFlag;
    public bool IncludeChildrenFlag;
    public bool GlobalSetSoundScriptAutoFlag;
    public string IdentString = "IDS";
    public string EditorSceneFolder = "";

    /// <summary>
    /// This instance's own table, from key without prefix to text. Init fills it only when neither
    /// the defining flag nor UseGlobalLanguageFlag is set.
    /// </summary>
    SortedDictionary<string, string>? mDbTexts;
    bool mAlternativeLanguageUsedFlag;
    int mLanguageDataVersion;
    /// <summary>
    /// These three lists hold the originals of replaced texts. SetStrings adds to them, and Reset
    /// writes them back and empties them.
    /// </summary>
    readonly List<PropInfoClass> mPropInfoList = [];
    readonly List<FieldInfoClass> mFieldInfoList = [];
    readonly List<FieldInfoArrayClass> mFieldInfoArrayList = [];

    static GlobalState Global => msGlobal.Value;

    public static SystemLanguage CurGlobalLanguage => Global.Language;

    public static SystemLanguage CurGlobalAlternativeLanguage => Global.AlternativeLanguage;

    public static bool IsGlobalAlternativeLanguageUsedFlag => Global.AlternativeLanguageUsedFlag;

    public static int GlobalLanguageDataVersion => Global.DataVersion;

    public bool IsAlternativeLanguageUsedFlag => mAlternativeLanguageUsedFlag;

    public int LanguageDataVersion => mLanguageDataVersion;

    protected override void OnCreate()
    {
        if (DontDestroyOnLoadLevelFlag && Transform.Parent is null)
            GameObject.KeepAcrossLoads();
        Global.ScriptObjs.Add(this);
        // Must come before the claim below, which copies GlobalLanguage into the shared state;
        // later, the device's language would not reach it.
        if (DefaultIsSystemLanguageFlag)
        {
            var device = DeviceLanguageOf(SystemFacts.Language);
            if (UseGlobalLanguageFlag)
                GlobalLanguage = device;
            else
                Language = device;
        }
        if (DefineGlobalLanguageFlag)
        {
            // The first instance to claim the role keeps it until destroyed. A later claimant
            // loses its flag, so its settings do not overwrite the shared ones.
            if (Global.DefiningObject is null)
            {
                Global.DefiningObject = this;
                Global.Language = GlobalLanguage;
                Global.AlternativeLanguage = GlobalAlternativeLanguage;
                Global.SetSoundScriptAutoFlag = GlobalSetSoundScriptAutoFlag;
            }
            else
                DefineGlobalLanguageFlag = false;
        }
        Init();
    }

    protected override void OnStart()
    {
        // The shared values replace this instance's own settings, so its public fields show the
        // language in force and not the one it was set up with.
        GlobalLanguage = Global.Language;
        GlobalAlternativeLanguage = Global.AlternativeLanguage;
        GlobalSetSoundScriptAutoFlag = Global.SetSoundScriptAutoFlag;
        SetActiveSounds();
        Refresh();
    }

    protected override void OnDestroying()
    {
        var global = Global;
        global.ScriptObjs.Remove(this);
        // Frees the role for an instance created later. The shared table stays while other
        // instances are registered, since they may still translate from it.
        if (ReferenceEquals(global.DefiningObject, this))
            global.DefiningObject = null;
        if (global.ScriptObjs.Count == 0)
            global.DbTexts = null;
    }

    /// <summary>The device's language as a table language; English when the tables know no such column.</summary>
    public static SystemLanguage DeviceLanguageOf(DeviceLanguage device) =>
        Enum.TryParse(device.ToString(), out SystemLanguage language) ? language : SystemLanguage.English;

    public static void SetGlobalLanguage(SystemLanguage language) => SetGlobalLanguage(language, Global.AlternativeLanguage);

    public static void SetGlobalLanguage(SystemLanguage language, SystemLanguage alternativeLanguage)
    {
        var global = Global;
        // Init leaves a filled table alone, so without this the old language would stay in use.
        global.DbTexts = null;
        global.Language = language;
        global.AlternativeLanguage = alternativeLanguage;
        foreach (var script in global.ScriptObjs.ToList())
        {
            if (script.Init())
                break;
        }
        // Walks a copy, because setting component texts runs other code, and a change to
        // ScriptObjs during the loop would otherwise throw.
        foreach (var script in global.ScriptObjs.ToList())
        {
            script.GlobalLanguage = language;
            script.GlobalAlternativeLanguage = alternativeLanguage;
            // Restores the ids first. Translated texts no longer hold them, so Refresh alone would
            // find nothing to replace.
            script.Reset();
            script.Refresh();
        }
        SetActiveSounds();
    }

    public static void RefreshGlobalLanguage() => SetGlobalLanguage(Global.Language, Global.AlternativeLanguage);

    /// <summary>The text translated by the instance that defines the global language; unchanged without one.</summary>
    public static string TranslateTextGL(string text) =>
        Global.DefiningObject is { } defining && IsAlive(defining) ? defining.TranslateText(text) : text;

    public void SetLanguage(SystemLanguage language) => SetLanguage(language, AlternativeLanguage);

    public void SetLanguage(SystemLanguage language, SystemLanguage alternativeLanguage)
    {
        // Forces Init to read again when this instance has its own table. With
        // UseGlobalLanguageFlag set, Refresh still translates from the shared table, so the
        // language given here does not alter the component texts.
        mDbTexts = null;
        Language = language;
        AlternativeLanguage = alternativeLanguage;
        Init();
        Reset();
        Refresh();
    }

    public void RefreshLanguage() => SetLanguage(Language, AlternativeLanguage);

    /// <summary>
    /// Nothing is remembered here, so the caller must ask again after a change of language. Text
    /// without a known id comes back unchanged.
    /// </summary>
    public string TranslateText(string text)
    {
        var copy = text;
        GetText(ref copy);
        return copy;
    }

    /// <summary>
    /// Takes the key without its prefix, "START" and not "IDS_START", and matches case. It looks
    /// only in the instance's own table, so an instance on the shared table gets the alternative
    /// text; GetGlobalText reads the shared one.
    /// </summary>
    public string GetText(string idString, string alternativeText) =>
        mDbTexts is not null && mDbTexts.TryGetValue(idString, out var text) ? text : alternativeText;

    public string GetGlobalText(string idString, string alternativeText) =>
        Global.DbTexts is { } table && table.TryGetValue(idString, out var text) ? text : alternativeText;

    /// <summary>Writes every remembered untranslated text back, in the order remembered.</summary>
    public void Reset()
    {
        foreach (var info in mPropInfoList)
            info.Set();
        foreach (var info in mFieldInfoList)
            info.Set();
        foreach (var info in mFieldInfoArrayList)
            info.Set();
        // Emptied so that the next Refresh records afresh and a later Reset does not write texts
        // of components handled earlier.
        mPropInfoList.Clear();
        mFieldInfoList.Clear();
        mFieldInfoArrayList.Clear();
    }

    public void Refresh()
    {
        if (DoNotSetFlag || TableInUse is not { Count: > 0 })
            return;
        var components = IncludeChildrenFlag ? GameObject.GetComponentsInChildren<Component>(includeInactive: true) : GameObject.GetComponents<Component>();
        foreach (var component in components)
        {
            // Its own strings are settings such as file names and the id prefix, not texts to
            // show.
            if (ReferenceEquals(component, this))
                continue;
            SetStrings(component);
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
            {
                var element = field.FieldType.IsArray ? field.FieldType.GetElementType() : null;
                // Goes one level down into arrays of objects, so strings inside their elements are
                // translated too. String arrays are left out because SetStrings has already
                // handled them, and lists are not entered because they are not arrays.
                if (element is null || element.IsPrimitive || element == typeof(string) || element.IsGenericType)
                    continue;
                try
                {
                    if (field.GetValue(component) is Array items)
                    {
                        foreach (var item in items)
                            SetStrings(item);
                    }
                }
                catch (Exception error) when (error is TargetException or FieldAccessException or TargetInvocationException)
                {
                    // A member that cannot be read stays untranslated.
                }
            }
        }
    }

    /// <summary>Loads the table to use; true when this call produced it.</summary>
    public bool Init()
    {
        if (DefineGlobalLanguageFlag)
        {
            var global = Global;
            // A filled table is kept whatever its language, so a caller who wants another must set
            // it to null first.
            if (global.DbTexts is { Count: > 0 })
                return false;
            global.AlternativeLanguageUsedFlag = false;
            global.DbTexts = ReadLanguageData(true, global.Language);
            if (global.DbTexts.Count > 0)
                return true;
            // Tried only when no source has a column for the main language. ReadLanguageData
            // stores the header row as well, so a matching column makes the table non-empty even
            // without further rows.
            global.DbTexts = ReadLanguageData(true, global.AlternativeLanguage);
            if (global.DbTexts.Count == 0)
                return false;
            global.AlternativeLanguageUsedFlag = true;
            return true;
        }
        // An instance that only reads the shared table has nothing to load itself.
        if (UseGlobalLanguageFlag)
            return true;
        if (mDbTexts is { Count: > 0 })
            return false;
        // The same steps as for the shared table, with this instance's own languages, table and
        // flag.
        mAlternativeLanguageUsedFlag = false;
        mDbTexts = ReadLanguageData(false, Language);
        if (mDbTexts.Count > 0)
            return true;
        mDbTexts = ReadLanguageData(false, AlternativeLanguage);
        if (mDbTexts.Count == 0)
            return false;
        mAlternativeLanguageUsedFlag = true;
        return true;
    }

    /// <summary>
    /// Merges the sources into one table for one language, the first source to hold a key winning.
    /// With the header "textid;english;german", German is column 2, and the row "START;Start;Los"
    /// stores "Los" under "START".
    /// </summary>
    public SortedDictionary<string, string> ReadLanguageData(bool globalLanguageFlag, SystemLanguage language)
    {
        var table = new SortedDictionary<string, string>(StringComparer.Ordinal);
        var languageName = language.ToString().ToLowerInvariant();
        for (int source = -1; source < ExtLanguageDataCsv.Count; source++)
        {
            var rows = CsvParser.Parse(LoadLanguageData(globalLanguageFlag, source), ';', '"');
            if (rows.Count == 0 || rows[0].Count == 0)
                continue;
            int header = 0;
            var first = rows[0][0];
            // An optional first line carries the version: "version_12" gives 12, and an unreadable
            // number gives 0. The header is then expected in the next row. Where several sources
            // have such a line, the last one read sets the version.
            if (first.Length >= VersionPrefix.Length && first[..VersionPrefix.Length].ToLowerInvariant() == VersionPrefix)
            {
                var version = int.TryParse(first[VersionPrefix.Length..], NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
                if (globalLanguageFlag)
                    Global.DataVersion = version;
                else
                    mLanguageDataVersion = version;
                header = 1;
            }
            if (header >= rows.Count || rows[header].Count == 0 || rows[header][0].ToLowerInvariant() != HeaderKey)
                continue;
            // Starts at 1 to pass over the key column. A source without the language is skipped,
            // and the remaining ones are still read.
            int column = rows[header].FindIndex(1, cell => cell.ToLowerInvariant() == languageName);
            if (column < 0)
                continue;
            for (int r = header; r < rows.Count; r++)
            {
                var row = rows[r];
                // A row too short for the column adds nothing, which leaves the key open to a
                // later source. An empty field does count: "START;Start;" stores an empty German
                // text.
                if (row.Count <= column)
                    continue;
                if (table.TryAdd(row[0], row[column]))
                    continue;
                // Each source brings its own header row, so a repeat of that key is expected and
                // not logged.
                if (row[0] != HeaderKey)
                    DebugScript.Log("Key " + row[0] + " was already added to translations");
            }
        }
        return table;
    }

    /// <summary>Source -1 is the data-folder file (else the built-in table); 0 and up are the further resources.</summary>
    public string LoadLanguageData(bool globalLanguageFlag, int csvIndex)
    {
        if (csvIndex >= 0)
            return csvIndex < ExtLanguageDataCsv.Count ? ResourceText(ExtLanguageDataCsv[csvIndex]) : "";
        // The flag only picks the file name; both cases fall back to the same built-in resource.
        var fileName = globalLanguageFlag ? GlobalLanguageDataCsvFilename : LanguageDataCsvFilename;
        var text = "";
        if (!string.IsNullOrEmpty(fileName))
        {
            try
            {
                text = File.ReadAllText(DataFolder.Current + "/" + fileName, Encoding.UTF8);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                // A file that cannot be read counts as empty, which leads to the built-in table
                // below.
                text = "";
            }
        }
        // File and built-in table are not merged: a file with any content takes the resource's
        // place entirely.
        return text.Length == 0 && !string.IsNullOrEmpty(LanguageDataCsv) ? ResourceText(LanguageDataCsv) : text;
    }

    /// <summary>
    /// Finds the ids in order of position. In "Press IDS_START!" the id begins at 6 and its key at
    /// 10, and the "!" at 15 ends it, giving "IDS_START" and "START". A key without a terminator
    /// runs to the end of the text.
    /// </summary>
    public List<IdString> GetTextId(string? text)
    {
        var found = new List<IdString>();
        if (text is null)
            return found;
        var start = IdentString + "_";
        int at = text.IndexOf(start, StringComparison.Ordinal);
        while (at >= 0)
        {
            int keyStart = at + start.Length;
            int end = text.IndexOfAny(msTerminators, keyStart);
            var key = text[keyStart..(end < 0 ? text.Length : end)];
            found.Add(new IdString(start + key, key, at, keyStart));
            at = text.IndexOf(start, at + 1, StringComparison.Ordinal);
        }
        return found;
    }

    /// <summary>Replaces the ids of the text from the table in use; true when the text held an id.</summary>
    public bool GetText(ref string text)
    {
        var ids = GetTextId(text);
        var table = TableInUse;
        foreach (var id in ids)
        {
            // Replace changes each occurrence at once, so when an id is listed twice the second
            // pass finds nothing left. An id missing from the table stays visible in the text.
            if (table is { Count: > 0 } && table.TryGetValue(id.RelIdString, out var translated))
                text = text.Replace(id.AbsIdString, translated, StringComparison.Ordinal);
        }
        // True even if no key was found in the table, so callers remember the text regardless.
        return ids.Count > 0;
    }

    public void SetStrings(object? obj)
    {
        if (obj is null)
            return;
        var type = obj.GetType();
        foreach (var property in type.GetProperties(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public))
        {
            // An indexer cannot be read without arguments, so it is passed over.
            if (property.PropertyType != typeof(string) || property.GetIndexParameters().Length > 0)
                continue;
            try
            {
                var original = (string?)property.GetValue(obj);
                var text = original;
                if (text is null || !GetText(ref text))
                    continue;
                // Recorded before the write, while the original is at hand. If the setter then
                // fails, the entry stays, and Reset tolerates a second failure.
                mPropInfoList.Add(new PropInfoClass(property, obj, original!));
                property.SetValue(obj, text);
            }
            catch (Exception error) when (IsMemberFailure(error))
            {
                // A property that cannot be read or written keeps its text.
            }
        }
        foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
        {
            try
            {
                if (field.FieldType == typeof(string))
                    TranslateField(field, obj);
                else if (field.FieldType == typeof(string[]))
                    TranslateArrayField(field, obj);
            }
            catch (Exception error) when (IsMemberFailure(error))
            {
                // A field that cannot be written keeps its text.
            }
        }
    }

    /// <summary>Makes the sound set of the global language the active one, else that of the fall-back language.</summary>
    public static void SetActiveSounds()
    {
        var global = Global;
        if (!global.SetSoundScriptAutoFlag)
            return;
        if (!SoundsScript.SetActiveSoundsScript(global.Language, true))
            SoundsScript.SetActiveSoundsScript(global.AlternativeLanguage, true);
    }

    /// <summary>
    /// May be null or empty before a table has been loaded, so its users check before looking up.
    /// </summary>
    SortedDictionary<string, string>? TableInUse => UseGlobalLanguageFlag ? Global.DbTexts : mDbTexts;

    void TranslateField(FieldInfo field, object obj)
    {
        var original = (string?)field.GetValue(obj);
        var text = original;
        if (text is null || !GetText(ref text))
            return;
        mFieldInfoList.Add(new FieldInfoClass(field, obj, original!));
        field.SetValue(obj, text);
    }

    void TranslateArrayField(FieldInfo field, object obj)
    {
        if (field.GetValue(obj) is not string[] texts)
            return;
        var remembered = new FieldInfoArrayClass(field, obj);
        for (int i = 0; i < texts.Length; i++)
        {
            var text = texts[i];
            if (text is null || !GetText(ref text))
                continue;
            // The array still holds the original at this point; after the next line it would be
            // the translation that is remembered.
            remembered.AddElement(i, texts[i]);
            texts[i] = text;
        }
        if (remembered.IsEmpty)
            return;
        mFieldInfoArrayList.Add(remembered);
        field.SetValue(obj, texts);
    }

    /// <summary>
    /// No engine, no registry or no such resource all give an empty text, which parses to no rows,
    /// so that source is skipped.
    /// </summary>
    static string ResourceText(string name)
    {
        var engine = EngineCore.TryGetCurrent();
        return engine is not null && engine.Services.TryGet(out ResourceRegistry? registry) ? registry!.Load<string>(name) ?? "" : "";
    }

    /// <summary>
    /// Failures that reflection reports for a single member, including an exception thrown inside a
    /// getter or setter, which arrives wrapped in TargetInvocationException. Other exceptions pass
    /// on to the caller.
    /// </summary>
    static bool IsMemberFailure(Exception error) =>
        error is TargetException or TargetInvocationException or ArgumentException or FieldAccessException
            or MethodAccessException or InvalidCastException;

    /// <summary>One id found in a text: the whole id with its prefix, the key, and where each starts.</summary>
    public sealed class IdString(string absId, string relId, int absPos, int relPos)
    {
        public string AbsIdString { get; } = absId;
        public string RelIdString { get; } = relId;
        public int AbsIdPos { get; } = absPos;
        public int RelIdPos { get; } = relPos;
    }

    /// <summary>An untranslated property text and where it belongs.</summary>
    public sealed class PropInfoClass(PropertyInfo pi, object obj, string text)
    {
        public void Set()
        {
            try
            {
                // SetStrings also collects static properties, which take no target object. The
                // getter exists because the text was read through it.
                pi.SetValue(pi.GetMethod!.IsStatic ? null : obj, text);
            }
            catch (Exception error) when (IsMemberFailure(error))
            {
                // The owner no longer takes the text.
            }
        }
    }

    /// <summary>An untranslated field text and where it belongs.</summary>
    public sealed class FieldInfoClass(FieldInfo fi, object obj, string text)
    {
        /// <summary>
        /// Needs no static case, since SetStrings looks at instance fields only.
        /// </summary>
        public void Set() => fi.SetValue(obj, text);
    }

    /// <summary>The untranslated elements of one text-array field, by index.</summary>
    public sealed class FieldInfoArrayClass(FieldInfo fi, object obj)
    {
        /// <summary>
        /// Only the replaced elements, so Reset leaves the others as they are at that time.
        /// </summary>
        readonly SortedDictionary<int, string> mElementList = [];

        public bool IsEmpty => mElementList.Count == 0;

        public void AddElement(int index, string text) => mElementList[index] = text;

        public void Set()
        {
            // Reads the field again because the owner may have put another array there since;
            // indexes beyond its length are dropped.
            if (fi.GetValue(obj) is not string[] texts)
                return;
            foreach (var (index, text) in mElementList)
            {
                if (index < texts.Length)
                    texts[index] = text;
            }
            fi.SetValue(obj, texts);
        }
    }

    /// <summary>
    /// The state shared through Global: who defines the language, which instances exist, and the
    /// common table.
    /// </summary>
    sealed class GlobalState
    {
        public InternationalizationScript? DefiningObject;
        /// <summary>
        /// Kept in order of creation; OnCreate adds and OnDestroying removes.
        /// </summary>
        public readonly List<InternationalizationScript> ScriptObjs = [];
        public SystemLanguage Language = SystemLanguage.English;
        public SystemLanguage AlternativeLanguage = SystemLanguage.English;
        public bool AlternativeLanguageUsedFlag;
        public bool SetSoundScriptAutoFlag;
        /// <summary>
        /// Null makes the defining instance's next Init read the sources again.
        /// </summary>
        public SortedDictionary<string, string>? DbTexts;
        public int DataVersion;
    }
}
