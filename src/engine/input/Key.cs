namespace Zentoro.Engine;

/// <summary>The keys that the window reports. <see cref="Escape"/> is a phone's back key.</summary>
public enum Key
{
    Escape,
    Space,
    Left,
    Right,
    Up,
    Down,
    A,
    D,
    F,
    I,
    Q,
    S,
    Digit1,
    Digit2,
    Digit3,
}
