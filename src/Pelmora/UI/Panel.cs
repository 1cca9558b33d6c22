/*
 * Keys the screens in UIController.Panels, of which TogglePanel shows one; the numbers skip 11.
 */
namespace Murvilla.Pelmora;

public enum Panel
{
    Home,
    MainMenu,
    Gameplay,
    Complete,
    Fail,
    CharacterSelection,
    ReviveScreen,
    ThrowableSelection,
    GetNow,
    GetNowItems,
    BonusLevel,
    LoadingAd = 12,
    LeaderBoard,
    BossLevel,
    KeyRewardPanel,
    PetsSelection,
    GetNowPet,
}
