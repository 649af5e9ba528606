using SlotKiosk.Engine;
using zyq.server.gamingbase.model.game;

namespace SlotKiosk.GameServer.Tests.Risk;

/// <summary>Writes an object graph as the type-named JSON of a saved game and reads it back.</summary>
internal static class SavedForm
{
    private static readonly TypeNamedJson Json = new(typeof(ZyqGame).Assembly);

    public static T RoundTrip<T>(T value) where T : class => Json.Read<T>(Json.Write(value));

    public static string Write(object value) => Json.Write(value);
}
