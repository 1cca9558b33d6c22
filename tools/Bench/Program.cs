/*
 * Runs the benchmarks one after another and prints each figure as a name and a value. The drawn
 * runs come first, then those without a display, whose times hold only the simulation.
 */
using System.Diagnostics;
using Murvilla.Bench;

const int CrowdFactor = 4;

var display = new Display();
double bare = display.TimeBareFrames().Median;
var prank = PrankBench.Play(display);
var pelmora = PelmoraBench.Play(display);
double load = PrankBench.TimeLevelLoads(display).Median;
var prankUnseen = PrankBench.Play(null);
var pelmoraUnseen = PelmoraBench.Play(null);
var crowded = PrankBench.Play(null, CrowdFactor);

Print("bare_ms", bare);
Print("prank_ms", prank.Median);
Print("pelmora_ms", pelmora.Median);
Print("p99_ratio", Math.Max(prank.Percentile(99) / prank.Median, pelmora.Percentile(99) / pelmora.Median));
Print("level_load_ms", load);
// Game time per real time in the slower game: 20 ms frames simulated in 2 ms would give 10.
Print("sim_speed", Playtest.FrameSeconds * 1000 / Math.Max(prankUnseen.Mean, pelmoraUnseen.Mean));
// A value of 1 would mean that the extra props cost nothing.
Print("sim_growth", crowded.Mean / prankUnseen.Mean);
Print("bytes_per_frame", Math.Max(prank.BytesEach, pelmora.BytesEach));
Print("peak_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (1024.0 * 1024));

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");
