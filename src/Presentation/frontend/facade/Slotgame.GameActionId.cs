namespace SlotKiosk.Presentation.Frontend;

public sealed partial class Slotgame
{
    /// <summary>The panel buttons that map to actions.</summary>
    public enum Button
    {
        START = 0,
        LEFT = 1,
        RIGHT = 2,
        DIVIDE = 3,
    }

    /// <summary>
    /// The presentation's action names. They equal the game server's names, except the two stake actions, which
    /// the facade handles itself. Games add their own ids with <see cref="PLAY"/> as parent.
    /// </summary>
    public class GameActionId
    {
        public static readonly GameActionId UNDEFINED = new("UNDEFINED", null);
        public static readonly GameActionId INIT = new("INIT", null);
        public static readonly GameActionId PLAY = new("PLAY", null);
        public static readonly GameActionId FINISH_GAME = new("FINISH_GAME", null);
        public static readonly GameActionId RISK_LADDER_CHOICE = new("RISK_LADDER_CHOICE", null);
        public static readonly GameActionId RISK_BLACKRED_CHOICE = new("RISK_BLACKRED_CHOICE", null);
        public static readonly GameActionId RISK_DIVIDE = new("RISK_DIVIDE", null);
        public static readonly GameActionId RISK_BLACKRED_RED = new("RISK_BLACKRED_RED", null);
        public static readonly GameActionId RISK_BLACKRED_BLACK = new("RISK_BLACKRED_BLACK", null);
        public static readonly GameActionId CHANGE_WAGER = new("CHANGE_WAGER", null);
        public static readonly GameActionId MAX_WAGER = new("MAX_WAGER", null);
        public static readonly GameActionId RISK_LADDERPLUS_CHOICE = new("RISK_LADDERPLUS_CHOICE", null);

        readonly string name;
        readonly GameActionId? parentId;

        public GameActionId(string name, GameActionId? parentId)
        {
            this.name = name;
            this.parentId = parentId;
        }

        public string getName() => name;

        public GameActionId? getParentId() => parentId;

        /// <summary>True when this id or one up its parent chain has the name of <paramref name="id"/>.</summary>
        public bool isOfId(GameActionId id)
        {
            for (var current = this; current is not null; current = current.parentId)
            {
                if (current.name == id.name)
                    return true;
            }
            return false;
        }

        public override string ToString() => name;
    }
}
