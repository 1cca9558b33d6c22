namespace Murvilla.Prank;

/// <summary>Sets off what a power-up does.</summary>
public static class AbilityManager
{
    public static void ActivateAbility(AbilityType abilityType)
    {
        switch (abilityType)
        {
            case AbilityType.Balloon:
                StartGag("BalloonAbility", AbilityType.None);
                break;
            case AbilityType.Cake:
                StartGag("CakeAbility", abilityType);
                break;
            case AbilityType.FireBurger:
                StartGag("BurgerAbility", abilityType);
                break;
            case AbilityType.Iron:
                StartGag("IronAbility", abilityType);
                break;
            case AbilityType.BaseballBat:
                Current.Picker.TakeBat();
                break;
            case AbilityType.Bomb:
                break;
            default:
                Log.Warning("Unknown ability type.");
                break;
        }
    }

    static void StartGag(string trigger, AbilityType hitAbility)
    {
        var teacher = Current.Teacher;
        teacher.PlayReaction(trigger);
        teacher.hitByAbility = true;
        teacher.hitAbility = hitAbility;
    }
}
