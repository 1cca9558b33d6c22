/*
 * Launches the game on machines of different strength and checks the quality settings, the
 * low-specs notice and the analytics event that follow. The machine is described in the action
 * given to Launch or Relaunch, because the settings are chosen during the launch. The notice
 * appears only after the splash has been passed.
 */
namespace Murvilla.Foundation.Tests;

public sealed class DeviceTierTests
{
    const string Notice = "LowSpecsNotice";

    /// <summary>
    /// The rows fit a score of gigabytes times gigahertz times 8 processors: 3 x 2 x 8 = 48 passes,
    /// 3 x 1.875 x 8 = 45 is just low, and 2 x 2 x 8 = 32 is low.
    /// </summary>
    [Theory]
    [InlineData(3000, 2000, false)]
    [InlineData(3000, 1875, true)]
    [InlineData(2000, 2000, true)]
    [InlineData(2000, null, false)]
    public void AScoreOf45OrLessIsLowEndAndAnUnknownClockIsNot(int megabytes, int? megahertz, bool lowEnd)
    {
        using var game = Playtest.Launch(() => Describe(megabytes, megahertz));
        game.Seconds(0.5f);

        Assert.Equal(30, Time.TargetFrameRate);
        Assert.Equal(lowEnd ? (0.03f, 1) : (0.02f, 0), (Time.PhysicsStep, Quality.MipmapLimit));
        Assert.All([Quality.AnisotropicFiltering, Quality.VerticalSync, Quality.Multisampling], on => Assert.NotEqual(lowEnd, on));
        game.PassSplash();
        Assert.Equal(lowEnd, game.Shows(Notice));
    }

    [Fact]
    public void TheNoticeComesOnceAnInstallationAndTheSettingsAtEveryLaunch()
    {
        using var game = Playtest.Launch(() => Describe(2000, 2000)).PassSplash();
        game.Relaunch(() => Describe(2000, 2000));
        game.Seconds(0.5f);

        Assert.False(game.Shows(Notice));
        Assert.Equal(1, Quality.MipmapLimit);
        // Two weak launches leave a single event, as they do a single notice.
        Assert.Single(game.DesignEvents, "Splash:LowSpecsDevice:MachineScore:32");
    }

    [Fact]
    public void SettingsCanDescribeAWeakerMachine()
    {
        // The same figures as a score of 32, but read from the settings file in the data folder.
        using var game = Playtest.Launch(() => File.WriteAllText(Path.Combine(App.DataFolder, "settings.json"),
            """{ "machine": { "memoryMegabytes": 2000, "processorCount": 8, "processorMegahertz": 2000 } }"""));
        game.Seconds(0.5f);
        Assert.Equal((0.03f, 1), (Time.PhysicsStep, Quality.MipmapLimit));
    }

    [Fact]
    public void LowMemoryIsHeardLongAfterTheSplash()
    {
        using var game = Playtest.Launch().PassSplash();
        Device.ReportLowMemory();
        game.Until(() => game.Shows(Notice));
        // The report lowers the texture quality too, on a machine that was never described as
        // weak.
        Assert.Equal(1, Quality.MipmapLimit);
        game.Until(() => !game.Shows(Notice));
    }

    static void Describe(int megabytes, int? megahertz) =>
        (Device.MemoryMegabytes, Device.ProcessorCount, Device.ProcessorMegahertz) = (megabytes, 8, megahertz);
}
