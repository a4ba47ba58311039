namespace Kavelor.Engine;

/// <summary>The only keys that game code listens to: the device's back button and the developer shortcuts.</summary>
[Flags]
public enum Keys
{
    None = 0,
    P = 1,
    U = 2,
    Q = 4,
    E = 8,
    Digit1 = 16,
    Digit2 = 32,

    /// <summary>Presses the close or back button of the screen in front (<see cref="UI.BackButton"/>); Esc on the desktop.</summary>
    Back = 64,
}
