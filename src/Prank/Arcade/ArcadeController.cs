/*
 * Lights the arcade machine, either at once or through a staged first show, depending on whether
 * FirstTimeKey is stored. The show is a coroutine: it waits for a quiet moment, stops the teacher
 * and hides the dog and the interface, brings the machine to life in timed steps, then hands the
 * game back. Constant.arcadeGameUnlock is true from the dark phase until the blinking is over.
 */
namespace Murvilla.Prank;

/// <summary>The show with which the arcade machine first comes to life. Only its dark screens show at first.</summary>
public sealed class ArcadeController : Behaviour
{
    public const string FirstTimeKey = "AracadeFirstTime";

    const float LeadSeconds = 4f;
    const float DarkSeconds = 1f;
    const float SparkSeconds = 0.3f;
    const float BlinkSeconds = 1f;
    const float AdmireSeconds = 4f;

    public required Node[] Particles { get; init; }

    /// <summary>The lit screens; one with a <see cref="BlinkingEffect"/> flickers on.</summary>
    public required Node[] OnArcadeScreen { get; init; }
    public required Node[] OffArcadeScreen { get; init; }
    public required Node congratulationpar { get; init; }

    /// <summary>A camera on the machine that draws over the cat's.</summary>
    public required Node mainCamera { get; init; }

    /// <summary>The machine's jingle; it plays once enabled.</summary>
    public required AudioSource arcadeAudio { get; init; }

    /// <summary>On a node of its own; it plays when that is shown.</summary>
    public required AudioSource winSound { get; init; }

    /// <summary>
    /// A missing game or teacher fails its pattern and so blocks the show, while a missing dog
    /// passes, because "is not" also accepts null.
    /// </summary>
    static bool IsGoodMoment => Current.Game is { IsPlayerFree: true, player.Active: true }
        && Current.Teacher is { HasGrudge: false, isAbilityAnimationIsPlaying: false }
        && !Current.Picker.m_Pick
        && DogAiLocomotion.instance is not { IsDown: true };

    public void ActiveNormal()
    {
        LightScreens();
        Show(Particles);
        arcadeAudio.Enabled = true;
    }

    protected override void OnStart()
    {
        if (Store.Has(FirstTimeKey))
            ActiveNormal();
        else
            Run(ActiveArcade());
    }

    IEnumerator<Wait> ActiveArcade()
    {
        yield return Wait.Until(() => IsGoodMoment);
        yield return Wait.Seconds(LeadSeconds);
        // The moment may have passed during the lead, so it is checked again; if it still holds,
        // the show begins without a further lead.
        yield return Wait.Until(() => IsGoodMoment);

        Constant.arcadeGameUnlock = true;
        // Stored before the show plays, so a show that is cut short is not repeated and the next
        // start goes to ActiveNormal.
        Store.SetInt(FirstTimeKey, 1);
        EnableDisableObjects(false);
        Show(winSound.Node, mainCamera);
        yield return Wait.Seconds(DarkSeconds);

        Show(congratulationpar);
        Show(Particles);
        yield return Wait.Seconds(SparkSeconds);

        LightScreens();
        // OfType drops the nulls of screens that have no blinking effect.
        foreach (var blinker in OnArcadeScreen.Select(screen => screen.Get<BlinkingEffect>()).OfType<BlinkingEffect>())
            Run(blinker.BlinkEffect());
        yield return Wait.Seconds(BlinkSeconds);

        Constant.arcadeGameUnlock = false;
        arcadeAudio.Enabled = true;
        yield return Wait.Seconds(AdmireSeconds);

        Hide(mainCamera, congratulationpar, winSound.Node);
        EnableDisableObjects(true);
    }

    void LightScreens()
    {
        Hide(OffArcadeScreen);
        Show(OnArcadeScreen);
    }

    /// <summary>
    /// Calls come in pairs: false takes the scene from the player and true gives it back, though
    /// the dog returns only if PrefManager.EnableDog allows it.
    /// </summary>
    static void EnableDisableObjects(bool value)
    {
        var ui = Current.Ui;
        ui.DisableControls.Active = !value;
        SetShown(value, ui.canvas, ui.hud, ui.objectiveOverlay);
        Current.Game.DogAI.Active = value && PrefManager.EnableDog;
        if (value)
            Current.Teacher.StartQuillith();
        else
            Current.Teacher.StopAI();
    }
}
