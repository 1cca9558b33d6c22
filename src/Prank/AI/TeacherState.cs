/*
 * The teacher's possible states; Idle, listed first, is the default.
 */
namespace Murvilla.Prank;

public enum TeacherState
{
    Idle, Walk, ChasePlayer, ChasePropSound, CaughtPlayer, performTask, GetHit, BurgerRun, CatPawHit, ChaseDog,
}
