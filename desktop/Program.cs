namespace Kavelor.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main()
    {
        Console.Error.WriteLine("The game cannot be started yet.");
        return 1;
    }
}
