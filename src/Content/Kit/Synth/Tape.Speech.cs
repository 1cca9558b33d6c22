/*
 * Synthesizes speech by sending a buzzing saw and some breath through filters that stand for the
 * mouth. Every ControlStep samples the targets of the current phoneme pull the formants, voicing
 * and hiss a little closer and the filters are retuned; every sample is then filtered, mixed and
 * added to the tape. Noise and jitter draw on the tape's random generator, so a change in the
 * number of draws alters whatever random sounds come later.
 */
namespace Murvilla.Content;

public sealed partial class Tape
{
    /// <summary>Babbles <paramref name="letters"/> (see <see cref="Phoneme"/>); a doubled letter lasts twice as long.</summary>
    /// <param name="hz">The line's tune, which carries its mood.</param>
    public Tape Say(float at, float seconds, Throat throat, string letters, ReadOnlySpan<float> hz, float gain = 1f)
    {
        // Shares of the remaining distance covered per control step, not per sample. At 0.012 the
        // mouth is halfway after about 58 steps, or 460 samples; a different ControlStep would
        // change the articulation.
        const float mouthSpeed = 0.012f;
        const float breathSpeed = 0.025f;
        const float settleSeconds = 0.05f;

        var phonemes = letters.Select(Phoneme.Of).ToArray();
        // The letters share all but the last 0.05 seconds, so the duration must be longer than
        // that. For "ma" over 1 second, weights 0.7 and 1 split 0.95 seconds into about 0.39 and
        // 0.56.
        var samplesPerWeight = (seconds - settleSeconds) * Rate / phonemes.Sum(phoneme => phoneme.Weight);
        var (start, count) = (Index(at), Index(seconds));
        Oscillator cords = new(), growl = new();
        Filter first = new(), second = new(), third = new(), chest = new(), teeth = new();
        var formants = phonemes[0].Formants;
        var (current, currentEnd) = (0, phonemes[0].Weight * samplesPerWeight);
        float voicing = 0f, hiss = 0f, pitch = 0f, jitter = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i % ControlStep == 0)
            {
                if (i > currentEnd && ++current < phonemes.Length)
                    currentEnd += phonemes[current].Weight * samplesPerWeight;
                // After the last letter the mouth keeps its shape while voice and hiss sink
                // towards 0, so the line ends without a click.
                var phoneme = current < phonemes.Length ? phonemes[current] : phonemes[^1] with { Voicing = 0f, Hiss = 0f };
                formants = Vector3.Lerp(formants, phoneme.Formants, mouthSpeed);
                voicing = float.Lerp(voicing, phoneme.Voicing, breathSpeed);
                hiss = float.Lerp(hiss, phoneme.Hiss, breathSpeed);
                jitter = float.Lerp(jitter, Between(-1f, 1f), 0.02f);

                // Open vowels lift the pitch a little, which gives every syllable its own lilt.
                var waver = throat.Quaver * MathF.Sin(MathF.Tau * 6.5f * i / Rate) + jitter * (0.08f + 0.5f * throat.Rasp);
                pitch = Glide(hz, (float)i / count) * (0.92f + 0.08f * voicing + waver);
                // The first resonance is kept from falling below the pitch, where a high voice
                // would lose its fundamental.
                first.Tune(MathF.Max(formants.X * throat.Formants, pitch), 4f);
                second.Tune(formants.Y * throat.Formants, 7f);
                third.Tune(formants.Z * throat.Formants, 9f);
                chest.Tune(pitch * 1.2f, 0.7f);
                teeth.Tune(phoneme.HissHz, 1.5f);
            }
            var air = Between(-1f, 1f);
            // The slow triangle swings the loudness of the buzz: with Rasp at 1 the factor runs
            // from 0 to 2, with 0 it stays at 1.
            var source = cords.Next(Wave.Saw, pitch) * (1f + throat.Rasp * growl.Next(Wave.Triangle, pitch * 0.23f));
            source += air * throat.Breath * 3f;
            var upper = voicing * (0.9f * third.BandPass(source) - 1.3f * second.BandPass(source));
            var vowel = first.BandPass(source) + upper + 0.2f * chest.LowPass(source);
            // The upper formants already carry voicing once, so they fade with its square: at half
            // voicing they have a quarter of their strength, which dulls soft consonants.
            Add(start + i, gain * (1.6f * voicing * vowel + 3f * hiss * teeth.BandPass(air)));
        }
        return this;
    }
}
