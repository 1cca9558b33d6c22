namespace Murvilla.Pelmora;

/// <summary>On a seeker: asks its two radar views again and again for a hider, and catches the first one found.</summary>
public sealed class RadarHandler : PelmoraBehaviour
{
    const float TauntVolume = 0.65f;

    Routine? polling;

    /// <summary>Raised once for each catch, with the caught character's name.</summary>
    public static event Action<string>? PlayerCaught;

    public required RadarView _radar { get; init; }
    public required CircleRadarView _circleRadar { get; init; }

    /// <summary>Seconds between two looks.</summary>
    public required float detectionDelay { get; init; }

    public bool radarStarted => polling is { IsRunning: true };

    /// <summary>While set, the radar finds nobody.</summary>
    public bool stopRadar { get; set; }

    public void StartRadar()
    {
        ShowViews(!stopRadar);
        polling?.Stop();
        polling = Run(Poll());
    }

    /// <summary>Switches the radar off until it is started again.</summary>
    public void StopRadar()
    {
        polling?.Stop();
        stopRadar = false;
        ShowViews(false);
    }

    public void Pause(bool paused)
    {
        stopRadar = paused;
        ShowViews(!paused);
    }

    public void ShowViews(bool shown)
    {
        _radar.Node.Active = shown;
        _circleRadar.Node.Active = shown;
        Node.Get<SeekerFOV>()?.FOVCheck = shown;
    }

    public Shape? GetSeenVictim() => _radar.GetSeenVictim() ?? _circleRadar.GetSeenVictim();

    /// <summary>Catches a hider, unless it is caught already or the round is over.</summary>
    public void Catch(MovementController hider)
    {
        if (!hider.CheckPlayerAlive() || !Round.IsRoundLive) return;
        string name = hider.playerModel_PlayerInfo?.character_Name ?? "";
        Log.Info($"Player Caught: {name}");
        PlayerCaught?.Invoke(name);
        stopRadar = true;
        hider.StopAgent();
        Node.Require<MovementController>().TargetAcquired(hider);

        if (!Round.ActiveQuillithSound()) return;
        if (hider is { currentSkin: MovementController.TeacherSkin, playerModel_PlayerInfo: { } teacher })
            teacher.PlayQuillithCaughtSound();
        else if (Sfx.quillithClips.Count > 0)
            Sfx.sfxSource.PlayOneShot(Rng.Pick(Sfx.quillithClips), TauntVolume);
    }

    IEnumerator<Wait> Poll()
    {
        while (true)
        {
            yield return Wait.Seconds(detectionDelay);
            if (stopRadar || GetSeenVictim()?.Node is not { } seen) continue;
            Log.Info($"ChecekRadar {seen.Name}");
            if (seen.Get<MovementController>() is { } hider) Catch(hider);
            if (seen.Tag != Tags.RagDoll || seen.GetInParents<RagdollHandler>() is not { } ragdoll) continue;
            Log.Info($"ragdoll_Parent {ragdoll.Node.Name}");
            ragdoll.isCaught = true;
        }
    }
}
