namespace Murvilla.Prank;

/// <summary>The bar under the objective. It runs full for a finished task before it shows the next one's count.</summary>
public sealed class TaskProgressBar : Behaviour
{
    const float FillsPerSecond = 1.5f;

    Tasks? shown;

    public required Image fill { get; init; }

    protected override void OnCreate() => fill.FillAmount = 0f;

    protected override void OnUpdate()
    {
        if (shown is null || fill.FillAmount == 1f)
            shown = Current.Task;
        if (shown?.Progress is var (count, target))
            fill.FillAmount = Maths.MoveTowards(fill.FillAmount, (float)count / target, FillsPerSecond * Time.Delta);
    }
}
