/*
 * Builds the seven texts that both notification managers schedule: three texts twice over, then a
 * last one that the caller supplies.
 */
namespace Murvilla.Services;

/// <summary>The texts that invite the player back.</summary>
static class Reminders
{
    public const string Title = "Murvilla";
    public const string Tease = "Its time to tease Quillith.!";
    const string Scared = "Are You scared of Quillith ?";
    const string Cranky = "Quillith is cranky right now. Check her!";

    public static string[] Week(string lastDay) => [Tease, Scared, Cranky, Tease, Scared, Cranky, lastDay];
}
