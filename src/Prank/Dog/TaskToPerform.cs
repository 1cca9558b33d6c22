namespace Murvilla.Prank;

/// <summary>A stop on the dog's round, and the trick that he does there for <paramref name="taskTime"/> seconds.</summary>
public readonly record struct TaskToPerform(
    Node taskPosition, float taskTime, DogTasks AnimAtPosition, AudioClip? AnimationAudioClip);
