namespace Murvilla.Prank;

/// <summary>A keypad whose code can be read from the fingerprints on its keys.</summary>
public sealed class CentralLock : Behaviour
{
    const int CodeLength = 4;
    const int LowestDigit = 1;
    const int HighestDigit = 8;

    /// <summary>A decal on each key, indexed by digit, each on a hidden node.</summary>
    public required MeshRenderer[] digits { get; init; }

    /// <summary>The looks of the first to the fourth print.</summary>
    public required Material[] fingerPrints { get; init; }

    public int code { get; private set; }

    public void GenrateCode()
    {
        code = 0;
        var drawn = new HashSet<int>();
        while (drawn.Count < CodeLength)
        {
            var digit = Rng.Range(LowestDigit, HighestDigit + 1);
            if (!drawn.Add(digit))
                continue;
            code = code * 10 + digit;
            digits[digit].Material = fingerPrints[drawn.Count - 1];
            Show(digits[digit].Node);
        }
    }

    protected override void OnStart() => GenrateCode();
}
