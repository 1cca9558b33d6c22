/*
 * Builds Quillith's spoken babble from made-up syllables, a throat that sets the colour of the
 * voice, and a list of pitches in hertz for the melody of the line. Line makes a clip of speech
 * alone, while Sound with Say mixes speech with other effects. The throats are read as soon as a
 * Line field is set, so they have to stay above the clips, just as Costumes has to stay below the
 * clips it gathers. SoundLibrary collects the public clips and arrays by reflection.
 */
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>Quillith's babble. A line's tune and throat tell her mood.</summary>
public static class QuillithVoice
{
    /// <summary>
    /// The throats are not public, which keeps them out of SoundLibrary.All: it reads public fields
    /// and would fail to cast a Throat to AudioClip.
    /// </summary>
    internal static readonly Throat Calm = new(1.17f, Rasp: 0.1f, Quaver: 0.025f);
    internal static readonly Throat Cross = new(1.12f, Rasp: 0.55f, Breath: 0.1f);
    internal static readonly Throat Shrill = new(1.3f, Rasp: 0.3f, Breath: 0.1f, Quaver: 0.045f);
    internal static readonly Throat Woozy = new(1.1f, Rasp: 0.15f, Quaver: 0.09f);
    static readonly Throat Sweet = new(1.42f, Breath: 0.08f);

    /// <summary>
    /// Wraps Say as an instrument, so that Play can hum a note string with her voice. Each note
    /// gets one steady pitch 5% above the one asked for: 440 Hz is sung at 462 Hz.
    /// </summary>
    static readonly Instrument Hum = (t, at, seconds, hz, gain) => t.Say(at, seconds, Calm, "dumm", [hz * 1.05f], gain);

    /// <summary>Talking to herself on her rounds.</summary>
    public static readonly AudioClip[] Mutters =
    [
        Line(1.9f, Calm, "nau wera didai putit", [240f, 300f, 230f, 260f, 220f, 330f], Soft),
        Sound(3.2f, t => t.Play(0f, Hum, 0.25f, "D4 F4 G#4 A4 . A4 G4 F4 D4 - A3 -"), Soft),
        Line(2f, Calm, "aaah, so nais an taidii", [320f, 220f, 280f, 310f, 240f, 190f], Soft),
        Line(2.1f, Calm, "tut tut, dusta efri weer", [290f, 270f, 230f, 310f, 250f, 180f], Soft),
        Line(1.7f, Calm, "hmmm, tuu kwaiet", [200f, 260f, 210f, 280f, 170f], Soft),
    ];

    /// <summary>
    /// Each line ends on its highest pitch, which makes it sound like a question.
    /// </summary>
    public static readonly AudioClip[] Alert =
    [
        Line(0.45f, Calm, "haaa", [220f, 240f, 430f]),
        Line(0.9f, Shrill, "wot wos daat", [300f, 360f, 300f, 520f]),
        Line(0.8f, Cross, "huus deer", [280f, 380f, 290f, 440f]),
    ];

    /// <summary>
    /// Each line drops at the end, for instance from 420 to 260 Hz, so it sounds like a scolding
    /// where Alert asks.
    /// </summary>
    public static readonly AudioClip[] Angry =
    [
        Line(1.3f, Cross, "grrrr yuu kaat", [170f, 220f, 330f, 420f, 260f]),
        Line(1.2f, Cross, "hau deer yuuu", [330f, 300f, 470f, 380f, 230f]),
        Line(1.3f, Cross, "baad baad kitii", [400f, 290f, 420f, 300f, 450f, 250f]),
    ];

    /// <summary>On finding something broken.</summary>
    public static readonly AudioClip[] Broken =
    [
        Line(1.2f, Shrill, "oo noooou", [400f, 380f, 540f, 420f, 260f]),
        Line(1.4f, Woozy, "mai presoos, oo", [330f, 500f, 400f, 300f, 360f, 220f]),
        Line(1.2f, Shrill, "ai yai yai yai", [520f, 440f, 470f, 370f, 400f, 280f]),
    ];

    /// <summary>On catching the cat.</summary>
    public static readonly AudioClip[] Chase =
    [
        Line(0.8f, Cross, "got yaaa", [320f, 460f, 400f, 280f]),
        Line(1.1f, Cross, "ahaa, teik dis", [280f, 500f, 340f, 430f, 300f]),
    ];

    /// <summary>
    /// Her cry starts 0.05 s after the knock and thump, so that the blow is heard before the
    /// reaction.
    /// </summary>
    public static readonly AudioClip GettingHit = Sound(0.7f, t => t
        .Knock(0f, 300f, 1.5f).Thump(0f, 120f).Say(0.05f, 0.55f, Shrill, "aauu", [420f, 600f, 440f, 300f]), Loud);

