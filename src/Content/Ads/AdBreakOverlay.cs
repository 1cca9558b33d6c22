using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>The prank game's ad break: shown, it announces an interstitial, plays it and hides itself.</summary>
public static class AdBreakOverlay
{
    public static Node Build() =>
        AdPanelKit.AdBreak("AdBreak", "", out var label).With(new ADbreakScreen { countDownText = label });
}
