/*
 * Plays a staged scene frame by frame, or times reloads of its level. Play first searches the
 * house for the viewpoint with the most triangles, then puts the characters back there before
 * every frame, so that the samples show much the same scene. Samples.Of replaces the game's
 * RunFrame only after that search, so the search is neither drawn nor sampled.
 */
using Murvilla.Content.Prank;
using Murvilla.Foundation;
using Murvilla.Prank;

namespace Murvilla.Bench;

/// <summary>The last level from its busiest viewpoint, with Quillith and the dog ahead and a vase bursting every second.</summary>
static class PrankBench
{
    const int Level = 7;
    const int WarmUpFrames = 60;
    const int DrawnFrames = 360;
    const int UnseenFrames = 1200;
    const int FramesBetweenCrashes = 30;
    const int Loads = 5;
    const float StageDistance = 3.2f;

    static GameManager Manager => GameManager.instance!;

    /// <param name="crowd">How many times the usual number of loose props lie about.</param>
    public static Samples Play(Display? display, int crowd = 1)
    {
        using var game = Playtest.AtLevel(Level);
        Constant.VGPTime = float.MaxValue;
        // A crowd of 1 adds nothing; a crowd of 4 with 50 props already there adds 150.
        Scatter((crowd - 1) * Scenes.FindAll<PickableItem>().Count);
        var view = Viewpoints().MaxBy(spot => TrianglesSeenFrom(spot, game));

        int frame = 0;
        var samples = Samples.Of(game, display, () => frame >= WarmUpFrames);
        // Ends on the number of samples, not of frames: the 60 warm-up frames go uncounted, so 360
        // samples take 420 turns.
        for (; samples.Count < (display is null ? UnseenFrames : DrawnFrames); frame++)
        {
            var stage = StandAt(view);
            if (frame % FramesBetweenCrashes == 0)
                Scenes.Spawn(PropTemplates.Item(ItemsEnums.Vase, stage + Vector3.Up * 1.5f - Manager.player.Forward)).Require<PickableItem>().Smash();
            game.Frames();
        }

        return samples;
    }

    public static Samples TimeLevelLoads(Display display)
    {
        using var game = Playtest.AtLevel(Level);
        var samples = new Samples();
        while (samples.Count < Loads)
        {
            // Drawn outside the sample, so that earlier work is not charged to the load; the wait
            // for the level below is left out likewise.
            display.Draw();
            samples.Take(() =>
            {
                Scenes.Load("GamePlay");
                game.Frames(2);
                display.Draw();
            });
            game.WaitForLevel();
        }

        return samples;
    }

    static void Scatter(int props)
    {
        Vector3[] floor = [.. Enum.GetValues<Room>().SelectMany(Spots.Floor)];
        // Fills the floor in layers 0.6 apart: with 100 spots, prop 250 goes to spot 50, 1.2 up.
        for (int i = 0; i < props; i++)
            Scenes.Spawn(PropTemplates.Item(ItemsEnums.Plate + i % 5, floor[i % floor.Length] + Vector3.Up * 0.6f * (i / floor.Length)));
    }

    /// <summary>
    /// Tries eight headings at each floor spot, keeping those whose stage is within 0.1 of walkable
    /// ground and in plain sight at height 1.
    /// </summary>
    static IEnumerable<Spot> Viewpoints() =>
        from place in Enum.GetValues<Room>().SelectMany(Spots.Floor)
        from eighth in Enumerable.Range(0, 8)
        let stage = place + Vector3.FromHeading(eighth * 45) * StageDistance
        where Navigation.FindNearest(stage, 0.1f, out _) && !Physics.CastLine(place + Vector3.Up, stage + Vector3.Up, out _, PrankLayers.House)
        select new Spot(place.X, place.Z, eighth * 45);

    static int TrianglesSeenFrom(Spot spot, Playtest game)
    {
        StandAt(spot);
        game.Frames();
        var view = new RenderView();
        Camera.Main!.Look(view);
        return Enumerable.Range(0, view.Count).Sum(i => view[i].Mesh.IndexCount / 3);
    }

    /// <summary>Holds everybody in place, and returns the point between Quillith and the dog.</summary>
    static Vector3 StandAt(Spot spot)
    {
        var cat = spot.Place(Manager.player);
        var stage = cat.Position + cat.Forward * StageDistance;
        Manager.teacherAiLocomotion.NavAgent.Warp(stage - cat.Right * 0.4f);
        DogAiLocomotion.instance!.NavAgent.Warp(stage + cat.Right * 0.6f);
        return stage;
    }
}
