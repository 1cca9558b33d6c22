/*
 * Writes the music as scores. A Song takes a tempo in beats per minute and one chord for each bar;
 * tunes, backing and drums are layered on it, and Looped or Once closes it into a clip. Splash is
 * instead played note by note through Sound. Tunes are written out in full, with as many bars as
 * there are chords, while backing and drum patterns may be shorter and repeat. The two video tunes
 * have five bars at 126, which Film relies on for its length and cuts. Costumes must stay below
 * the clips it gathers, since static fields are set in order.
 */
using static Murvilla.Content.Instruments;
using static Murvilla.Content.Synth;

namespace Murvilla.Content;

/// <summary>
/// In a score a bar line or a line break ends a bar, and the symbols of a bar share its time
/// evenly: eight are eighth notes, four are quarters, and a single one fills the bar. A dot is
/// silence, a dash holds the note before it, and a plus joins notes that sound together. In the
/// backing, x strikes the chord of the bar and a digit picks a step of it, so a change of chords
/// changes the backing too. Drum patterns use one character per step, and each string is a layer
/// that repeats at its own length.
/// </summary>
public static class Music
{
    /// <summary>The title tune: a jaunty stroll.</summary>
    public static readonly AudioClip Menu = new Song(126f, "F D7 Gm C7 | F D7 C7 F | Bb Bbm F D7 | G7 C7 F C7", swing: 0.15f)
        .Tune(Clarinet, 0.8f, """
            C5 . A4 C5 F5 - . E5  | D5 - F#5 - A5 - . .  | Bb5 . G5 D5 Bb4 - D5 F5 | E5 - C5 - . G4 A4 Bb4
            C5 . A4 C5 F5 - . G5  | A5 - F#5 - D5 - . .  | G5 A5 Bb5 G5 E5 C5 D5 E5 | F5 - . C5 F5 . . .
            . | . | . | . | B4 D5 F5 G5 - F5 D5 . | C5 E5 G5 Bb5 - G5 E5 . | F5 - A5 - F5 . . . | . . . . . G4 A4 Bb4
            """)
        .Tune(Bell, 0.7f, """
            . | . | . | . | . | . | . | . . . . . F5 G5 A5
            Bb5 - - F5 D5 F5 Bb5 - | Db6 - - Bb5 F5 - . . | C6 - - A5 F5 A5 C6 - | D6 - C6 A5 F#5 - . . | . | . | . | .
            """)
        .Backing(Piano, 0.45f, "G3", ". . x . . . x . | . . x . . x . .")
        .Backing(UprightBass, 0.75f, "C2", "1 . 5 . | 1 3 5 3")
        .Drums(0.4f, "k.b.k.b.", "h.hhh.hh")
        .Looped();

    /// <summary>A cat on tiptoe.</summary>
    public static readonly AudioClip House = new Song(108f, "Dm Dm Gm A7 | Dm Dm A7 Dm | Gm C7 F Bb | Gm Dm E7 A7", swing: 0.16f)
        .Tune(Marimba, 0.85f, """
            D5 . F5 . G#5 A5 . . | . A5 G5 F5 D5 . A4 . | Bb4 . D5 . F#5 G5 . . | . G5 F5 E5 C#5 . A4 .
            D5 . F5 . G#5 A5 . D6 | . A5 G5 F5 D5 . F5 . | E5 . G5 E5 C#5 . A4 C#5 | D5 . A4 . D4 . . .
            . | . . . . . . G5 E5 | . | . . . . . . F5 D5 | . | . | E5 . G#5 . B5 . D6 . | C#6 . A5 . G5 E5 C#5 A4
            """)
        .Tune(Clarinet, 0.65f, """
            . | . | . | . | . | . | . | . . . . . D4 E4 F4
            G4 - - Bb4 D5 - Bb4 . | C5 - - G4 E4 - . . | F4 - - A4 C5 - A4 . | Bb4 - - F4 D4 - . .
            G4 - A4 Bb4 - A4 G4 . | F4 - G4 A4 - F4 D4 . | G#4 - - . | A4 - . .
            """)
        .Backing(Strings, 0.2f, "G3", "x")
        .Backing(Pizzicato, 0.45f, "A3", ". x . x")
        .Backing(UprightBass, 0.8f, "C2", "1 . 5 . | 8 5 3 5")
        .Drums(0.35f, "k.b.k.b.|k.b.k.b.|k.b.k.b.|k.b.kvw.", "h..hh..h")
        .Looped();

