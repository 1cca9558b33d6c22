namespace Murvilla.Foundation;

/// <summary>Where the interstitial at the end of a level goes, relative to the costume filler panel.</summary>
public enum ShowIAdBeforeFillerPanel
{
    IAdBeforePanel,
    IAdAfterPanel,
}
