namespace Murvilla.Pelmora;

/// <summary>Hidden menu buttons that appear once the stored level has reached a number.</summary>
public sealed record ButtonsToEnable(int levelToEnableBtn, params Node[] buttons)
{
    public bool btnsEnabled { get; set; }
}
