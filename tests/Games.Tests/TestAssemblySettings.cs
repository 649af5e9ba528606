// In-process tests share process-wide statics (the engine's current instance, the game scripts' statics, the game
// server's logger and counters), so every test class runs in the assembly's one collection, one at a time. A class
// whose tests only start app processes of their own shares none of them: it names a collection of its own
// ([Collection(nameof(TheClass))]) and runs beside that one and the others, as many at once as the machine has cores.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
