/*
 * Checks the sound system by its output, reading the samples that the mixer produces after a
 * frame. The clip is filled with one constant level, so a sample shows directly which volumes were
 * applied. Play sets up the scene and, unless told otherwise, opens the mixer; Listen then
 * advances a frame and gives one left and one right value. The test without a device goes by
 * IsPlaying instead.
 */
namespace Murvilla.Engine.Tests;

public sealed class AudioTests
{
    const float Level = 0.5f;

    readonly AudioClip second = new("Second", 1f, samples => Array.Fill(samples, Level));
    readonly AudioSource source = new();

    Playtest Play(bool withDevice = true)
    {
        source.Clip = second;
        second.Load();
        var game = Playtest.InScene(scene => scene.Add(new Node("Speaker")).Add(source));
        if (withDevice) Mixer.Open();
        return game;
    }

    /// <summary>Runs a frame, and gives the left and right level at its end.</summary>
    static Vector2 Listen(Playtest game)
    {
        game.Frames();
        // Samples come in left and right pairs, so the buffer holds two per moment and its last
        // two entries are the final pair.
        var stereo = new float[2 * (int)(Mixer.SampleRate * Playtest.FrameSeconds)];
        Mixer.Fill(stereo);
        return new Vector2(stereo[^2], stereo[^1]);
    }

    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(2f, 0f, 0.5f)]
    [InlineData(1f, 0.5f, 1.5f)]
    public void AClipLastsItsRealTimeThroughAPauseAndIsNeverMadeWithoutADevice(float pitch, float delay, float expectedSeconds)
    {
        using var game = Play(withDevice: false);
        bool made = false;
        source.Clip = new AudioClip("Unheard", 1f, _ => made = true);
        source.Pitch = pitch;
        // Sound keeps real time, so a stopped game clock must not hold it back. The expected time
        // is the delay plus the length over the pitch: 0.5 + 1 / 1 = 1.5 s, checked 0.1 s to
        // either side.
        Time.Scale = 0f;
        source.PlayDelayed(delay);
        game.Seconds(expectedSeconds - 0.1f);
        Assert.True(source.IsPlaying);
        game.Seconds(0.2f);
        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void VolumesMultiplyAndAPileOfSoundsDoesNotOverload()
    {
        using var game = Play();
        var mixer = new AudioMixer();
        (source.Group, source.Volume) = (mixer.Group("effects"), 0.8f);
        // -20 dB is a factor of 0.1, which gives 0.5 * 0.8 * 0.1 * 0.5 = 0.02.
        mixer.SetDecibels("effects", -20f);
        source.PlayOneShot(second, 0.5f);
        Assert.Equal(Level * 0.8f * 0.1f * 0.5f, Listen(game).X, 0.001f);

        mixer.SetDecibels("effects", 0f);
        for (int i = 0; i < 100; i++) source.PlayOneShot(second);
        // Plain addition would give at least 100 * 0.5 * 0.8 = 40; the mix must be loud yet stay
        // below 1.
        Assert.InRange(Listen(game).X, 0.8f, 0.99f);

        source.Mute = true;
        Assert.Equal(Vector2.Zero, Listen(game));
    }

    [Fact]
    public void ALoopWaitsOutACoverAndTheBackgroundAndEndsWithItsNode()
    {
        using var game = Play();
        source.Loop = true;
        source.Play();
        for (int i = 0; i < 100; i++) Assert.Equal(Level, Listen(game).X, 0.001f);

        App.Cover = Scenes.Spawn(new Node("Ad"));
        var jingle = App.Cover.Add(new AudioSource { Clip = second, Volume = 0.5f, PlayOnEnable = true });
        // Only the jingle is heard, at 0.5 * 0.5 = 0.25. With the loop beneath it the level would
        // be 0.75.
        Assert.Equal(Level * jingle.Volume, Listen(game).X, 0.001f);
        App.Cover.Destroy();
        App.InBackground = true;
        Assert.Equal(Vector2.Zero, Listen(game));
        App.InBackground = false;
        // The loop has to outlast the background and a restart of the mixer without another Play.
        Mixer.Restart();
        Assert.Equal(Level, Listen(game).X, 0.001f);

        source.Node.Active = false;
        // On an inactive node Play has no effect, so the source does not even count as playing.
        source.Play();
        Assert.False(source.IsPlaying);
        Assert.Equal(Vector2.Zero, Listen(game));
    }

    [Fact]
    public void ASourceWithARangeIsHeardFromItsSideAndFadesWithDistance()
    {
        using var game = Play();
        // The camera with the main tag is the listener. It stands at the origin, so a source at X
        // 6 is on its right, and one 11 away is beyond the range of 10.
        Scenes.Spawn(new Node("Ears") { Tag = Camera.MainTag }).Add(new Camera());
        source.Range = 10f;
        source.Node.Position = new Vector3(6f, 0f, 0f);
        source.Play();
        var heard = Listen(game);
        Assert.Equal(Level / 2f, heard.Y, 0.001f);
        Assert.InRange(heard.X, 0.01f, heard.Y / 2f);

        source.Node.Position = new Vector3(0f, 0f, 11f);
        Assert.Equal(Vector2.Zero, Listen(game));
    }
}
