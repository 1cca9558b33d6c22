namespace Murvilla.Pelmora;

/// <summary>The popup that promotes another game in place of a missing interstitial.</summary>
public sealed class CrossPromotions : Component
{
    const float LingerSeconds = 0.5f;

    public required string cpLink { get; init; }

    public void InstallCpGame() => Device.OpenUrl(cpLink);

    public void CloseCpPanel()
    {
        Time.Scale = 1f;
        Node.Destroy(LingerSeconds);
    }
}
