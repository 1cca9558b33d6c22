namespace Murvilla.Prank;

/// <summary>Each name is that of a state of the dog's animator.</summary>
public enum DogTasks { PlayBall, SideRoll, WaggTail }
