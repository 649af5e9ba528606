// The game server's namespaces that most of its files share, imported once for them all.
global using zyq.server.gamingbase.logging;
global using zyq.server.gamingbase.model;
global using zyq.server.gamingbase.model.betting;
global using zyq.server.gamingbase.model.betting.win;
global using zyq.server.gamingbase.model.game;
global using zyq.server.gamingbase.model.paytable;
global using zyq.server.gamingbase.model.random;
global using zyq.server.gamingbase.model.result;
global using zyq.server.gamingbase.slotmachine.line;
global using zyq.server.gamingbase.slotmachine.reel;
global using zyq.server.gamingbase.slotmachine.symbol;
