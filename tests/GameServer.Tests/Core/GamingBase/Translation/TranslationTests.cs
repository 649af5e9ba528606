/*
 * Pins down a translation layer that has no texts behind it: lookups come back empty, a missing
 * key stands in for its own text, and resource factories list nothing. The later tests go through
 * the whole server, from a GameMediator or ZyqFrontendCore down to a scripted game, and check both
 * the response and what reaches the console. ConsoleCapture collects those lines, so it is opened
 * only after set-up and disposed at the end of the test.
 */
using System.Globalization;
using SlotKiosk.GameServer.Tests.Core.Fixtures;
using zyq.server.frontendadapter;
using zyq.server.gamingbase.control;
using zyq.server.gamingbase.model;
using zyq.server.gamingbase.model.betting;
using zyq.server.gamingbase.statemachine;
using zyq.server.gamingbase.translation;

namespace SlotKiosk.GameServer.Tests.Core;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which keeps their
/// console lines apart.
/// </summary>
[Collection(ConsoleCollection.Name)]
public class TranslationTests
{
    [Fact]
    public void LookupIsAlwaysANewEmptyDictionary()
    {
        var container = TranslationContainer.Instance;
        var first = container.getTranslations("de-DE", "de-DE", "vaj", "SLOT", "game", "client");
        var second = container.getTranslations("en", "fr", "x", "VIDEO", "other", "server");
        Assert.Empty(first);
        Assert.NotSame(first, second);
    }

    [Fact]
    public void UnknownKeysAreTheirOwnText()
    {
        var translation = new Translation("de-DE", "de-DE", "vaj", "SLOT", "game", "client");
        Assert.Equal("WIN_TEXT", translation.get("WIN_TEXT", 5));
        // The text argument replaces the key as fallback, and the trailing 5 leaves both results
        // unchanged.
        Assert.Equal("FALLBACK", translation.get("WIN_TEXT", "FALLBACK", 5));
    }

    [Theory]
    [InlineData("http://host/zyq", "http")]
    [InlineData("ftp://host/zyq", "ftp")]
    public void OnlyFileAndArchiveAddressesHaveFactories(string url, string scheme) =>
        Assert.Equal("Url protocol not supported: " + scheme,
            Assert.Throws<ArgumentException>(() => ResourceFactory.create(new Uri(url))).Message);

    [Fact]
    public void FileAndArchiveFactoriesListNothing()
    {
        Assert.Empty(ResourceFactory.create(new Uri("file:///tmp/zyq")).getResources(TranslationContainer.ROOT_DIR));
        Assert.Empty(ResourceFactory.create(new Uri("jar:file:///app.jar")).getResources(TranslationContainer.ROOT_DIR));
    }

    [Fact]
    public void ResourcesCompareByPathOnly()
    {
        Assert.Equal(new TranslationResource("zyq/translation/de", true), new TranslationResource("zyq/translation/de", false));
        Assert.Equal(new TranslationResource("a", true).GetHashCode(), new TranslationResource("a", false).GetHashCode());
        // A null path must still hash, without a NullReferenceException.
        Assert.Equal(485, new TranslationResource(null, true).GetHashCode());
        Assert.NotEqual(new TranslationResource("a", true), new TranslationResource("b", true));
    }

    [Fact]
    public void InitWithoutAnyTranslationModuleWritesNoErrorLine()
    {
        var state = new BasicGameState();
        var mediator = new GameMediator(new ScriptedMainGame(state), new LineWinningsCalculator(), state, "vaj",
            CultureInfo.GetCultureInfo("de-DE"), CultureInfo.GetCultureInfo("de-DE"));
        using var output = new ConsoleCapture();
        var response = Assert.IsType<InitResponse>(mediator.dispatchRequest(new ActionRequest(GameAction.Id.INIT, new List<Wager>())));
        // The INIT request has to pass silently even though no translations are found, and the
        // response then carries an empty set.
        Assert.Empty(output.Lines);
        Assert.Empty(response.getTranslations());
        Assert.Equal("de", response.Locale);
    }

    [Fact]
    public void RefusedRequestIsLoggedAtTheMachinesBoundary()
    {
        var core = new ZyqFrontendCore(ScriptedGamblingMachine.TypeName, 10000, false);
        core.Init();
        using var output = new ConsoleCapture();
        Assert.ThrowsAny<Exception>(() => core.ForwardRequest("PLAY", Stakes.onLines(1, 9)));
        // Only the end of the line is compared, so whatever precedes the message may vary, but
        // Assert.Single demands exactly one line for the failure.
        Assert.EndsWith(" No wager position found for ID=9 [in zyq.server.backendadapter.ZyqGamblingMachine]",
            Assert.Single(output.Lines));
    }
}
