/*
 * Assembles Quillith for a scene: a hidden root with body, model, reach, music and voice, and the
 * AiLocomotion that ties them together. Add builds the chore markers first, because they also
 * serve as the spawn points given to her reach. The reach in turn comes before the mind, since the
 * mutterings share its background music source. The caller gets the mind back and finds her root
 * through its node.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Quillith's body and mind around her model, with her rounds and her music.</summary>
static class TeacherRoot
{
    /// <summary>
    /// The range of the source on her root; her mutterings carry twice as far, 44.
    /// </summary>
    const float HeardWithin = 22f;

    public static AiLocomotion Add(Scene scene, CostumeData[] costumes, AudioClip[] tunes)
    {
        var root = new Node("Quillith") { Tag = Tags.Teacher, Layer = PrankLayers.Teacher }.Hidden().With(
            new Body { IsKinematic = true },
            new CapsuleShape { Radius = 0.36f, Height = 1.9f, Centre = Vector3.Up * 0.95f },
            new AudioSource { Range = HeardWithin });
        var model = root.Add(TeacherTemplate.Model(costumes));
        var rounds = scene.Add(new Node("Rounds") { Tag = Tags.WayPointHolder }.Hidden());
        // The index starts at 0 while the marker names start at 1, so "Chore 1" holds the way
        // point for number 0.
        foreach (var (number, spot) in Spots.Chores.Index())
            rounds.Add(spot.Marker($"Chore {number + 1}")).Add(Chore(number, model));

        var reach = AddReach(root, rounds.Children, tunes);
        var mind = root.Add(new AiLocomotion
        {
            NavAgent = root.Add(new NavAgent { TurnSpeed = 300f }),
            NormalModel = model,
            shadow = root.Add(new Node("Shadow").With(new BlobShadow { Radius = 0.55f })),
            baseBallBat = model["Bat"],
            rope = model["Rope"],
            selfieStick = model["SelfieStick"],
            fieldOfView = reach,
            Pranksound = AddMutterings(root, reach.BgSound),
            gb = rounds,
            gb2 = scene.Add(new Node("BurgerRun").With([.. Spots.Running.Select(spot => spot.Marker("Corner"))])),
            chaseTime = 12f,
            ChaseClips = QuillithVoice.Chase,
            AlertClips = QuillithVoice.Alert,
            angryClip = QuillithVoice.Angry,
            brokenClips = QuillithVoice.Broken,
            GettingHitAudio = QuillithVoice.GettingHit,
            ScreamAudio = QuillithVoice.Scream,
        });
        scene.Add(root);
        return mind;
    }

    /// <summary>
    /// The number is an offset from Task1 and also an index into ChoreSounds.All, so every spot in
    /// Spots.Chores needs a sound at the same position, and the states must follow Task1 in the
    /// same order.
    /// </summary>
    static WayPoint Chore(int number, Node model)
    {
        var chore = Enemy_States.Task1 + number;
        var isParty = CostumeActs.PartyChores.Contains(chore);
        // The same clip is listed twice, at 0 and after ChoreSeconds, and TaskTime is twice
        // ChoreSeconds, so each playing gets one half of the chore.
        return new WayPoint
        {
            animationOnReach = chore,
            waitTime = 0.4f,
            TaskTime = 2 * CostumeActs.ChoreSeconds,
            audioClips = [ChoreSounds.All[number], ChoreSounds.All[number]],
            delaysForAudioClips = [0, CostumeActs.ChoreSeconds],
            objectsToEnableForCowGirl = isParty ? [model["Rope"]] : [],
            objectsToEnableForTitktokGranny = isParty ? [model["SelfieStick"]] : [],
        };
    }

    // Her reach is long enough for a cat that has only backed onto the edge of a table.
    static FieldOfView AddReach(Node root, IReadOnlyList<Node> spawnPoints, AudioClip[] tunes)
    {
        var reach = root.Add(new Node("Reach") { Layer = Layers.IgnoreRaycast });
        var music = root.Add(new Node("Music")).With(
            new AudioSource { Loop = true, PlayOnEnable = true },
            new GameplayBgMusic { bgMusics = tunes });
        // The trigger box runs from the floor to 1.7 high and from 0.25 behind her to 1.05 in
        // front, as its centre is moved 0.4 forward.
        return reach.Add(new FieldOfView
        {
            boxCollider = reach.Add(new BoxShape { IsTrigger = true, Centre = new(0, 0.85f, 0.4f), Size = new(1.1f, 1.7f, 1.3f) }),
            BgSound = music.Require<AudioSource>(),
            _chaseAudioSource = reach.Add(new AudioSource { Clip = Music.Chase, Loop = true, PlayOnEnable = true, Enabled = false }),
            spawnPostions = spawnPoints,
        });
    }

    static PrankSound AddMutterings(Node root, AudioSource music)
    {
        var voice = root.Add(new Node("Mutterings"));
        // The number given with the clips goes 9, 12, 15 and then starts again at 9; only the
        // third clip, index 2, lowers the music.
        return voice.Add(new PrankSound
        {
            clipsData = [.. QuillithVoice.Mutters.Select((clip, i) => new ClipData(clip, 9f + 3f * (i % 3), lowerBGMusic: i == 2))],
            audioSource = voice.Add(new AudioSource { Range = 2 * HeardWithin }),
            bgAudioSource = music,
        });
    }
}
