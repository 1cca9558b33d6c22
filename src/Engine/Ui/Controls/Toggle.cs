namespace Murvilla.Engine;

/// <summary>A switch. In a group, turning one on turns the others off, and a click never turns one off.</summary>
public sealed class Toggle : PushControl
{
    bool isOn;

    public Handlers<bool> Changed { get; } = new();

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark { get; init; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            field?.Members.Add(this);
        }
    }

    public bool IsOn { get => isOn; set => Set(value, notify: true); }

    public void SetSilently(bool on) => Set(on, notify: false);

    protected override void OnEnable() => Mark?.Active = isOn;

    private protected override void OnClick() => Set(Group is not null || !isOn, notify: true, evenIfSame: true);

    void Set(bool on, bool notify, bool evenIfSame = false)
    {
        if (on == isOn && !evenIfSame)
            return;
        isOn = on;
        Mark?.Active = on;
        if (on && Group is not null)
        {
            foreach (var other in Group.Members)
            {
                if (other != this)
                    other.Set(false, notify);
            }
        }
        if (notify)
            Changed.Invoke(on);
    }
}
