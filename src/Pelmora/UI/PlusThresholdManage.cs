namespace Murvilla.Pelmora;

/// <summary>A hider's slot on the HUD.</summary>
public sealed class PlusThresholdManage : Component
{
    public required Image character_Avatar { get; init; }

    /// <summary>Hidden while the hider is free.</summary>
    public required Node CaughtMarker { get; init; }

    public string? Character_Name { get; private set; }

    public void Assign(Sprite? avatar, string? name)
    {
        if (avatar is null) Log.Info("tempSprite is null!");
        else (character_Avatar.Sprite, Character_Name) = (avatar, name);
    }
}