    /// <summary>
    /// Bell and Whistle share the melody: the Bell plays the first eight bars, then rests while the
    /// Whistle has bars 9 to 14. They meet in bar 15, and the Bell alone fills the last one. That
    /// bar stands on G7, which pulls back to the opening C when the clip loops, so a new ending
    /// should still lead there.
    /// </summary>
    public static readonly AudioClip Bunny = new Song(132f, "C Am F G | C Am G C | F G Em Am | Dm G C G7")
        .Tune(Bell, 0.8f, """
            G5 . C6 . G5 E5 G5 . | A5 . C6 . A5 E5 A5 . | A5 C6 F6 . E6 D6 C6 . | D6 . B5 . G5 . . .
            G5 . C6 . G5 E5 G5 . | A5 . C6 . E6 D6 C6 . | B5 D6 G6 . D6 . B5 . | C6 . G5 . C6 . . .
            . | . | . | . | . | . | E6 . C6 . G5 . E5 . | D5 . F5 . G5 A5 B5 .
            """)
        .Tune(Whistle, 0.6f, """
            . | . | . | . | . | . | . | .
            A5 - - C6 A5 - F5 - | G5 - - B5 D6 - . . | G5 - - B5 G5 - E5 - | E5 - - A5 C6 - . .
            D6 - C6 - A5 - F5 - | G5 - A5 - B5 - D6 - | C6 - - . | .
            """)
        .Backing(Marimba, 0.5f, "G3", "1 5 8 5 3 5 8 5")
        .Backing(Tuba, 0.6f, "E2", "1 . . . 5 . . . | 1 . . 1 5 . 3 .")
        .Drums(0.4f, "k.c.k.c.", ".h.h.h.h|.h.h.hww")
        .Looped();

    /// <summary>
    /// At 120 a bar lasts 2 s, so the sixteen bars loop after 32 s. The Banjo pattern has sixteen
    /// symbols and so picks twice as fast as the tune, which is written in eighths. The tune is
    /// silent in the last bar; the backing carries the join, with G on both sides of it.
    /// </summary>
    public static readonly AudioClip Cowgirl = new Song(120f, "G G C G | G Em A7 D7 | C C G Em | C D7 G G", swing: 0.08f)
        .Tune(Whistle, 0.75f, """
            D5 - G5 - B5 - - A5 | G5 - E5 D5 - - . . | E5 - G5 - C6 - B5 A5 | B5 - - - . . D5 E5
            D5 - G5 - B5 - - D6 | E6 - B5 G5 - - . . | A5 - B5 - C#6 - A5 - | D6 - - - . . . .
            E6 - - D6 C6 - G5 - | A5 G5 E5 - G5 - . . | D6 - - B5 G5 - D5 - | E5 G5 B5 - - - . .
            C6 - B5 - A5 - G5 - | F#5 - A5 - D6 - F#5 - | G5 - - - | .
            """)
        .Backing(Banjo, 0.55f, "E3", "1 . 5 8 3 . 8 5 1 . 5 8 3 8 5 3")
        .Backing(Piano, 0.3f, "B3", ". x . x . x . x")
        .Backing(UprightBass, 0.75f, "C2", "1 5 1 5 | 1 5 8 3")
        .Drums(0.42f, "k.b.k.b.", "v.wwv.w.v.wwv.w.")
        .Looped();

    /// <summary>
    /// The layers use different grids: four steps to the bar for the first drum string, sixteen for
    /// the third, and four or eight for the second. Its fourth bar, ..c...cc, keeps the hits on
    /// beats two and four and adds one on the last eighth. The Brass strikes on steps 0, 3, 6, 10
    /// and 13 of sixteen, mostly off the beat. The closing E7, with G# in the tune, leads back to
    /// Am7.
    /// </summary>
    public static readonly AudioClip Selfie = new Song(122f, "Am7 F C G | Am7 F C G | Dm7 F Am7 G | Dm7 F G E7")
        .Tune(Chip, 0.6f, """
            E5 . E5 G5 . E5 D5 C5 | . A4 . C5 - . . . | E5 . E5 G5 . A5 G5 E5 | . D5 - B4 - . . .
            E5 . E5 G5 . E5 D5 C5 | . A4 . C5 - . D5 . | E5 . G5 C6 . G5 E5 . | D5 - - . B4 C5 D5 E5
            F5 - - A5 - - D5 . | C5 - - F5 - - A5 . | G5 - - E5 - - C5 . | D5 - - B4 - - . .
            F5 - - A5 - - D6 . | C6 - - A5 - - F5 . | G5 . G5 . B5 . D6 . | B5 - G#5 - E5 . . .
            """)
        .Backing(Brass, 0.4f, "G3", "x . . x . . x . . . x . . x . .")
        .Backing(SynthBass, 0.65f, "E1", "1 8 1 8 1 8 1 8")
        .Drums(0.8f, "kkkk", ".c.c|.c.c|.c.c|..c...cc", "h.o.hho.h.o.hhoh")
        .Looped();

