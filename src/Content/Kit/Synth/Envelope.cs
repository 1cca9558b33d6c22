namespace Murvilla.Content;

/// <summary>How a sound's level runs from its start to its end.</summary>
public enum Envelope
{
    /// <summary>At once, then dying away.</summary>
    Hit,

    /// <summary>Level, with soft edges.</summary>
    Hold,

    /// <summary>Up and down again.</summary>
    Swell,

    /// <summary>Growing to its end.</summary>
    Rise,
}
