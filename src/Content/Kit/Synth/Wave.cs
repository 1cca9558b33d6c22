namespace Murvilla.Content;

/// <summary>An oscillator's form, from the softest to the brightest.</summary>
public enum Wave { Sine, Triangle, Square, Saw }
