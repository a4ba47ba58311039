namespace Kavelor.Engine;

/// <summary>The only keys that game code listens to: the developer shortcuts.</summary>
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
}
