/*
 * Checks how language tables are found, merged and applied to the texts of a scene's components.
 * The constructor sets up a data folder and two built-in resources; Place then builds an object
 * with a Sign and the script, lets the test configure the script and runs one frame. Tests read
 * the translated Sign or ask the script directly. Own gives a script its own language, while the
 * global test goes through the static methods that reach instances by themselves.
 */
using SlotKiosk.Engine;
using SlotKiosk.Presentation.Services;
using SlotKiosk.Presentation.Tests.Frontend.Facade;

namespace SlotKiosk.Presentation.Tests.Services.Language;

/// <summary>Language tables from the data folder or the built-in resources, applied to a scene's components.</summary>
[Collection(FacadeStaticsCollection.Name)]
public sealed class InternationalizationScriptTests : IDisposable
{
    /// <summary>
    /// The first row names the key column and the languages; a text refers to a key with IDS_ in
    /// front of it.
    /// </summary>
    const string BuiltIn = "TextID;German;English\nWELCOME;Willkommen;Welcome\nBYE;Tschüss;Bye\n";

    readonly string mDataFolder = Directory.CreateTempSubdirectory("slotkiosk-language-").FullName;
    readonly HeadlessHost mHost;

    public InternationalizationScriptTests()
    {
        mHost = new HeadlessHost(options =>
        {
            options.Engine.DevelopmentBuild = true;
            options.Engine.Services.Set(new DataFolderLocation(mDataFolder));
        });
        ResourceRegistry.Current.Add("lang/builtin", BuiltIn);
        // WELCOME is here a second time with another text to provoke a double key, while EXTRA
        // exists in this table alone.
        ResourceRegistry.Current.Add("lang/extra", "textid;german\nWELCOME;Hallo\nEXTRA;Noch mehr\n");
    }

    public void Dispose()
    {
        mHost.Dispose();
        Directory.Delete(mDataFolder, recursive: true);
    }

    /// <summary>A component with every kind of text the script reaches.</summary>
    public sealed class Sign : Behaviour
    {
        public string Caption = "IDS_WELCOME!";
        /// <summary>
        /// Covers two ids in one string, a text without an id and an id that no table knows.
        /// </summary>
        public string[] Lines = ["IDS_BYE and IDS_BYE.", "plain", "IDS_MISSING"];
        /// <summary>
        /// The id sits in an object inside an array, so the script has to descend into the elements
        /// to find it.
        /// </summary>
        public Part[] Parts = [new() { Text = "IDS_EXTRA" }];

        public string Title { get; set; } = "Say IDS_WELCOME";

        public sealed class Part
        {
            public string Text = "";
        }
    }

    (InternationalizationScript Script, Sign Sign) Place(Action<InternationalizationScript> configure)
    {
        var obj = new GameObject("Sign");
        // The object stays inactive until configure has run; otherwise the script could start with
        // its default settings.
        obj.SetActive(false);
        var sign = obj.AddComponent<Sign>();
        var script = obj.AddComponent<InternationalizationScript>();
        script.LanguageDataCsv = "lang/builtin";
        configure(script);
        obj.SetActive(true);
        mHost.Step();
        return (script, sign);
    }

    static void Own(InternationalizationScript script, SystemLanguage language)
    {
        // Detaches the script from the global language. The file own.csv is looked up in the data
        // folder and need not exist.
        script.UseGlobalLanguageFlag = false;
        script.Language = language;
        script.LanguageDataCsvFilename = "own.csv";
    }

    /// <summary>
    /// A missing file and an empty one both lead to the built-in table.
    /// </summary>
    [Theory]
    [InlineData(null, "Willkommen!")]
    [InlineData("", "Willkommen!")]
    [InlineData("textid;german\nWELCOME;Servus\n", "Servus!")]
    public void TheTableComesFromTheDataFolderElseFromTheBuiltInResource(string? file, string caption)
    {
        if (file is not null)
            File.WriteAllText(Path.Combine(mDataFolder, "own.csv"), file);

        var (_, sign) = Place(s => Own(s, SystemLanguage.German));

        Assert.Equal(caption, sign.Caption);
    }

    [Fact]
    public void PropertiesFieldsArrayElementsAndObjectsInArraysAreTranslatedAndResetRestoresTheIds()
    {
        var (script, sign) = Place(s => Own(s, SystemLanguage.English));

        Assert.Equal("Welcome!", sign.Caption);
        Assert.Equal("Say Welcome", sign.Title);
        Assert.Equal(["Bye and Bye.", "plain", "IDS_MISSING"], sign.Lines);

        // The translated texts contain no ids any more, so Reset can succeed only with the
        // originals kept from before the translation.
        script.Reset();

        Assert.Equal("IDS_WELCOME!", sign.Caption);
        Assert.Equal("Say IDS_WELCOME", sign.Title);
        Assert.Equal(["IDS_BYE and IDS_BYE.", "plain", "IDS_MISSING"], sign.Lines);
    }

