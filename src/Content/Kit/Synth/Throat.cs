namespace Murvilla.Content;

/// <summary>Who is speaking, and in what state.</summary>
/// <param name="Formants">Scales the mouth's resonances: 1 is a grown man, and a small creature has more.</param>
/// <param name="Rasp">From 0, clear, to 1, a growl.</param>
/// <param name="Quaver">How far the pitch trembles, as a share of it.</param>
public readonly record struct Throat(float Formants, float Rasp = 0f, float Breath = 0.05f, float Quaver = 0.015f);
