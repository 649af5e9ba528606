namespace SlotKiosk.Engine;

public enum GuiControlKind
{
    Label,
    Box,
    Button,
    Toggle,
    TextField,
    Window,
    ScrollView,
    GridCell,
}
