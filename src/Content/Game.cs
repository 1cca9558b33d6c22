using Murvilla.Sdk;

namespace Murvilla.Content;

/// <summary>Puts the game together: its services, its scenes and its templates.</summary>
public static class Game
{
    /// <summary>Call after <see cref="App.Start"/>. The splash is there after the first frame.</summary>
    public static void Launch()
    {
        Platform.Start(new ServiceScreens());
        Scenes.Define(0, "SplashScene", _ => { });
        Scenes.Load(0);
    }
}