    public static readonly AudioClip Scream = Line(1.2f, Shrill, "iyaaaaaa", [480f, 800f, 840f, 780f, 520f], Loud);

    /// <summary>
    /// The pitch climbs by 60, 60 and then 120 Hz, each yelp more frantic, before it falls to 430
    /// Hz.
    /// </summary>
    public static readonly AudioClip HoppingScream = Line(1.6f, Shrill, "au au au auuuu", [560f, 620f, 680f, 800f, 430f], Loud);

    /// <summary>
    /// High and low pitches alternate, 420, 640, 460, 700, 480, so the voice swings as if she were
    /// spinning.
    /// </summary>
    public static readonly AudioClip RoundingScream = Line(1.8f, Woozy, "woawoawoawoaa",
        [420f, 640f, 460f, 700f, 480f, 380f], Loud);

    /// <summary>
    /// The with expression makes a changed copy: Rasp goes from 0.55 to 0.9, the other values stay,
    /// and Cross itself is untouched for the other lines.
    /// </summary>
    public static readonly AudioClip Roar = Line(1.4f, Cross with { Rasp = 0.9f }, "grraaaaaah",
        [180f, 340f, 420f, 400f, 240f], Loud);

    public static readonly AudioClip Greeting = Line(1.5f, Calm, "ahem, gud moorning", [230f, 270f, 220f, 360f, 300f, 230f]);

    /// <summary>
    /// The two springs start 0.4 s apart, the second higher at 380 Hz against 300, like two hops
    /// under the song.
    /// </summary>
    public static readonly AudioClip Bunny = Sound(1.9f, t => t
        .Say(0f, 1.6f, Sweet, "hipi hopi, hihihihi", [480f, 620f, 460f, 760f, 560f])
        .Boing(0f, 0.35f, 300f, 0.4f).Boing(0.4f, 0.35f, 380f, 0.4f).Reverb(0.1f));

    /// <summary>
    /// The whoosh from 1.25 s lasts 0.2 s, and the short loud noise comes right at its end, at 1.45
    /// s, like the crack of a whip.
    /// </summary>
    public static readonly AudioClip Cowgirl = Sound(2f, t => t
        .Say(0f, 1.3f, Calm with { Rasp = 0.35f }, "yiiii haaaa", [330f, 640f, 700f, 460f, 380f, 260f])
        .Whoosh(1.25f, 0.2f, 2000f, 0.4f).Noise(1.45f, 0.06f, [3500f], 3f, focus: 0.5f).Reverb(0.2f));

    /// <summary>
    /// The two clicks, 0.08 s apart, wait until the line has ended at 1.5 s, so the shutter isn't
    /// buried under her voice.
    /// </summary>
    public static readonly AudioClip Selfie = Sound(2f, t => t
        .Say(0f, 1.5f, Sweet with { Rasp = 0.25f }, "o em gii, selfiii", [340f, 360f, 480f, 300f, 400f, 600f])
        .Click(1.6f, 3200f, 1.5f).Click(1.68f, 2300f, 1.5f).Reverb(0.1f));

    /// <summary>In the order of the costumes.</summary>
    public static readonly AudioClip[] Costumes = [Greeting, Bunny, Cowgirl, Selfie];

    /// <summary>Her idle lines in Pelmora.</summary>
    public static readonly AudioClip[] Taunts =
    [
        Line(1.7f, Calm, "kam aut, kam auuut", [300f, 400f, 330f, 300f, 410f, 320f]),
        Line(1.3f, Sweet, "yuuu huuuu", [520f, 530f, 440f, 420f]),
        Line(1.5f, Calm, "na na nana naa", [392f, 330f, 440f, 392f, 330f]),
    ];

    /// <summary>When she is the one caught in Pelmora.</summary>
    public static readonly AudioClip[] Caught =
    [
        Line(1.1f, Shrill, "let mi auuut", [380f, 420f, 560f, 330f]),
        Line(1.1f, Woozy, "oo not feeer", [360f, 320f, 440f, 220f]),
    ];

    /// <summary>
    /// Each laugh leaps up from its first pitch and then steps down, 220 to 400 and back to 200 Hz
    /// in the first.
    /// </summary>
    public static readonly AudioClip[] EvilLaugh =
    [
        Line(1.9f, Cross, "muaa ha ha ha ha haaa", [220f, 400f, 370f, 320f, 280f, 200f]),
        Line(1.5f, Shrill, "nyee hehehehehee", [420f, 680f, 600f, 520f, 400f]),
    ];
}
