using static SDL.SDL3;

namespace Murvilla.Desktop;

/// <summary>Measures frames, and spaces them evenly at the wanted rate.</summary>
sealed class FramePacer
{
    const ulong Second = 1_000_000_000;

    ulong frameBegan = SDL_GetTicksNS();
    ulong due;

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => frameBegan = SDL_GetTicksNS();

    /// <summary>Returns the seconds since the last frame began.</summary>
    public float BeginFrame()
    {
        ulong last = frameBegan;
        Restart();
        return (float)(frameBegan - last) / Second;
    }

    public void WaitForNextFrame(int framesPerSecond)
    {
        if (framesPerSecond <= 0) return;

        // Counting from when the frame was due keeps oversleeping from adding up; a late frame is not made up for.
        ulong now = SDL_GetTicksNS();
        due = Math.Max(due + Second / (ulong)framesPerSecond, now);
        SDL_DelayNS(due - now);
    }
}
