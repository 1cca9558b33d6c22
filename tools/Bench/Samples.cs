using System.Diagnostics;

namespace Murvilla.Bench;

/// <summary>The times, in milliseconds, and the managed allocation of something done over and over.</summary>
sealed class Samples
{
    readonly List<double> times = [];
    long bytes;

    public int Count => times.Count;
    public double Mean => times.Average();
    public double Median => Percentile(50);
    public double BytesEach => (double)bytes / Count;

    public double Percentile(int percent) => times.Order().ElementAt((Count - 1) * percent / 100);

    public void Take(Action work)
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread(), began = Stopwatch.GetTimestamp();
        work();
        double milliseconds = Stopwatch.GetElapsedTime(began).TotalMilliseconds;
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        times.Add(milliseconds);
    }

    /// <summary>From now on a game's frames are drawn, if there is a display, and sampled whenever they count.</summary>
    public static Samples Of(Playtest game, Display? display, Func<bool> counts)
    {
        var samples = new Samples();
        game.RunFrame = seconds =>
        {
            void Frame()
            {
                App.Frame(seconds);
                display?.Draw();
            }

            if (counts()) samples.Take(Frame);
            else Frame();
        };
        return samples;
    }
}
