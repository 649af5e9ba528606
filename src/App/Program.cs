namespace SlotKiosk.App;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("slotkiosk");
        return 0;
    }
}
