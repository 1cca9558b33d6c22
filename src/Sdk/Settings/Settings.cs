using System.Text.Json.Serialization;

namespace Murvilla.Sdk;

/// <summary>The built-in settings of the outside services. settings.json overrides any of them by name.</summary>
[JsonObjectCreationHandling(JsonObjectCreationHandling.Populate)]
public sealed class Settings
{
    /// <summary>Whether the services behave as if the device were online. No connection is opened either way.</summary>
    public bool Reachable { get; set; } = true;

    public bool ConsentRequired { get; set; } = true;

    /// <summary>The further analytics service's key. It must never reach a log.</summary>
    public string AppKey { get; set; } = "0000000000000000";

    /// <summary>The A/B test's variant, "0" to "5": which title the cross-promotion panels show.</summary>
    public string CrossPromotionVariant { get; set; } = "0";

    /// <summary>Whether each visit to Pelmora opens with a boss round.</summary>
    public bool BossRounds { get; set; }

    public AdSettings Ads { get; } = new();

    public AdUnitIds Units { get; } = new();

    public PageSettings Pages { get; } = new();

    public MachineSettings Machine { get; } = new();

    /// <summary>What both remote configurations serve. A null takes a built-in value away.</summary>
    public Dictionary<string, string?> Remote { get; } = new()
    {
        ["FirstTimeAdShow"] = "0",
        ["OfferScreenInterval"] = "60",
        ["Cp_Sequence"] = "0,1,2",
    };
}
