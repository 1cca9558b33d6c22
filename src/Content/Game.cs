using Murvilla.Content.Pelmora;
using Murvilla.Foundation;
using Murvilla.Sdk;
using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>Puts the game together: its services, its scenes and its templates.</summary>
public static class Game
{
    /// <summary>Call after <see cref="App.Start"/>. The splash is there after the first frame.</summary>
    public static void Launch()
    {
        Platform.Start(new ServiceScreens());
        Templates.Define(ToastHideAndSeek.TemplatePath, Notices.Toast);
        Device.PageNotOpened += Notices.PageNotOpened;
        Templates.Define(CCPAHandler.WithdrawPopupPath, ConsentScreens.WithdrawPopup);
        Scenes.Define(0, nameof(SceneNames.SplashScene), SplashScene.Build);
        Prank.PrankScene.Define();
        Scenes.Define(LoadingScene.Index, LoadingScene.Name, LoadingScene.Build);
        Scenes.Define(PlayScene.Index, PlayScene.Name, PlayScene.Build, PlayScene.Prepare, rehearse: PlayScene.Populate);
        Scenes.Load(0);
    }
}