    /// <summary>The house music, in the order of the costumes.</summary>
    public static readonly AudioClip[] Costumes = [House, Bunny, Cowgirl, Selfie];

    /// <summary>
    /// The fastest tune here, and a short one: eight bars at 176 loop after 8 × 240 / 176, about
    /// 10.9 s. The four-bar drum patterns run through twice, with a burst of s strokes at the end
    /// of bars 4 and 8. The last bar of the tune climbs in semitones from B4 to D#5 and on to B5,
    /// which drives it back into the E minor opening.
    /// </summary>
    public static readonly AudioClip Chase = new Song(176f, "Em Em Am B7 | Em C B7 B7")
        .Tune(Marimba, 0.85f, """
            E5 F#5 G5 E5 B5 A#5 B5 G5 | E5 F#5 G5 E5 B5 . E6 . | C6 B5 A5 G#5 A5 C6 E6 C6 | B5 A5 G5 F#5 D#5 . B4 .
            E5 F#5 G5 E5 B5 A#5 B5 G5 | C6 B5 C6 G5 E6 . C6 . | B5 . A#5 B5 . A5 F#5 D#5 | B4 C5 C#5 D5 D#5 F#5 A5 B5
            """)
        .Backing(Brass, 0.5f, "G3", ". x . x . x . x | . x . x x - . .")
        .Backing(Tuba, 0.7f, "C2", "1 . 5 . 1 . 5 .")
        .Drums(0.6f, "ksksksks|ksksksks|ksksksks|ksksssss", "x|.|.|.")
        .Looped();

    /// <summary>
    /// Bars 5 and 6 repeat the first two an octave higher, before Db takes the place that Ab had in
    /// bar 3. The drum patterns are four bars long, so the x falls on bars 1, 5, 9 and 13, and the
    /// run of t closes each phrase. In the last bar the tune steps down through G7 and lands on the
    /// C that opens the loop.
    /// </summary>
    public static readonly AudioClip Boss = new Song(148f, "Cm Cm Ab G7 | Cm Cm Db G7 | Fm Cm Ab Eb | Fm Cm D7 G7")
        .Tune(Brass, 0.85f, """
            C4 - . C4 Eb4 . G4 . | F#4 G4 - - . Eb4 D4 C4 | Ab4 - . Ab4 C5 . Ab4 . | G4 - F4 - D4 - B3 -
            C5 - . C5 Eb5 . G5 . | F#5 G5 - - . Eb5 D5 C5 | Db5 - . Db5 F5 . Ab5 . | G5 - - - . . . .
            Ab5 - - G5 F5 - C5 - | Eb5 - - F5 G5 - - . | Ab5 - - G5 Eb5 - C5 - | Bb4 - - Eb5 G5 - - .
            F5 . F5 G5 Ab5 - F5 . | Eb5 . Eb5 F5 G5 - Eb5 . | D5 - F#5 - A5 - C6 - | B5 - G5 . F5 D5 B4 G4
            """)
        .Backing(Strings, 0.35f, "G3", "x")
        .Backing(Pizzicato, 0.35f, "G4", "1 5 8 5 1 5 8 5")
        .Backing(SynthBass, 0.65f, "G1", "1 1 8 1 1 8 1 5")
        .Drums(0.7f, "k.s.kks.|k.s.kks.|k.s.kks.|k.s.tttt", "hhhhhhhh", "x|.|.|.")
        .Looped();

