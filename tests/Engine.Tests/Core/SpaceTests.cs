/*
 * Checks rotation, parenting, tweens and easing against values worked out by hand, with Near
 * allowing for rounding.
 */
namespace Murvilla.Engine.Tests;

public sealed class SpaceTests
{
    /// <summary>
    /// Zero angles face +Z, a positive x tips forward down and a positive y turns it to +X. The
    /// third row gives (-cos 30, sin 30, 0) whatever the roll of 40, and its -30 reads back as 330.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(-30, 270, 40, -0.866f, 0.5f, 0)]
    public void EulerAnglesPointTheRightWayAndReadBackFromZeroTo360(float x, float y, float z, float fx, float fy, float fz)
    {
        var node = new Node().Turned(x, y, z);
        Near(new Vector3(fx, fy, fz), node.Forward);
        Near(new Vector3((x + 360) % 360, y, z), node.EulerAngles, 0.05f);
        Near(node.Forward, Quaternion.LookAlong(node.Forward) * Vector3.Forward);
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndChildrenFollowTheirParent()
    {
        var parent = new Node().At(1, 2, 3).Turned(90).Scaled(2);
        var child = new Node().At(5, 2, 3).Turned(10, 20, 30);
        var forward = child.Forward;

        child.SetParent(parent);
        // The world offset (4, 0, 0), turned back by 90 and halved for the parent's scale, is (0,
        // 0, 2).
        Near(new Vector3(0, 0, 2), child.LocalPosition);
        Near(forward, child.Forward);
        Near(Vector3.One, child.WorldScale);

        parent.LocalRotation = Quaternion.Identity;
        // The parent's turn is gone but its scale remains: (1, 2, 3) + 2 * (0, 0, 2).
        Near(new Vector3(1, 2, 7), child.Position);
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayEasesOutAndCompletesOnce()
    {
        using var game = Playtest.InScene();
        var node = Scenes.Spawn(new Node());
        int completions = 0;
        node.MoveTo(new Vector3(6, 0, 0), 1).Delay(1).Loop(LoopType.PingPong, 2).OnComplete(() => completions++);
        // Moved before the delay is over, so the tween runs from 2 and not from 0. At 1.5 s half
        // its time has passed, and easing out has brought it three quarters of the way: 2 + 0.75 *
        // 4 = 5.
        node.Position = new Vector3(2, 0, 0);

        game.Seconds(1.5f);
        Near(new Vector3(5, 0, 0), node.Position);
        game.Seconds(3);
        Near(new Vector3(2, 0, 0), node.Position);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void NoEaseJumps()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A step of 0.001 may change the value by at most 0.02 either way, so an ease may be
            // steep or swing back, but not leap.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02f, 0.02f));
        }
    }

    static void Near(Vector3 expected, Vector3 actual, float within = 0.002f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, got {actual}");
}
