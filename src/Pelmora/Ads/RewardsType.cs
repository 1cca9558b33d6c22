namespace Murvilla.Pelmora;

/// <summary>What an ad or a ticket pays for.</summary>
public enum RewardsType
{
    None = -1,
    RewardMultiplier,
    PowerUp,
    Revive,
    CharacterUnlock,
    ThrowableUnlock,
    AccessoryUnlock,
    SkipLevel,
    StartPowerUp,
    BonusLevel,
    UpdateCharacterRadCount,
    UpdateAccessoryRadCount,
    BossLevel,
    SkipDailyMission,
    RewardedKeys,
    PetUnlock,
    SkipAdForSomeTime,
}
