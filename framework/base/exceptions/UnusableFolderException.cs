namespace Quarrix.Exceptions;

/// <summary>Stops start-up because no saved game can be kept in the data folder. The message is written for the player.</summary>
public sealed class UnusableFolderException(string folder, string reason, Exception cause)
    : Exception($"The folder for your saved game cannot be used: {reason}. Start the game with another folder than\n{Shortened(folder)}", cause)
{
    // Shown whole, a path of thousands of letters would shrink the words above it out of sight.
    private const int LONGEST_SHOWN = 120;
    private const int END_SHOWN = 50;

    private static string Shortened(string folder) =>
        folder.Length <= LONGEST_SHOWN ? folder : $"{folder[..END_SHOWN]}…{folder[^END_SHOWN..]}";
}
