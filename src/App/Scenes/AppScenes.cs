/*
 * Gathers scenes from two places, the s_own table and the scene sources found by reflection, and
 * opens one of them. Open runs the whole path: it registers the table, adds each source to the
 * engine, derives the win-shown test scenes from the sources' games, and only then picks, checks
 * and loads a scene, because both the default choice and the check ask the engine what is
 * registered. An unknown name ends in a UsageException whose text lists the names to choose from.
 * The class itself holds no state that changes; the registrations live in the engine.
 */
using System.Reflection;
using SlotKiosk.App.Commands;
using SlotKiosk.Engine;
using SlotKiosk.Games.Tests;
using SlotKiosk.Games.Tests.Torvello;
using SlotKiosk.Presentation.Lobby;

namespace SlotKiosk.App.Scenes;

/// <summary>
/// The scenes the app knows and which one opens first. The app registers its own test scenes; the lobby and the
/// games come from scene catalogues: every public <see cref="ISceneSource"/> with a parameterless constructor in
/// the Games or Presentation assembly is added to the engine. The first scene is the start loader, which opens the
/// lobby (or, while no lobby exists, the next registered scene); without a start loader, the engine test scene.
/// </summary>
public static class AppScenes
{
    /// <summary>
    /// Comes from a catalogue like the games do, so GameNames has to leave it out by this name.
    /// </summary>
    public const string Lobby = "KIOSK";

    public const string StartLoader = "KioskStart";

    /// <summary>
    /// Simple assembly names, loaded in this order. The order also decides which games get the
    /// lower win-shown numbers.
    /// </summary>
    private static readonly string[] s_catalogueAssemblies = ["Games", "Presentation"];

