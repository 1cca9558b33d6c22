using Murvilla.Services;

namespace Murvilla.Content;

/// <summary>The prank game's ad break: shown, it announces an interstitial, plays it and hides itself.</summary>
public static class AdBreakOverlay
{
    public static Node Build()
    {
        var overlay = AdPanelKit.AdBreak("AdBreak", "", out var label);
        return overlay.With(new ADbreakScreen { countDownText = label, notice = overlay[AdPanelKit.NoticeName] });
    }
}
