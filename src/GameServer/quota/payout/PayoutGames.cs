using System.Reflection;

namespace zyq.server.gamingbase.testing;

/// <summary>
/// The games a payout run can be asked for by title. The game server's own are always there; a game assembly
/// adds its own through a <see cref="PayoutGameSource"/>, found by <see cref="Discover"/>.
/// </summary>
public static class PayoutGames
{
    private static readonly object Gate = new();
    private static readonly List<PayoutGame> Registered = [.. new BuiltInPayoutGames().Games];
    private static readonly HashSet<Type> SourcesSeen = [typeof(BuiltInPayoutGames)];

    public static IReadOnlyList<PayoutGame> All
    {
        get
        {
            lock (Gate)
            {
                return Registered.ToList();
            }
        }
    }

    /// <summary>The game of that title, ignoring case; none when no game has it.</summary>
    public static PayoutGame? Find(string title)
    {
        lock (Gate)
        {
            return Registered.Find(game => string.Equals(game.Title, title, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Adds a game; a second game of the same title fails, as a lookup could not tell them apart.</summary>
    public static void Register(PayoutGame game)
    {
        lock (Gate)
        {
            if (Registered.Exists(g => string.Equals(g.Title, game.Title, StringComparison.OrdinalIgnoreCase)))
            {
                throw new ArgumentException("A payout game titled \"" + game.Title + "\" is registered already");
            }
            Registered.Add(game);
        }
    }

    /// <summary>
    /// Registers the games of every <see cref="PayoutGameSource"/> in the given assembly and in the assemblies it
    /// references, directly or not, that build on the game server. Each source counts once.
    /// </summary>
    public static void Discover(Assembly root)
    {
        string serverName = typeof(PayoutGames).Assembly.GetName().Name!;
        foreach (Assembly assembly in assembliesFrom(root, serverName))
        {
            foreach (Type type in assembly.GetExportedTypes())
            {
                if (type.IsAbstract || !typeof(PayoutGameSource).IsAssignableFrom(type)
                    || type.GetConstructor(Type.EmptyTypes) == null)
                {
                    continue;
                }
                lock (Gate)
                {
                    if (!SourcesSeen.Add(type))
                    {
                        continue;
                    }
                }
                foreach (PayoutGame game in ((PayoutGameSource)Activator.CreateInstance(type)!).Games)
                {
                    Register(game);
                }
            }
        }
    }

    private static List<Assembly> assembliesFrom(Assembly root, string serverName)
    {
        var found = new List<Assembly>();
        var seen = new HashSet<string>();
        var pending = new Stack<Assembly>();
        pending.Push(root);
        seen.Add(root.GetName().Name!);
        while (pending.Count > 0)
        {
            Assembly assembly = pending.Pop();
            AssemblyName[] references = assembly.GetReferencedAssemblies();
            if (assembly.GetName().Name == serverName || references.Any(r => r.Name == serverName))
            {
                found.Add(assembly);
            }
            foreach (AssemblyName reference in references)
            {
                if (reference.Name == null || !seen.Add(reference.Name) || isPlatform(reference.Name))
                {
                    continue;
                }
                try
                {
                    pending.Push(Assembly.Load(reference));
                }
                catch (Exception e) when (e is FileNotFoundException or FileLoadException or BadImageFormatException)
                {
                    // An assembly that cannot be loaded here holds no game for this run.
                }
            }
        }
        return found;
    }

    private static bool isPlatform(string name) =>
        name.StartsWith("System", StringComparison.Ordinal) || name.StartsWith("Microsoft", StringComparison.Ordinal)
        || name is "netstandard" or "mscorlib";
}
