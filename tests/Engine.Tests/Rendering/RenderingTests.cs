/*
 * Renders scenes of coloured cards and balls at 320 by 180 and compares single pixels with the
 * expected colours. Looking starts a scene with a main camera at the origin, facing along Z
 * against black. AssertShows takes a world point, and ColorAt captures a new frame, projects the
 * point through the main camera and reads the pixel there. Tests that care about how much is drawn
 * use MainView instead, which gathers the main camera's draw items without reading pixels.
 */
using Murvilla.Content;
using Murvilla.Desktop;

namespace Murvilla.Engine.Tests;

/// <summary>Draws small scenes through the real renderer and looks at the pixels.</summary>
public class RenderingTests
{
    static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);
    /// <summary>
    /// Unlit keeps a pixel equal to the colour given. This one material is shared by the tests, so
    /// a test that changes a material must use its own.
    /// </summary>
    static readonly Material Unlit = new() { Unlit = true };

    [Fact]
    public void ThingsShowWhereTheCameraSaysAndItsRaysLeadBackToThem()
    {
        var ball = Model(m => m.Ball(Red, 0, 0.1f)).At(2, 1, 4);
        using var game = Looking(ball);
        Camera.Main!.Node.Turned(-5, 10, 0);

        var pixel = Camera.Main.WorldToScreen(ball.Position);
        // Screen Y grows downwards, so a point above the middle has the smaller Y.
        Assert.True(pixel.X > Screen.Width / 2 && pixel.Y < Screen.Height / 2, "Right and up should be right and up.");
        AssertShows(game, ball.Position, Red);
        // The camera is at the origin, so the ball's position is also the direction towards it.
        Assert.InRange(Vector3.Angle(Camera.Main.ScreenRay(pixel.AsVector2()).Direction, ball.Position), 0, 0.1f);
    }

    [Fact]
    public void OnlyFrontsAreDrawnAlsoWhenMirroredOrBatched()
    {
        var mirrored = Card(Red).At(0.2f, 0, 5).Scaled(-1, 1, 1);
        // Both cards lie between 0 and CellSize along X, in one batching cell, so combining turns
        // two draws into one. The mirrored card's flipped winding has to be made good both ways.
        var turnedAway = Card(Green).At(StaticBatch.CellSize - 0.2f, 0, 5).Turned(180);
        var room = new Node().With(mirrored, turnedAway).MarkStatic();
        using var game = Looking(room);
        Check(drawn: 2);
        StaticBatch.Combine(room);
        Check(drawn: 1);

        void Check(int drawn)
        {
            AssertShows(game, mirrored.Position, Red);
            AssertShows(game, turnedAway.Position, Color.Black);
            Assert.Equal(drawn, MainView().Count);
        }
    }

    [Fact]
    public void BlendedThingsAreDrawnFarToNearUnlessAQueueSaysOtherwise()
    {
        var glass = new Material { Unlit = true, Blend = Blend.Transparent };
        // The far card gets a copy of the material, because its queue is changed below and the
        // near card's must stay.
        var (near, far) = (Card(Red.WithAlpha(0.5f), glass).At(0, 0, 2), Card(Blue, glass.Copy()).At(0, 0, 3));
        using var game = Looking(near, far);
        AssertShows(game, near.Position, new Color(0.5f, 0, 0.5f));

        // Now the far card is drawn last and covers the near one, which also shows that blended
        // things do not hide later ones by depth.
        far.Require<MeshRenderer>().Material.RenderQueue = 3002;
        AssertShows(game, near.Position, Blue);
    }

    [Fact]
    public void ALaterCameraDrawsItsLayerInFrontAndNoCameraSeesIntoAStage()
    {
        // The paw is behind the red card, which at z 6 covers 3 metres to either side. It shows
        // only because its camera draws later and, having no background, leaves the first picture
        // standing.
        var paw = Card(Green).At(1, 0, 6);
        paw.Layer = 5;
        var pawCamera = new Camera { Order = 1, Background = null, Layers = LayerMask.Of(5) };
        // The blue card is nearer than the red one and would cover it if a camera saw into the
        // stage.
        var stage = new Node().With(new Stage(), Card(Blue).At(0, 0, 0.5f));
        using var game = Looking(Card(Red).At(0, 0, 1), paw, stage, new Node().With(pawCamera));

        AssertShows(game, paw.Position, Green);
        AssertShows(game, new Vector3(-1, 0, 6), Red);
    }

    [Fact]
    public void AHighlightShowsThroughAWallUntilItIsSwitchedOff()
    {
        var highlight = new Highlight { Color = Green };
        var prop = new Node().With(highlight, Model(m => m.Box(Red, 0, 1))).At(0, 0, 6);
        using var game = Looking(prop, Card(Blue).At(0, 0, 1));
        // The highlight is blended over the blue wall, so the test asks for some green and not the
        // full colour.
        Assert.True(ColorAt(game, prop.Position).G > 0.3f);

        highlight.Enabled = false;
        AssertShows(game, prop.Position, Blue);
    }

    [Fact]
    public void ATableShadesTheFloorButNotItsOwnTop()
    {
        var room = Model(m => m.Quad(Color.White, 0, 12, 12, (90, 0, 0)), Material.Plain)
            .With(Model(m => m.Box(Color.White, (0, 1.5f, 0), (2, 0.1f, 2)), Material.Plain)).At(0, -8, 0).MarkStatic();
        LightMapBaker.Light(room, "A table in a test");
        using var game = Looking(room);
        Camera.Main!.Node.At(0, 0, 6).LookAt(room.Position);

        float open = ColorAt(game, room.ToWorld(new(-4, 0, 0))).G;
        Assert.Equal(open, ColorAt(game, room.ToWorld(new(0, 1.55f, 0))).G, 0.02f);
        // This point is just outside the table's one metre half width, where the camera sees the
        // floor past the edge and the shadow still reaches.
        Assert.True(ColorAt(game, room.ToWorld(new(1.4f, 0, 1.2f))).G < open - 0.1f);
    }

    [Fact]
    public void PortraitsAreUprightAndClearAroundTheModelAndALiveOneFollowsIt()
    {
        var framing = new Framing { Yaw = 0, Pitch = 0 };
        var (figure, target) = (Figure(), Texture.Target(64, 64));
        // The still is drawn here, before the scene starts. The live one is drawn into the target
        // while the game runs, so only that one turns over with the figure later.
        var still = Card(Color.White, Showing(Portrait.Still(Figure(), 64, 64, framing))).At(-1, 0, 2);
        var live = Card(Color.White, Showing(target)).At(1, 0, 2);
        using var game = Looking(still, live, Portrait.Live(figure, target, framing));
        Camera.Main!.Background = new Background(Green);
        var top = new Vector3(0, 0.25f, 0);
        foreach (var card in (Node[])[still, live])
        {
            AssertShows(game, card.Position + top, Red);
            AssertShows(game, card.Position - top, Blue);
            // The figure is half as wide as it is tall, so near the card's side the picture is
            // clear and the green background shows through.
            AssertShows(game, card.Position + new Vector3(0.4f, 0, 0), Green);
        }

        figure.Turned(0, 0, 180);
        AssertShows(game, live.Position + top, Blue);

        static Node Figure() => Model(m => m.Ball(Red, (0, 0.5f, 0), 0.5f).Ball(Blue, (0, -0.5f, 0), 0.5f));
        static Material Showing(Texture texture) => new() { Texture = texture, Unlit = true, Blend = Blend.Transparent };
    }

    [Fact]
    public void AFinePatternSeenFromAfarBlendsToItsAverageColour()
    {
        var squares = Texture.Paint(64, 64, canvas =>
        {
            using var paint = new SkiaSharp.SKPaint { Color = SkiaSharp.SKColors.Red };
            canvas.Clear(SkiaSharp.SKColors.Blue);
            for (var x = 0; x < 64; x++)
                for (var y = x % 2; y < 64; y += 2)
                    canvas.DrawRect(x, y, 1, 1, paint);
        });
        var card = Card(Color.White, new Material { Texture = squares, Unlit = true });
        using var game = Looking(card);
        foreach (var distance in (float[])[12, 40])
        {
            card.At(0.1f, 0.1f, distance);
            game.Frames();
            AssertShows(game, card.Position, new Color(0.5f, 0, 0.5f), within: 0.05f);
        }
    }

    [Fact]
    public void AMeshChangedAtRunTimeIsDrawnAsItNowIs()
    {
        var card = Card(Red).At(0, 0, 4);
        using var game = Looking(card);
        AssertShows(game, card.Position, Red);

        var mesh = card.Require<MeshRenderer>().Mesh;
        // The loop goes by reference and edits the mesh's own vertices. Changed has to follow, or
        // the renderer is not told to draw the new ones.
        foreach (ref var vertex in mesh.Vertices.AsSpan()) vertex.Position.X += 2;
        mesh.Changed();
        AssertShows(game, card.Position, Color.Black);
        AssertShows(game, card.ToWorld(new(2, 0, 0)), Red);
    }

    [Fact]
    public void AnEffectPlaysWhereItIsPlacedAfterBeingShownAndThenEnds()
    {
        var effect = Effects.Poof().At(0, 0, -50).Hidden();
        using var game = Looking(effect);
        effect.Active = true;
        // The effect is shown while still behind the camera and only then moved. Particles born at
        // the old place would be missing from the count.
        effect.At(0, 0, 5);
        game.Frames(2);
        Assert.Equal(effect.GetAll<ParticleEmitter>().Sum(emitter => emitter.Style.Burst), MainView().Count);

        game.Seconds(1);
        Assert.False(effect.Require<ParticleEmitter>().IsPlaying);
        Assert.Equal(0, MainView().Count);
    }

    [Fact]
    public void ABlobShadowFallsPastLooseThingsOntoTheFloor()
    {
        var floor = new Node().At(0, -1.5f, 5).With(new BoxShape { Size = new(9, 1, 9) });
        var crate = new Node().At(0, 0, 5).With(new BoxShape { Size = new(0.5f) }, new Body());
        using var game = Looking(floor, crate, new Node().At(0, 1, 5).With(new BlobShadow()));
        // The floor's top is at -1 and the loose crate's at 0.25, so the shadow must pass the
        // crate. It is the only thing with anything to draw, hence item 0.
        Assert.Equal(-1, MainView()[0].World.Translation.Y, 0.05f);
    }

    [Fact]
    public void BuildingASteadyFrameAllocatesNothing()
    {
        var prop = Model(m => m.Ball(Red, 0, 1)).At(0, 0, 5).With(new Highlight(), new BlobShadow(), Effects.Fire());
        using var game = Looking(prop);
        game.Seconds(2);
        var list = new DrawList();
        // The first build may grow its buffers; the second, of the same scene, must do without
        // allocating.
        list.Build();

        long before = GC.GetAllocatedBytesForCurrentThread();
        list.Build();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Near enough to the wanted shape, the window is used whole. Otherwise a 16:9 or 9:16 area is
    /// centred: 1080 high in portrait gives 607.5, rounded to 608 across, and (1920 - 608) / 2
    /// leaves 656 on the left.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, Orientation.Landscape, 0, 0, 1280, 720)]
    [InlineData(1366, 769, Orientation.Landscape, 0, 0, 1366, 769)]
    [InlineData(405, 720, Orientation.Portrait, 0, 0, 405, 720)]
    [InlineData(1920, 1080, Orientation.Portrait, 656, 0, 608, 1080)]
    [InlineData(640, 1000, Orientation.Landscape, 0, 320, 640, 360)]
    public void AWindowOfTheWrongShapeIsLetterboxed(int width, int height, Orientation wanted, int x, int y, int across, int down) =>
        Assert.Equal(new Viewport(x, y, across, down), Viewport.Within(width, height, wanted));

    static Playtest Looking(params Node[] things) => Playtest.InScene(
        scene =>
        {
            // Camera.Main is found by this tag, and the helpers below depend on it.
            scene.Add(new Camera { Background = new Background(Color.Black) }).Node.Tag = Camera.MainTag;
            foreach (var thing in things) scene.Add(thing);
        },
        arrange: () => Screen.Resize(320, 180));

    static Node Model(Func<MeshBuilder, MeshBuilder> shapes, Material? material = null) =>
        new Node().With(new MeshRenderer { Mesh = shapes(new MeshBuilder()).ToMesh(), Material = material ?? Unlit });

    /// <summary>
    /// A one metre square whose front faces the camera until it is turned.
    /// </summary>
    static Node Card(Color color, Material? material = null) => Model(m => m.Quad(color, 0, 1, 1), material);

    static RenderView MainView()
    {
        var view = new RenderView();
        Camera.Main!.Look(view);
        return view;
    }

    /// <summary>
    /// A new frame is captured at each call, so changes made just before are seen. The point has to
    /// project inside the screen.
    /// </summary>
    static Color ColorAt(Playtest game, Vector3 point)
    {
        using var frame = game.Capture();
        var at = Camera.Main!.WorldToScreen(point);
        var pixel = frame.GetPixel((int)at.X, (int)at.Y);
        return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
    }

    /// <summary>
    /// One step of a colour channel is about 0.004, so the tolerance of 0.03 forgives rounding but
    /// not a wrong blend.
    /// </summary>
    static void AssertShows(Playtest game, Vector3 point, Color expected, float within = 0.03f)
    {
        var seen = ColorAt(game, point);
        Assert.True(Vector4.Distance(seen.AsVector4(), expected.AsVector4()) < within, $"Saw {seen} at {point}, not {expected}.");
    }
}
