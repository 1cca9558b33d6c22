namespace Murvilla.Foundation;

/// <summary>The members' names are compared with the names of loaded scenes.</summary>
public enum SceneNames { SplashScene, Menu, GamePlay }
