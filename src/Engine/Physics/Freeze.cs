namespace Murvilla.Engine;

/// <summary>The motions that the simulation may not give a body. Setting its node's pose still moves it.</summary>
[Flags]
public enum Freeze
{
    None = 0,
    Position = 1,
    Rotation = 2,
    All = Position | Rotation,
}
