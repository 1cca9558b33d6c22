/*
 * Checks the samples of the game's sounds by arithmetic. One test runs each clip in the library
 * through Faults, which can yield several complaints about one clip; the other measures the
 * loudness of each tune in short windows to find gaps. Both work in parallel and gather their
 * complaints before asserting, so a single run names all the faulty clips.
 */
namespace Murvilla.Content.Tests;

public sealed class SoundLibraryTests
{
    [Fact]
    public void EveryClipIsAudibleUnclippedCentredAndEndsWithoutAClick()
    {
        var faults = SoundLibrary.All.AsParallel()
            .SelectMany(clip => Faults(clip).Select(fault => $"{clip.Name} {fault}"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void EveryTuneKeepsSoundingAllTheWayRound()
    {
        // A moment in which every part rests at once sounds as if the sound had dropped out.
        const int Window = Mixer.SampleRate / 20;
        AudioClip[] tunes =
            [Music.Menu, Music.House, Music.Bunny, Music.Cowgirl, Music.Selfie, Music.Chase, Music.Boss, Music.Pelmora,
            Music.Arcade, Music.AdJingle];
        var faults = tunes.AsParallel().Select(tune =>
        {
            short[] samples = tune.Load().ToArray();
            var loudness = Enumerable.Range(0, samples.Length / Window).Select(window =>
            {
                double sum = 0;
                foreach (short sample in samples.AsSpan(window * Window, Window)) sum += (double)sample * sample;
                return Math.Sqrt(sum / Window) / short.MaxValue;
            }).ToList();
            // The limit is relative to the tune: one whose windows average 0.2 fails if its
            // quietest window falls below 0.05 × 0.2 = 0.01.
            return (tune.Name, Quietest: loudness.Min(), Usual: loudness.Average());
        }).Where(tune => tune.Quietest < 0.05 * tune.Usual).Select(tune => $"{tune.Name} falls to {tune.Quietest:F4}");
        Assert.Empty(faults);
    }

    static IEnumerable<string> Faults(AudioClip clip)
    {
        float[] samples = Array.ConvertAll(clip.Load().ToArray(), sample => sample / (float)short.MaxValue);
        float peak = samples.Max(MathF.Abs);
        if (peak is < 0.05f or > 0.95f) yield return $"peaks at {peak}";
        if (MathF.Abs(samples.Average()) > 0.003f) yield return "is off centre";

        // The step over the seam may be no larger than the steps that the sound takes just before it.
        float usualStep = Enumerable.Range(samples.Length - 64, 64).Max(i => MathF.Abs(samples[i] - samples[i - 1]));
        // If the largest of the last 64 steps is 0.02, the jump from the last sample back to the
        // first may be up to 1.5 × 0.02 + 0.01 = 0.04. The fixed 0.01 leaves room for endings that
        // are almost silent.
        if (MathF.Abs(samples[0] - samples[^1]) > 1.5f * usualStep + 0.01f) yield return "clicks when repeated";
    }
}
