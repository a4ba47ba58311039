namespace Quarrix.Exceptions;

/// <summary>Stops start-up because the save file cannot be used. The message is written for the player; the cause is for the log.</summary>
public sealed class UnreadableSaveException(string file, Exception cause)
    : Exception($"Your saved game could not be read. Moving this file away starts a new game:\n{file}", cause)
{
    public string File { get; } = file;
}
