using System.Reflection;
using zyq.server.frontendadapter;
using ServerGameState = zyq.server.gamingbase.statemachine.GameState;

namespace SlotKiosk.Presentation.Frontend;

/// <summary>
/// The type-named JSON of a game server state chain. Only game-server types of the server itself and of the
/// game's own machine assembly are written or read, so a document naming anything else fails to restore. A machine
/// derived from a game's machine (a test's, on a scripted generator) keeps the game's own state types.
/// </summary>
public sealed class SavedGameDocument
{
    readonly TypeNamedJson mJson;

    public SavedGameDocument(Type? gamblingMachineType)
    {
        var assemblies = new List<Assembly> { typeof(ZyqFrontendCore).Assembly };
        for (Type? type = gamblingMachineType; type is not null && type != typeof(object); type = type.BaseType)
        {
            if (!assemblies.Contains(type.Assembly))
                assemblies.Add(type.Assembly);
        }
        mJson = new TypeNamedJson(assemblies.ToArray());
    }

    public string Write(ServerGameState state) => mJson.Write(state);

    public ServerGameState Read(string document) => mJson.Read<ServerGameState>(document);
}
