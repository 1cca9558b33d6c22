namespace Murvilla.Prank;

/// <summary>Each name is that of a state of the teacher's animator.</summary>
public enum Enemy_States { Movement, Task1, Task2, Task3, Task4, Task5, Task6 }
