/*
 * Checks which blocks around a mask at the origin are changed when it is applied.
 */
namespace Murvilla.Foundation.Tests;

public class MaskObjectTests
{
    [Fact]
    public void OnlyWhatIsNearIsMaskedAndSharedMaterialsAreLeftAlone()
    {
        var mask = new MaskObject();
        MeshRenderer floor = Block("Floor", 1), near = Block("Wall", 4), far = Block("Wall", 7);
        using var game = Playtest.InScene(scene => scene.Add(new Node().With(mask, floor.Node, near.Node, far.Node)));

        mask.ApplyMask();

        Assert.False(floor.ReceivesShadows);
        // The wall at 4 is within reach and the one at 7 is not; its unchanged queue shows that
        // the default material was not altered.
        Assert.Equal([2000, 3002, 2000], new[] { floor, near, far }.Select(block => block.Material.RenderQueue));
    }

    static MeshRenderer Block(string tag, float x) =>
        new Node { Tag = tag }.At(x, 0, 0).With(new BoxShape()).Add(new MeshRenderer { Mesh = new Mesh() });
}
