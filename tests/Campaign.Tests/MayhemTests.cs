/*
 * Puts one level through thirty randomly drawn deeds and then checks that the teacher and the dog
 * recover. The seed goes both to the game and to the choice of deeds, so a failing case can be run
 * again by its number. The local functions share one cat and one queue of power-ups; Gag and
 * ThrowAtHer do nothing once they have nothing left to use.
 */
using Murvilla.Prank;

namespace Murvilla.Campaign.Tests;

/// <summary>Gags, scratches, crashes, catches and offers on top of each other, in an order drawn from a seed.</summary>
public sealed class MayhemTests
{
    static GameManager Manager => GameManager.instance!;
    static AiLocomotion Teacher => Manager.teacherAiLocomotion;
    static DogAiLocomotion Dog => DogAiLocomotion.instance!;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void AfterwardsEverybodyIsBackToNormal(int seed)
    {
        using var game = Playtest.AtLevel(7, seed: seed);
        var cat = game.Cat;
        var chance = new Random(seed);
        var powerUps = new Queue<AbilityType>(
            Enum.GetValues<AbilityType>().Except([AbilityType.None, AbilityType.BaseballBat]).OrderBy(_ => chance.Next()));
        // Gag fills two of the six places, so it is drawn about one time in three.
        Action[] deeds = [Gag, Gag, cat.ScratchTeacher, ThrowAtHer, ThrowTheDog, () => game.Seconds(chance.Next(1, 6))];
        for (var deed = 0; deed < 30; deed++)
        {
            cat.SitOutInterruptions();
            deeds[chance.Next(deeds.Length)]();
        }

        cat.WaitUntil(() => CatBot.IsTeacherCalm && Teacher.TeacherState == TeacherState.performTask, seconds: 120);
        cat.WaitUntil(() => Dog is { IsDown: false, isPicked: false, isReached: true }, seconds: 60);
        // A scratch that registers shows that she reacts to the cat again and is not merely
        // standing at her task.
        cat.ScratchTeacher();
        Assert.True(Teacher.isHitByObjectByPlayer);

        void Gag()
        {
            if (!powerUps.TryDequeue(out var type))
                return;
            cat.TakePowerUp(type);
            cat.ThrowAtTeacher();
        }

        void ThrowAtHer()
        {
            if (cat.Nearest(item => item.Node.Tag == Tags.Item && item.isBreakable) is null)
                return;
            cat.Fetch(item => item.isBreakable);
            cat.ThrowAtTeacher();
        }

        void ThrowTheDog()
        {
            cat.ScratchAt(() => Dog.Node.Position + Vector3.Up * 0.4f);
            game.Press(Key.E);
            // The key press may not have picked the dog up, so the throw happens only when the
            // paws hold something.
            if (cat.Paws.m_Pick)
                cat.ThrowAtTeacher();
        }
    }
}
