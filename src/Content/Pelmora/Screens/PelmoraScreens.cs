using Murvilla.Pelmora;

namespace Murvilla.Content.Pelmora;

/// <summary>Lays out and wires the play scene's screens. More panels go on its canvas, more buttons in its slots.</summary>
public sealed class PelmoraScreens
{
    public PelmoraScreens(GameManagerFixed round, UIController ui, SFXController sfx)
    {
        (Round, Ui, Sfx) = (round, ui, sfx);
        ui.FadeOverlay = Canvas.AddImage("Fade", ScreenParts.Vignette).Stretched().Tinted(Color.White.WithAlpha(0));

        var (controls, settings) = (new ControlSchemes(), Canvas.Add(Widgets.Canvas("Overlays", ScreenLayers.Settings)));
        Menu = new MenuScreen(this);
        Hud = new HudScreen(this, controls);
        Win = new WinScreen(this);
        TitleScreen.Build(this);
        LossScreens.Build(this);
        CharacterStand.Build(this);
        SettingsScreen.Build(this, settings, controls);
        ui.InputShield = settings.AddDimmer("InputShield", 0).Hidden();
        round.MurvillaSplash = Canvas.Add(HomeCover.Build());
    }

    public Node Canvas { get; } = Widgets.Canvas("Screens", ScreenLayers.Panels);
    public GameManagerFixed Round { get; }
    public UIController Ui { get; }
    public SFXController Sfx { get; }
    public MenuScreen Menu { get; }
    public HudScreen Hud { get; }
    public WinScreen Win { get; }

    /// <summary>The hidden root of a panel, as large as the screen.</summary>
    public Node AddScreen(Panel panel) => Ui.Panels[panel] = Canvas.AddGroup($"{panel}Panel").Hidden();
}
