namespace Murvilla.Engine;

/// <summary>The keys that the games use. The left mouse button is not one of them: it is the pointer.</summary>
public enum Key
{
    None,
    W,
    A,
    S,
    D,
    E,
    F,
    H,
    C,
    Q,
    Up,
    Down,
    Left,
    Right,
    Space,
    Enter,
    Escape,
    Backspace,
    RightMouse,
}