    [Fact]
    public void FurtherResourcesAddKeysButTheEarlierSourceWinsAndTheDoubleIsLogged()
    {
        var (script, sign) = Place(s =>
        {
            Own(s, SystemLanguage.German);
            s.ExtLanguageDataCsv = ["lang/extra"];
        });

        Assert.Equal("Noch mehr", sign.Parts[0].Text);
        // The built-in table is read before the extra one, so "Willkommen" stays and "Hallo" is
        // dropped with a log entry.
        Assert.Equal("Willkommen", script.GetText("WELCOME", "?"));
        Assert.Contains(mHost.Log.Entries, e => e.Message.Contains("Key WELCOME was already added to translations"));
        // The header row of the second table must not be taken for a repeated key.
        Assert.DoesNotContain(mHost.Log.Entries, e => e.Message.Contains("Key textid"));
    }

    /// <summary>
    /// "version_x" has no number and gives version 0, yet it still counts as a version row: the
    /// header below it is found, or key A would have no text.
    /// </summary>
    [Theory]
    [InlineData("VERSION_7;;\ntextid;english\nA;a\n", 7)]
    [InlineData("version_x\ntextid;english\nA;a\n", 0)]
    [InlineData("textid;english\nA;a\n", 0)]
    public void AVersionRowSetsTheVersionAndMovesTheHeaderDown(string file, int version)
    {
        File.WriteAllText(Path.Combine(mDataFolder, "own.csv"), file);

        var (script, _) = Place(s => Own(s, SystemLanguage.English));

        Assert.Equal(version, script.LanguageDataVersion);
        Assert.Equal("a", script.GetText("A", "?"));
    }

    [Fact]
    public void ALanguageWithoutAColumnFallsBackAndSaysSo()
    {
        // No table has a French column, so the script takes the German one and sets its flag.
        var (script, sign) = Place(s =>
        {
            Own(s, SystemLanguage.French);
            s.AlternativeLanguage = SystemLanguage.German;
        });

        Assert.True(script.IsAlternativeLanguageUsedFlag);
        Assert.Equal("Willkommen!", sign.Caption);
        Assert.Equal("fallback", script.GetText("NOPE", "fallback"));
    }

    [Fact]
    public void ChangingTheGlobalLanguageRestoresAndTranslatesEveryInstanceAnew()
    {
        // No global table is loaded yet, so the id comes back unchanged.
        Assert.Equal("IDS_WELCOME", InternationalizationScript.TranslateTextGL("IDS_WELCOME"));
        var (_, sign) = Place(s =>
        {
            s.DefineGlobalLanguageFlag = true;
            s.GlobalLanguage = SystemLanguage.German;
            // This file does not exist in the data folder, so the built-in table from Place serves
            // the global language too.
            s.GlobalLanguageDataCsvFilename = "global.csv";
        });
        Assert.Equal("Willkommen!", sign.Caption);

        // The sign already shows German text without ids, so it has to be restored before the
        // English pass. This happens within the call, with no frame in between.
        InternationalizationScript.SetGlobalLanguage(SystemLanguage.English);

        Assert.Equal("Welcome!", sign.Caption);
        Assert.Equal("Bye", InternationalizationScript.TranslateTextGL("IDS_BYE"));
        Assert.Equal(SystemLanguage.English, InternationalizationScript.CurGlobalLanguage);
    }

    [Fact]
    public void IdsEndAtTheTerminatorsOrTheEndOfTheTextAndMayOverlap()
    {
        var script = new GameObject("x").AddComponent<InternationalizationScript>();

        Assert.Equal(["NAME", "GREETING"], script.GetTextId("Hello IDS_NAME, IDS_GREETING!").Select(id => id.RelIdString));
        // The first id starts at 0 and runs to the end, giving "IDS_X"; the search then also finds
        // the id inside it, giving "X".
        Assert.Equal(["IDS_X", "X"], script.GetTextId("IDS_IDS_X").Select(id => id.RelIdString));
        var last = Assert.Single(script.GetTextId("at the end IDS_END"));
        // "at the end " has 11 characters, so the id starts at 11 and its name, after the four
        // characters of IDS_, at 15.
        Assert.Equal((11, 15, "IDS_END"), (last.AbsIdPos, last.RelIdPos, last.AbsIdString));
        Assert.Empty(script.GetTextId(null));
    }
}
