/*
 * Tests that a pool of limited size lists each returned object once, and that the timer of an
 * earlier use does not end a later one.
 */
namespace Murvilla.Pelmora.Tests;

public class PoolTests
{
    [Fact]
    public void AnObjectIsListedOnceAndAnOldTimerDoesNotTakeItFromALaterTaker()
    {
        var pool = new PoolerItem(() => new Node("Spark"), maxLimit: 2, offDelay: 1);
        var cat = new CharacterTemplate("Cat", () => new Node(), Material.Inked);
        var pooler = new ItemsPooler { allPlayers = [cat], poolerItems = { [0] = pool } };
        using var game = Playtest.InScene(scene => scene.Add(pooler));
        game.Frames();
        var (first, second) = (pooler.ShowAt(0, default)!, pooler.ShowAt(0, default)!);
        // Both objects allowed by the limit are out, so none is available.
        Assert.Null(pooler.AvailableItem(0));

        game.Seconds(0.5f);
        pooler.ReturnToPool(0, first);
        pooler.ReturnToPool(0, first);
        Assert.Equal([first], pool.itemPool);
        // Taken again at 0.5 seconds, so its new time ends at 1.5.
        Assert.Same(first, pooler.ShowAt(0, default));

        game.Seconds(0.7f);
        // At 1.2 seconds the first object's old timer has passed without effect, while the second
        // is off.
        Assert.Equal((true, false), (first.Active, second.Active));
        game.Seconds(0.5f);
        Assert.Equal([second, first], pool.itemPool);

        Assert.Same(cat, pooler.GetCharacter("Cat"));
        Assert.Null(pooler.GetCharacter("Dog"));
    }
}
