namespace Murvilla.Engine;

public enum LoopType
{
    None,

    /// <summary>Every pass begins at the start again.</summary>
    Loop,

    /// <summary>Every other pass runs backwards.</summary>
    PingPong,
}
