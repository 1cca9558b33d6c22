/*
 * Builds the node that holds the scene's sound sources and its SoundManager, which is handed each
 * source and clip by name as it is made. Some sources start with no clip, and two of them loop.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

static class SoundHub
{
    const float MusicVolume = 0.7f;

    public static Node Build()
    {
        var hub = new Node("SoundManager");
        // Adds the source to the hub and returns it, so that one call both places it and fills a
        // field below.
        AudioSource Source(AudioClip? clip = null, bool loop = false) => hub.Add(new AudioSource { Clip = clip, Loop = loop });

        // The scratch source sits on a hidden node of its own and plays on being enabled, unlike
        // the others, which sit on the hub itself.
        return hub.With(new SoundManager
        {
            audioSource = Source(UiSounds.Win),
            bgAudioSource = hub.Add(new AudioSource { Clip = Music.Menu, Loop = true, Volume = MusicVolume }),
            genericAudioSource = Source(UiSounds.Hint),
            CatScratchSource = hub.Add(new Node("Scratch").Hidden())
                .Add(new AudioSource { Clip = CatSounds.Scratch, PlayOnEnable = true }),
            playerFootstepsSource = Source(CatSounds.Footsteps, loop: true),
            playerAudioSource = Source(),
            BreakSoundrAudioSource = Source(HouseSounds.PlateBreak),
            CatIdleAudioSource = Source(),
            startingAudio = UiSounds.LevelStart,
            HitAudio = CatSounds.Hit,
            CatAttack = CatSounds.Attack,
            idleCatSounds = CatSounds.Idle,
            buttonClick = UiSounds.ButtonClick,
            completeTask = UiSounds.CompleteTask,
            levelFail = UiSounds.LevelFail,
            InsertCoinSound = UiSounds.InsertCoin,
            GameTransitionSound = UiSounds.GameTransition,
            SliderSound = UiSounds.Slider,
        });
    }
}
