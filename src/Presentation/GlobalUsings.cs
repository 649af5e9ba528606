// The engine's and the framework's namespaces that most of its files share, imported once for them all.
global using SkiaSharp;
global using SlotKiosk.Engine;
global using SlotKiosk.Presentation.Art;
global using SlotKiosk.Presentation.Frontend;
global using SlotKiosk.Presentation.Widgets;
global using System.Collections;
global using System.Globalization;
