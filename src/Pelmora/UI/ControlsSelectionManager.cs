using Murvilla.Foundation;

namespace Murvilla.Pelmora;

/// <summary>Chooses among the on-screen control schemes, and tells the round when the player takes hold of the chosen one.</summary>
public sealed class ControlsSelectionManager : PelmoraBehaviour
{
    /// <summary>A new player's scheme: the stick that comes wherever the finger lands.</summary>
    public const int StartingScheme = 1;

    const float ClickDelay = 2;

    Joystick? joystick;

    /// <summary>One button, and one panel with a joystick in it, for each scheme.</summary>
    public required IReadOnlyList<Button> controlButtons { get; init; }

    public required IReadOnlyList<Node> controlPanels { get; init; }

    /// <summary>One mark for each scheme, which shows on the chosen one.</summary>
    public required IReadOnlyList<Image> selectedBtn { get; init; }

    public void ChangeControls(int newControls)
    {
        Saved.CurrentControls = newControls;
        SwitchControls(newControls);
        After(ClickDelay, Sfx.PlayClick);
    }

    protected override void OnStart()
    {
        foreach (var (scheme, button) in controlButtons.Index()) button.Clicked.Set(() => ChangeControls(scheme));
        InitializeControls();
    }

    /// <summary>Takes up the stored scheme. One that is not offered, or no longer, gives way to the starting one.</summary>
    void InitializeControls()
    {
        if (Saved.CurrentControls < 0 || Saved.CurrentControls >= controlButtons.Count) Saved.CurrentControls = StartingScheme;
        Constant.LogDesignEvent($"Pelmora:Settings:InitializedControls:Control_{Saved.CurrentControls}");
        SwitchControls(Saved.CurrentControls);
    }

    protected override void OnUpdate()
    {
        bool held = joystick is { IsRunning: true, IsHeld: true };
        if (held) Screens.StartGame();
        if (held != Round.isToucOnControl) Round.MainPlayerRevivTime(held);
    }

    void SwitchControls(int scheme)
    {
        for (int i = 0; i < controlButtons.Count; i++)
        {
            selectedBtn[i].Enabled = i == scheme;
            controlButtons[i].Interactable = i != scheme;
            controlPanels[i].Active = i == scheme;
        }

        Round.currentControls = controlPanels[scheme];
        joystick = controlPanels[scheme].GetInChildren<Joystick>();
    }
}
