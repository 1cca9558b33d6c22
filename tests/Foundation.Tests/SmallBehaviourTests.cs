/*
 * Checks small timed components and helpers, each in an otherwise empty scene. The scene is
 * started when xUnit creates the instance for a test and is closed by Dispose, so no test inherits
 * objects from another. Most tests spawn a component on a node of its own, let a set time pass and
 * compare the state on either side of a deadline.
 */
namespace Murvilla.Foundation.Tests;

public sealed class SmallBehaviourTests : IDisposable
{
    readonly Playtest game = Playtest.InScene();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASecondToastReplacesTheFirstAndOutlivesASceneLoad()
    {
        ToastHideAndSeek.current.Show("first", 1.5f);
        game.Seconds(0.5f);
        ToastHideAndSeek.current.Show("second", 1.5f);
        Scenes.Load("Fixture");
        // This is 1.9 s after the start: the first toast would have gone at 1.5, while the second
        // lasts until 2.0.
        game.Seconds(1.4f);
        Assert.Equal(["second"], game.Texts);
        game.Seconds(0.2f);
        Assert.Empty(game.Texts);
    }

    [Fact]
    public void AFadeIgnoresRequestsUntilItIsOver()
    {
        var fade = Spawn(new ScreenFade());
        fade.FadeIn();
        game.Seconds(0.7f);
        Assert.Equal(0.5f, fade.alpha, 0.03f);
        // Asked for halfway through the fade and ignored: at 1.5 s the cover is gone instead of
        // returning.
        fade.FadeOut();
        game.Seconds(0.8f);
        Assert.False(game.Shows("Cover"));

        fade.FadeOut();
        game.Seconds(1.5f);
        Assert.Equal(1, fade.alpha);
        Assert.True(game.Shows("Cover"));
    }

    [Fact]
    public void TheNearestIndexSkipsWhatIsGoneAndKeepsTheEarlierOfATie()
    {
        List<Node> nodes = [.. ((float[])[5, 1, 2, -2]).Select(x => Scenes.Spawn(new Node().At(x, 0, 0)))];
        nodes[1].Destroy();
        game.Frames();
        // The node at 1 would be nearest but is destroyed. Those at 2 and -2 tie, and index 2
        // wins; the dead entry still keeps its place in the count.
        Assert.Equal(2, nodes.GetNearestIndex(Vector3.Zero));
        Assert.Equal(-1, nodes[1..2].GetNearestIndex(Vector3.Zero));
    }

    [Fact]
    public void OnlyTheRealTimeSwitchFiresDuringAPause()
    {
        // Go by the effects, not the names: DestroyWithDelay only deactivates its node, and
        // DisableEffect destroys it. Both wait for game time, whereas DisableMeWithDelay counts on
        // through the pause.
        var real = Spawn(new DisableMeWithDelay { delayBeforeDisable = 2 }).Node;
        var scaled = Spawn(new DestroyWithDelay { waitToDestroy = 2 }).Node;
        var doomed = Spawn(new DisableEffect { destryTime = 2 }).Node;
        Time.Scale = 0;
        game.Seconds(2.1f);
        Assert.Equal((false, true, false), (real.Active, scaled.Active, doomed.IsDestroyed));

        Time.Scale = 1;
        game.Seconds(2.1f);
        Assert.Equal((false, false, true), (scaled.Active, scaled.IsDestroyed, doomed.IsDestroyed));
    }

    [Fact]
    public void AKeptNodeWakesItsListOnlyInTheNamedScene()
    {
        var sleeper = new Node().Hidden();
        // The sleeper is a child of the kept node and so survives the scene loads along with it.
        Spawn(new MakeLiveObjects { objectsToEnableBySpecificScenes = [new(SceneNames.SplashScene, [sleeper])] }).Node.Add(sleeper);
        Scenes.Load("Fixture");
        game.Frames(2);
        Assert.False(sleeper.Active);
        Scenes.Load("SplashScene");
        game.Frames();
        Assert.True(sleeper.IsLive);
    }

    [Fact]
    public void AFadeCanStartFromTheGraphicsOwnOpacityAndRemoveItself()
    {
        var label = Spawn(new Label { Alpha = 0.5f });
        var fade = label.Node.Add(new FadeGraphic { getCurrentAlphaValue = true, destroyObjectAfterFade = true });
        // The fade sets out from 0.5 and not from 1, so half a second brings it to 0.25.
        game.Seconds(0.5f);
        Assert.Equal(0.25f, label.Alpha, 0.03f);
        game.Seconds(0.7f);
        // Only the fade component removes itself; the label beside it keeps running.
        Assert.Equal((0, true, true), (label.Alpha, fade.IsDestroyed, label.IsRunning));
    }

    [Fact]
    public void TypingStartsOverWhenAskedAgainAndEndsWithItsButton()
    {
        var (label, button) = (new Label(), new Node().Hidden());
        var typing = Spawn(new TypingEffect { displayText = label, fullText = "Dear cat", homeButton = button });
        game.Seconds(0.25f);
        typing.ShowTypingMessage("Shoo", 0.2f);
        game.Seconds(0.3f);
        // The first letter comes at once and the next after 0.2 s, so 0.3 s shows two. Nothing of
        // "Dear cat" may be left.
        Assert.Equal(("Sh", false), (label.Text, button.Active));
        game.Seconds(1);
        Assert.Equal(("Shoo", true), (label.Text, button.Active));
    }

    [Fact]
    public void ATintIsSharedLeavesTheSourceAloneAndCanBeUndone()
    {
        MeshRenderer[] meshes = [new() { Mesh = new() }, new() { Mesh = new() }];
        var changer = Spawn(new MaterialColorChanger { meshesToChange = meshes, newColor = Color.Black });
        changer.ChangeMaterialColor();
        // The second call must not take the tinted material for the source, or the reset could not
        // return to the plain one.
        changer.ChangeMaterialColor();
        Assert.Same(meshes[0].Material, meshes[1].Material);
        Assert.Equal((Color.Black, Color.White), (meshes[0].Material.Color, Material.Plain.Color));

        changer.ResetMaterialColor();
        Assert.Same(Material.Plain, meshes[0].Material);
    }

    [Fact]
    public void AShakeDiesAwayAndTheCameraIsFreeAfterIt()
    {
        var shake = Spawn(new CameraShake());
        game.Frames();
        shake.Shake(1, 0.5f);
        game.Frames();
        Assert.InRange(shake.Node.Position.Length(), 0.01f, 1);
        game.Seconds(0.6f);
        Assert.InRange(shake.Node.Position.Length(), 0, 0.01f);
        // Once the shake is over, the component must no longer write the position, or this value
        // would be lost.
        shake.Node.Position = Vector3.One;
        game.Frames();
        Assert.Equal(Vector3.One, shake.Node.Position);
    }

    static T Spawn<T>(T component) where T : Component => Scenes.Spawn(new Node()).Add(component);
}
