namespace Murvilla.Content;

public static class SoundLibrary
{
    static readonly Type[] Shelves =
    [
        typeof(UiSounds), typeof(CatSounds), typeof(HouseSounds), typeof(QuillithVoice), typeof(DogSounds), typeof(GagSounds),
        typeof(Music), typeof(PelmoraSounds),
    ];

    /// <summary>Every clip, roughly in the order in which a player first hears them.</summary>
    public static IEnumerable<AudioClip> All => Shelves
        .SelectMany(shelf => shelf.GetFields())
        .SelectMany(member => member.GetValue(null) as AudioClip[] ?? [(AudioClip)member.GetValue(null)!])
        .Prepend(Music.Menu)
        .Prepend(Music.Splash)
        .Distinct();

    /// <summary>Makes all samples on a thread of its own, so that no sound is late the first time it plays.</summary>
    public static void Warm() => new Thread(() =>
    {
        foreach (var clip in All)
            clip.Load();
    })
    { Name = "Sound warm-up", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
}
