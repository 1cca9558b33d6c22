namespace Murvilla.Prank;

/// <summary>The sway of the cat's head as it walks, and its dip on landing.</summary>
sealed class CameraBob
{
    const float SwayWidth = 0.008f;
    const float SwayHeight = 0.012f;
    const float SettleSpeed = 6f;
    const float DipDepth = 0.07f;
    const float DipSeconds = 0.25f;

    float m_StepCycle;
    float strength;
    float dip = 1;

    public void Land() => dip = 0;

    /// <returns>This frame's offset of the camera.</returns>
    public Vector3 Advance(float stepsPerSecond)
    {
        m_StepCycle = Maths.Wrap(m_StepCycle + stepsPerSecond * Time.Delta, 2);
        strength = Maths.MoveTowards(strength, Maths.Clamp01(stepsPerSecond), SettleSpeed * Time.Delta);
        dip = Maths.MoveTowards(dip, 1, Time.Delta / DipSeconds);
        var sway = new Vector3(float.SinPi(m_StepCycle) * SwayWidth, float.SinPi(m_StepCycle * 2) * SwayHeight, 0);
        return sway * strength + Vector3.Down * float.SinPi(dip) * DipDepth;
    }
}
