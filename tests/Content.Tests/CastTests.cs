/*
 * Checks the animated characters and the intro films against their own models and scenes. One test
 * pairs each clip with the model or scene it plays on and looks up every bone that the clip names;
 * the other plays each film to its end inside a game scene and counts its cameras frame by frame.
 */
using Murvilla.Content.Prank;

namespace Murvilla.Content.Tests;

public sealed class CastTests
{
    // A clip skips a bone that it cannot find, so a misspelt name would only show as a limb that does not move.
    [Fact]
    public void EveryBoneThatAClipMovesIsInItsModel()
    {
        (Node Model, IEnumerable<StateMachine> Machines)[] cast =
        [
            (TeacherTemplate.Model([]), CostumeActs.Sets),
            (CostumePreview.Build().Model, CostumePreview.Sets),
            (DogModel.Build(), [DogClips.Machine]),
            (CatPaws.Build(), [CatPaws.Machine]),
        ];
        Node[] scenes = [CostumeChangeScene.Build(), .. Films.Select(film => film.BuildScene())];
        var played = cast.SelectMany(actor => actor.Machines.SelectMany(machine => machine.Clips).Select(clip => (actor.Model, clip)))
            .Concat(scenes.Select(scene => (Model: scene, clip: scene.Require<Timeline>().Clip)));

        Assert.Empty(
            from each in played
            from bone in each.clip.Bones
            where each.Model.Find(bone) is null
            select $"{each.Model.Name}: {each.clip.Name} moves {bone}");
    }

    [Fact]
    public void EachFilmHasOneCameraRollingFromItsFirstFrameToItsLast()
    {
        var player = new VideoPlayer { Target = Texture.Target(16, 9) };
        using var game = Playtest.InScene(scene => scene.Add(new Node().With(player)));
        foreach (var film in Films)
        {
            player.Clip = film;
            player.Play();
            while (player.IsPlaying)
            {
                game.Frames();
                // Only cameras that draw to the player's own texture count, so one that draws
                // elsewhere does not disturb the check; none or two would fail it.
                Assert.Single(Scenes.FindAll<Camera>(), camera => camera.Target == player.Target);
            }
            // Elapsed is read after playback has stopped, so it stands for the whole length of the
            // film.
            Assert.InRange(player.Elapsed, 8f, 10f);
        }
    }

    static VideoClip[] Films => [IntroVideos.Tutorial, IntroVideos.Cake, IntroVideos.Boss];
}
