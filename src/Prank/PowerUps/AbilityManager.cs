/*
 * Maps each ability to its effect. Balloon, cake, burger and iron go through StartGag, which plays
 * the teacher's reaction, records what hit her and lets the cat watch, while the bat goes to the
 * picker instead.
 */
namespace Murvilla.Prank;

/// <summary>Sets off what a power-up does.</summary>
public static class AbilityManager
{
    public static void ActivateAbility(AbilityType abilityType)
    {
        switch (abilityType)
        {
            case AbilityType.Balloon:
                ActivateBallonAbility();
                break;
            case AbilityType.Cake:
                ActivateCakeAbility();
                break;
            case AbilityType.FireBurger:
                ActivateFireBurger();
                break;
            case AbilityType.Iron:
                ActivateIron();
                break;
            case AbilityType.BaseballBat:
                ActivateBaseballBat();
                break;
            // Nothing to start here: PowerupTrigger sets off the blast itself before it calls
            // this. The case keeps a bomb out of the warning below, where None does end up.
            case AbilityType.Bomb:
                break;
            default:
                Log.Warning("Unknown ability type.");
                break;
        }
    }

    /// <summary>
    /// The balloon is recorded as None, so hitAbility does not tell it from no ability;
    /// hitByAbility does.
    /// </summary>
    static void ActivateBallonAbility() => StartGag("BalloonAbility", AbilityType.None);

    static void ActivateCakeAbility() => StartGag("CakeAbility", AbilityType.Cake);

    static void ActivateFireBurger() => StartGag("BurgerAbility", AbilityType.FireBurger);

    static void ActivateIron() => StartGag("IronAbility", AbilityType.Iron);

    static void ActivateBaseballBat() => Current.Picker.TakeBat();

    static void StartGag(string trigger, AbilityType hitAbility)
    {
        var teacher = Current.Teacher;
        teacher.PlayReaction(trigger);
        teacher.hitByAbility = true;
        teacher.hitAbility = hitAbility;
        Current.Cat.WatchGag();
    }
}
