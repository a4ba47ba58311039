namespace Kavelor.Playtest;

/// <summary>Somebody at the controls of a running game, who acts through the pointer alone.</summary>
public interface IPlayer
{
    /// <summary>The name of the screen that is open, if any.</summary>
    string? Screen { get; }

    Errand? Errand { get; }

    InputFrame NextInput();
}
