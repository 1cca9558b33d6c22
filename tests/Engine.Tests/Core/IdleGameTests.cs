namespace Murvilla.Engine.Tests;

/// <summary>The real game, left alone on its busiest still screens, makes no garbage for the collector to stop it for.</summary>
public sealed class IdleGameTests
{
    // Long enough for every gag, gleam and chore on screen to have come round once, and for the caches to have filled.
    const float SettlingSeconds = 12;
    const float MeasuredSeconds = 4;

    [Fact]
    public void NeitherTheSplashNorTheMenuNorALevelAllocatesWhileNobodyTouchesIt()
    {
        using var game = Playtest.Launch();
        var picture = new DrawList();
        game.Until(() => game.Shows("ConsentForm"));
        Assert.Equal(0, AllocatedWhileIdle(game, picture));

        game.PassSplash();
        Assert.Equal(0, AllocatedWhileIdle(game, picture));

        game.TapWhenReady("Play");
        game.WaitForLevel();
        Assert.Equal(0, AllocatedWhileIdle(game, picture));
    }

    static long AllocatedWhileIdle(Playtest game, DrawList picture)
    {
        Play(SettlingSeconds);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(MeasuredSeconds);
        return GC.GetAllocatedBytesForCurrentThread() - before;

        void Play(float seconds)
        {
            for (float played = 0; played < seconds; played += Playtest.FrameSeconds)
            {
                game.Frames();
                picture.Build();
            }
        }
    }
}