    /// <summary>
    /// Scene name to build index and builder. A name entered twice keeps only its last entry
    /// without an error, as the indexer form overwrites. Entries that look up a Builders table do
    /// so when this class is first used, so a missing key there fails the whole class and not just
    /// one scene. The build indices need not be in order, but keep clear of 940 to 999 and of 1100
    /// upwards, which RegisterWinShownScenes hands out.
    /// </summary>
    private static readonly Dictionary<string, (int BuildIndex, Action<Scene> Build)> s_own = new(StringComparer.Ordinal)
    {
        [EngineTestScene.Name] = (900, EngineTestScene.Build),
        [BenchScene.Name] = (901, BenchScene.Build),
        [ShaderTestScene.Name] = (902, ShaderTestScene.Build),
        [SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame.FrameworkTestScene.Name] = (903, SlotKiosk.Presentation.Tests.Frontend.FrameworkScene.TestGame.FrameworkTestScene.Build),
        [TorvelloGambleScenes.Wins] = (904, TorvelloGambleScenes.Builders[TorvelloGambleScenes.Wins]),
        [TorvelloGambleScenes.Loses] = (905, TorvelloGambleScenes.Builders[TorvelloGambleScenes.Loses]),
        [TorvelloGambleScenes.BlackRedWins] = (906, TorvelloGambleScenes.Builders[TorvelloGambleScenes.BlackRedWins]),
        [TorvelloGambleScenes.BlackRedLoses] = (907, TorvelloGambleScenes.Builders[TorvelloGambleScenes.BlackRedLoses]),
        [TorvelloGambleScenes.PlusWins] = (908, TorvelloGambleScenes.Builders[TorvelloGambleScenes.PlusWins]),
        [TorvelloGambleScenes.PlusLoses] = (909, TorvelloGambleScenes.Builders[TorvelloGambleScenes.PlusLoses]),
        [SlotKiosk.Presentation.Tests.Lobby.Scene.BundleTestScene.KioskBundleTestScene.Name] = (910, SlotKiosk.Presentation.Tests.Lobby.Scene.BundleTestScene.KioskBundleTestScene.Build),
        [SlotKiosk.Games.Tests.Plumvexa.PlumvexaCherriesScene.Name] = (911, SlotKiosk.Games.Tests.Plumvexa.PlumvexaCherriesScene.Build),
        [TorvelloGambleScenes.WinThenLose] = (912, TorvelloGambleScenes.Builders[TorvelloGambleScenes.WinThenLose]),
        [TorvelloGambleScenes.BlackRedWinThenLose] = (913, TorvelloGambleScenes.Builders[TorvelloGambleScenes.BlackRedWinThenLose]),
        [TorvelloGambleScenes.PlusWinThenLose] = (914, TorvelloGambleScenes.Builders[TorvelloGambleScenes.PlusWinThenLose]),
        [SlotKiosk.Games.Tests.Wimbrelo.WimbreloTestScenes.CapWin] = (926, SlotKiosk.Games.Tests.Wimbrelo.WimbreloTestScenes.BuildCapWin),
        [SlotKiosk.Games.Tests.Wimbrelo.WimbreloTestScenes.Morph] = (927, SlotKiosk.Games.Tests.Wimbrelo.WimbreloTestScenes.BuildMorph),
        [SlotKiosk.Games.Tests.Nocrath.NocrathTestScenes.FreeGames] = (928, SlotKiosk.Games.Tests.Nocrath.NocrathTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.NocrathII.NocrathIITestScenes.StickyWilds] = (929, SlotKiosk.Games.Tests.NocrathII.NocrathIITestScenes.Build),
        [SlotKiosk.Games.Tests.Skarneth.SkarnethTestScenes.FreeGames] = (1015, SlotKiosk.Games.Tests.Skarneth.SkarnethTestScenes.Build),
        [SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Ambrosett] = (930, SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Builders[SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Ambrosett]),
        [SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Pexilon] = (931, SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Builders[SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Pexilon]),
        [SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Plumvexa] = (932, SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Builders[SlotKiosk.Games.Tests.GambleByHand.WonGambleScenes.Plumvexa]),
        [SlotKiosk.Games.Tests.Saltamor.SaltamorTestScenes.FreeGames] = (933, SlotKiosk.Games.Tests.Saltamor.SaltamorTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Zendralo.ZendraloTestScenes.FreeGames] = (934, SlotKiosk.Games.Tests.Zendralo.ZendraloTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Drostavel.DrostavelTestScenes.FreeGames] = (1005, SlotKiosk.Games.Tests.Drostavel.DrostavelTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Cindravel.CindravelTestScenes.Rockets] = (1040, SlotKiosk.Games.Tests.Cindravel.CindravelTestScenes.BuildRockets),
        [SlotKiosk.Games.Tests.Cindravel.CindravelTestScenes.RocketWin] = (1041, SlotKiosk.Games.Tests.Cindravel.CindravelTestScenes.BuildRocketWin),
        [SlotKiosk.Games.Tests.LunescaII.LunescaIITestScenes.FreeGames] = (935, SlotKiosk.Games.Tests.LunescaII.LunescaIITestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.LunescaII.LunescaIITestScenes.Expansion] = (937, SlotKiosk.Games.Tests.LunescaII.LunescaIITestScenes.BuildExpansion),
        [SlotKiosk.Games.Tests.LunescaII.LunescaIITestScenes.Zones] = (936, SlotKiosk.Games.Tests.LunescaII.LunescaIITestScenes.BuildZones),
        [SlotKiosk.Games.Tests.HelvaduneII.HelvaduneIITestScenes.FreeGames] = (1020, SlotKiosk.Games.Tests.HelvaduneII.HelvaduneIITestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Kobrenhal.KobrenhalTestScenes.FreeGames] = (1000, SlotKiosk.Games.Tests.Kobrenhal.KobrenhalTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Kobrenhal.KobrenhalTestScenes.Expansion] = (1001, SlotKiosk.Games.Tests.Kobrenhal.KobrenhalTestScenes.BuildExpansion),
        [SlotKiosk.Games.Tests.Vantorel.VantorelTestScenes.Spiral] = (1035, SlotKiosk.Games.Tests.Vantorel.VantorelTestScenes.BuildSpiral),
        [SlotKiosk.Games.Tests.Brunzel.BrunzelTestScenes.FreeGames] = (1010, SlotKiosk.Games.Tests.Brunzel.BrunzelTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Miravunt.MiravuntTestScenes.FreeGames] = (1025, SlotKiosk.Games.Tests.Miravunt.MiravuntTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Yrma.YrmaTestScenes.FreeGames] = (1031, SlotKiosk.Games.Tests.Yrma.YrmaTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.FreeGames] = (1048, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.Wins] = (1049, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildWins),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.GrownInFreeGames] = (1090, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildGrownInFreeGames),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.GrownAtTheTop] = (1098, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildGrownAtTheTop),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.WinShownQuit] = (1070, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildWinShownQuit),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.WinShownLobby] = (1071, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildWinShownLobby),
        [SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.WinPastSevenDigitsQuit] = (1072, SlotKiosk.Games.Tests.Tazmet.TazmetTestScenes.BuildWinPastSevenDigitsQuit),
        [SlotKiosk.Games.Tests.Murnival.MurnivalTestScenes.Main] = (1052, SlotKiosk.Games.Tests.Murnival.MurnivalTestScenes.BuildMain),
        [SlotKiosk.Games.Tests.Murnival.MurnivalTestScenes.FreeGames] = (1053, SlotKiosk.Games.Tests.Murnival.MurnivalTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Murnival.MurnivalTestScenes.Gamble] = (1059, SlotKiosk.Games.Tests.Murnival.MurnivalTestScenes.BuildGamble),
        [SlotKiosk.Games.Tests.Murnival.MurnivalWinShownScenes.Quit] = (1066, SlotKiosk.Games.Tests.Murnival.MurnivalWinShownScenes.BuildQuit),
        [SlotKiosk.Games.Tests.Murnival.MurnivalWinShownScenes.Lobby] = (1067, SlotKiosk.Games.Tests.Murnival.MurnivalWinShownScenes.BuildLobby),
        [SlotKiosk.Games.Tests.Murnival.MurnivalWinShownScenes.PastSevenDigits] = (1068, SlotKiosk.Games.Tests.Murnival.MurnivalWinShownScenes.BuildPastSevenDigits),
        [SlotKiosk.Games.Tests.Nuvorim.NuvorimTestScenes.FreeGames] = (1044, SlotKiosk.Games.Tests.Nuvorim.NuvorimTestScenes.BuildFreeGames),
        [SlotKiosk.Games.Tests.Nuvorim.NuvorimTestScenes.Durvan] = (1045, SlotKiosk.Games.Tests.Nuvorim.NuvorimTestScenes.BuildDurvan),
        [SlotKiosk.Games.Tests.Nuvorim.NuvorimTestScenes.SpecialK] = (1046, SlotKiosk.Games.Tests.Nuvorim.NuvorimTestScenes.BuildSpecialK),
        [SlotKiosk.Games.Tests.MurnivalKit.KitWindowScenes.Panel] = (1056, SlotKiosk.Games.Tests.MurnivalKit.KitWindowScenes.BuildPanel),
        [SlotKiosk.Games.Tests.MurnivalKit.KitWindowScenes.Ladder] = (1057, SlotKiosk.Games.Tests.MurnivalKit.KitWindowScenes.BuildLadder),
        [SlotKiosk.Games.Tests.MurnivalKit.KitWindowScenes.BlackRed] = (1058, SlotKiosk.Games.Tests.MurnivalKit.KitWindowScenes.BuildBlackRed),
    };

    /// <summary>
    /// A view of the table's keys in no promised order; UnknownScene sorts them before showing
    /// them.
    /// </summary>
    public static IReadOnlyCollection<string> OwnNames => s_own.Keys;

    /// <summary>
    /// Registers every scene with the engine and loads <paramref name="requested"/>, or the first scene when null.
    /// Returns the scene loaded.
    /// </summary>
    /// <exception cref="UsageException">No scene of that name.</exception>
    public static string Open(EngineCore engine, string? requested)
    {
        engine.MakeCurrent();
        foreach ((string name, (int index, Action<Scene> build)) in s_own)
            engine.Scenes.Register(name, index, build);
        // Turned into a list once because Catalogues creates new objects each time it is
        // enumerated. The engine, the win-shown scenes and the error text must all work with the
        // same instances.
        List<ISceneSource> catalogues = Catalogues().ToList();
        foreach (ISceneSource catalogue in catalogues)
            engine.Scenes.AddSource(catalogue);
        // Needs the catalogues, and has to run before the scene is chosen so that a win-shown name
        // can be requested too.
        RegisterWinShownScenes(engine, catalogues);

        // Only null asks for the default; an empty string counts as a requested name and goes
        // through the check below.
        string scene = requested ?? FirstScene(engine);
        // Asked before loading, so a mistyped name becomes a usage error with the list of names,
        // not a failure inside the engine.
        if (!engine.Scenes.CanLoad(scene))
            throw new UsageException(UnknownScene(scene, catalogues));
        engine.Scenes.Load(scene);
        return scene;
    }

    /// <summary>Each game three times more as test scenes, played until a win waits for collect-or-gamble (or takes the credits past seven digits) and then left.</summary>
    private static void RegisterWinShownScenes(EngineCore engine, IEnumerable<ISceneSource> catalogues)
    {
        // Two numbers a game, counted across all catalogues: the first game gets 940 and 941, the
        // second 942 and 943. The table's own numbers resume at 1000, so the gap holds 30 games.
        int index = 940;
        // the third kind came later: its own numbers, after the app's own test scenes
        int pastIndex = 1100;
        // The driver presses the framework panel's Start and reads the framework's collect-or-gamble state.
        foreach (ISceneSource catalogue in catalogues.Where(c => c is not IOwnEngineGameSource))
        {
            // Taking one catalogue at a time keeps each name with the source that can find it.
            // Names are sorted within a catalogue only, so a new game shifts the numbers of the
            // games after it; refer to these scenes by name, not by number.
            foreach (string game in GameNames([catalogue]))
            {
                // The name has just come from this catalogue's own list, so it is expected to be
                // found. The variable belongs to one pass of the loop, so each builder below keeps
                // its own game.
                SceneDefinition definition = catalogue.Find(game)!;
                // The number is taken now, while the builder runs only when the scene is built.
                // The game's own Build is passed on, so the test scene plays the real game with
                // the driver around it.
                engine.Scenes.Register(game + WinShownScenes.QuitSuffix, index++, scene => WinShownScenes.Build(scene, definition.Build, toLobby: false));
                engine.Scenes.Register(game + WinShownScenes.LobbySuffix, index++, scene => WinShownScenes.Build(scene, definition.Build, toLobby: true));
                // Counts on its own from 1100, one number a game: the first game gets 1100, the
                // second 1101. It leaves by quitting, like the first kind, but with the
                // seven-digit limit passed as the point to leave above.
                engine.Scenes.Register(game + WinShownScenes.PastSevenDigitsSuffix, pastIndex++,
                    scene => WinShownScenes.Build(scene, definition.Build, toLobby: false, leaveAbove: WinShownScenes.SevenDigits));
            }
        }
    }

    /// <summary>
    /// The lobby and the start loader come from the same catalogues but are not games, so they are
    /// dropped here; otherwise they would get win-shown scenes and appear in the list of games.
    /// Ordinal order keeps the result the same under every system language.
    /// </summary>
    private static string[] GameNames(IEnumerable<ISceneSource> catalogues) =>
        catalogues.SelectMany(c => c.Names).Where(n => n != Lobby && n != StartLoader).Order(StringComparer.Ordinal).ToArray();

    /// <summary>
    /// Builds the message for a name the engine cannot load. It reads the catalogues and the table
    /// directly, so it has to follow the same rules as RegisterWinShownScenes, or it would offer
    /// names that do not exist.
    /// </summary>
    private static string UnknownScene(string scene, IEnumerable<ISceneSource> catalogues)
    {
        // May be empty when neither catalogue assembly is present; the message then says "none".
        string[] games = GameNames(catalogues);
        // a game on its own engine may bring its own win-shown scenes among the app's test scenes
        string[] ownEngine = GameNames(catalogues.Where(c => c is IOwnEngineGameSource)).Where(g => !s_own.ContainsKey(g + WinShownScenes.QuitSuffix)).ToArray();
        // The suffix rule is given once instead of listing three names for every game. The closing
        // part names the exceptions: own-engine games for which the table has no entry ending in
        // the quit suffix.
        return $"Unknown scene \"{scene}\". The lobby: {Lobby}. The games: {(games.Length == 0 ? "none" : string.Join(", ", games))}. "
            + $"The app's own test scenes: {string.Join(", ", OwnNames.Order(StringComparer.Ordinal))}, "
            + $"and each game's name followed by {WinShownScenes.QuitSuffix}, {WinShownScenes.LobbySuffix} or {WinShownScenes.PastSevenDigitsSuffix}"
            + (ownEngine.Length == 0 ? "." : $", but for {string.Join(", ", ownEngine)}, which play on their own engine.");
    }

    /// <summary>
    /// Takes the first that can be loaded: start loader, then lobby, then the engine test scene.
    /// The last needs no check because s_own always registers it. Only meaningful after the
    /// catalogues have been added, else it would always fall through to the test scene.
    /// </summary>
    private static string FirstScene(EngineCore engine) =>
        engine.Scenes.CanLoad(StartLoader) ? StartLoader
        : engine.Scenes.CanLoad(Lobby) ? Lobby
        : EngineTestScene.Name;

    /// <summary>
    /// Runs lazily: assemblies are loaded and sources created while the caller enumerates, so
    /// errors surface there and a second enumeration makes a second set of objects.
    /// </summary>
    private static IEnumerable<ISceneSource> Catalogues()
    {
        foreach (string assemblyName in s_catalogueAssemblies)
        {
            Assembly assembly;
            try
            {
                assembly = Assembly.Load(assemblyName);
            }
            catch (FileNotFoundException)
            {
                // An assembly that is not there just adds no scenes, so the app still opens with
                // its own. Other load errors, such as a damaged file, are not caught and stop the
                // start.
                continue;
            }
            // Sorted by full name because reflection promises no order. The order of the sources,
            // and with it the win-shown numbers, then stays the same from run to run.
            foreach (Type type in assembly.GetExportedTypes().OrderBy(t => t.FullName, StringComparer.Ordinal))
            {
                // Passes over the interface itself, abstract bases and sources whose constructor
                // needs arguments, since CreateInstance could make none of them.
                if (type.IsClass && !type.IsAbstract && typeof(ISceneSource).IsAssignableFrom(type) && type.GetConstructor(Type.EmptyTypes) != null)
                    yield return (ISceneSource)Activator.CreateInstance(type)!;
            }
        }
    }
}
