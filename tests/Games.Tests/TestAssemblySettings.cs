// In-process tests share process-wide statics: the engine a headless host makes current (GameObject.Find and the
// scripts' lookups go through it), the game state of Slotgame and GlobalGameState, the games' script statics (reel
// scripts' IsRunning, Instance), and the game server's Logger. So every test class runs in the assembly's one
// collection, one at a time. A class whose tests only start app processes of their own shares none of them: it names
// a collection of its own ([Collection(nameof(TheClass))]) and runs beside that one and the others.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
