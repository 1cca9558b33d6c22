namespace Murvilla.Services;

/// <summary>A cross-promoted game: its store page and its pictures for the small and the large panel.</summary>
public sealed record GameCP(string DEFAULT_ANDROID_URL, Sprite SMALL_CP, Sprite LARGE_CP);
