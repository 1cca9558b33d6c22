namespace Murvilla.Content;

public static class SoundLibrary
{
    static readonly Type[] Shelves =
    [
        typeof(UiSounds), typeof(CatSounds), typeof(HouseSounds), typeof(QuillithVoice), typeof(Music), typeof(ChoreSounds),
        typeof(DogSounds), typeof(GagSounds), typeof(PelmoraSounds),
    ];

    /// <summary>Every clip, roughly in the order in which a player first hears them.</summary>
    public static IEnumerable<AudioClip> All => Shelves
        .SelectMany(shelf => shelf.GetFields())
        .SelectMany(member => member.GetValue(null) as AudioClip[] ?? [(AudioClip)member.GetValue(null)!])
        .Prepend(Music.Menu)
        .Prepend(Music.Splash)
        .Distinct();

    /// <summary>Makes all samples in the background, so that no sound is late the first time it plays.</summary>
    public static void Warm() => App.RunInBackground(() =>
    {
        foreach (var clip in All)
            clip.Load();
    });
}