    /// <summary>Quieter than the rest, because the round's cues are played at a fraction of their volume.</summary>
    public static readonly AudioClip Pelmora = new Song(128f, "G Em C D | G Em D G | Am D Bm Em | C Am A7 D7", swing: 0.06f)
        .Tune(Marimba, 0.85f, """
            D5 . B4 D5 . G5 . D5 | E5 . B4 . . G4 A4 B4 | C5 . E5 G5 . E5 . C5 | D5 . A4 . . . F#5 E5
            D5 . B4 D5 . G5 . A5 | B5 . G5 . . E5 F#5 G5 | A5 . F#5 D5 . E5 . F#5 | G5 . D5 . G4 . . .
            . | . . . . . A5 F#5 D5 | . | . . . . . B5 G5 E5 | . | . | A4 C#5 E5 G5 . E5 . C#5 | D5 . F#5 . A5 . C6 .
            """)
        .Tune(Chip, 0.5f, """
            . | . | . | . | . | . | . | . . . . . . B4 D5
            E5 - - C5 - - A4 C5 | D5 - - - . . . . | F#5 - - D5 - - B4 D5 | E5 - - - . . . .
            G5 - - E5 - - C5 E5 | A5 - - E5 - - C5 . | C#5 - - . | D5 - . .
            """)
        .Backing(Strings, 0.2f, "G3", "x")
        .Backing(Pizzicato, 0.45f, "A3", ". x . x . x x .")
        .Backing(SynthBass, 0.6f, "A1", "1 . . 1 . . 5 . | 1 . . 1 . 5 8 .")
        .Drums(0.6f, "k.ck.kc.", "h.hhh.hhh.hhh.hh", ".|.|.|.....wvv")
        .Looped(Soft * 0.8f);

    /// <summary>What the arcade machine plays to itself.</summary>
    public static readonly AudioClip Arcade = new Song(150f, "G Em C D")
        .Tune(Chip, 0.7f, "D6 . B5 D6 . G6 . D6 | E6 . B5 . . G5 A5 B5 | C6 . E6 G6 . E6 . C6 | D6 . A5 . . . F#6 E6")
        .Backing(Chip, 0.5f, "C3", "1 8 5 8 1 8 5 8")
        .Drums(0.25f, "khshkhsh")
        .Looped();

    /// <summary>
    /// Four bars at 140 loop after about 6.9 s. The last chord is the D of the first, so the tune
    /// comes to rest at each join, with the A7 before it giving the pull. The backing and drum
    /// patterns are one bar long and simply follow the chords.
    /// </summary>
    public static readonly AudioClip AdJingle = new Song(140f, "D G A7 D")
        .Tune(Bell, 0.8f, "F#5 A5 D6 . A5 . F#5 . | G5 B5 D6 . B5 - . . | A5 . G5 . E5 . C#6 . | D6 . A5 F#5 D5 . . .")
        .Backing(Banjo, 0.5f, "A3", "x . x x . x x .")
        .Backing(UprightBass, 0.7f, "C2", "1 5 1 5")
        .Drums(0.45f, "k.cck.c.")
        .Looped();

    /// <summary>The opening of the title tune, as a flourish.</summary>
    public static readonly AudioClip Splash = Sound(2.2f, t => t
        .Play(0f, Marimba, 0.12f, "C5 . A4 C5 F5 . A5 F5+C6").Play(0.84f, Bell, 0.5f, "F6", 0.5f)
        .Play(0f, UprightBass, 0.12f, "C3 . . . C2 . . F2 - - -").Reverb(0.3f));

    /// <summary>Ten seconds: a peaceful home, until the cat turns up.</summary>
    public static readonly AudioClip IntroVideo = new Song(126f, "F C7 Dm A7 Dm", swing: 0.12f)
        .Tune(Whistle, 0.6f, "C5 - F5 - A5 - G5 F5 | G5 - E5 - C5 - . . | . | . | .")
        .Tune(Marimba, 0.85f, ". | . | D5 . F5 . G#5 A5 . . | . G5 F5 E5 C#5 . A4 C#5 | D5+D6 . . .")
        .Backing(Strings, 0.35f, "A3", "x | x | . | . | .")
        .Backing(Pizzicato, 0.45f, "A3", ". | . | . x . x | . x . x | x . . .")
        .Backing(UprightBass, 0.7f, "C2", "1 5 | 1 5 | 1 . 5 . | 1 3 5 8 | 1 . . .")
        .Drums(0.35f, ".|.|k.b.k.b.|k.b.kvww|x")
        .Once();

    /// <summary>Ten seconds: Quillith means business.</summary>
    public static readonly AudioClip BossVideo = new Song(126f, "Cm Ab Db G7 Cm")
        .Tune(Brass, 0.85f, """
            C4 - - . Eb4 - G4 - | Ab4 - - . C5 - Ab4 - | Db5 - . Db5 F5 - Ab5 - | G5 . G5 . B4 D5 F5 G5 | C5+G5 - . .
            """)
        .Backing(Strings, 0.45f, "G3", "x")
        .Backing(Tuba, 0.7f, "G1", "1 - . 1 | 1 - . 1 | 1 1 1 1 | 1 1 1 1 | 1 - . .")
        .Drums(0.6f, "t..t|t..t|t.ttt.tt|ssssssssssssssss|t", "x|.|.|.|x")
        .Once();
}
