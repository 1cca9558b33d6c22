#pragma warning disable CS8981 // These lower-case names appear as they are in logs and analytics events.

namespace Murvilla.Pelmora;

/// <summary>What the player does in a round.</summary>
public enum mode { hider, seeker, bonus }

/// <summary>An actor's side.</summary>
public enum behavior { seeker, hider }

/// <summary>Who drives an actor.</summary>
public enum role { mainPlayer, npc }
