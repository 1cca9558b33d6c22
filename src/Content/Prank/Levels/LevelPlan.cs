/*
 * Builds the node tree of one level through chained calls, each of which returns the plan. The
 * constructor puts the spawn points and the LevelData in place first, because the props are turned
 * by the cat's start. Task methods pass a Tasks record and its nodes to Add, which groups them
 * under a hidden node and appends the task, so the order of calls is the order of tasks. Build
 * returns the one tree the plan holds, so each new copy of a level needs a new plan.
 */
using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>Puts a level template together, task by task.</summary>
sealed class LevelPlan
{
    readonly Node root;
    /// <summary>
    /// Runs on through all the tasks and the loose props, so each item gets its own number within
    /// the level.
    /// </summary>
    int props;

    public LevelPlan(string name, Spot cat, Spot teacher)
    {
        root = new Node(name);
        Data = root.Add(new LevelData
        {
            playerSpawnPoint = root.Add(cat.Marker("CatStart")),
            teacherSpawnPoint = root.Add(teacher.Marker("TeacherStart")),
        });
    }

    public LevelData Data { get; }

    public Node Build() => root;

    /// <summary>
    /// Places beyond the count are spares: three mugs may be asked for and more laid out. The
    /// caller has to supply enough, as the two are not compared.
    /// </summary>
    public LevelPlan Throw(string text, ItemsEnums kind, int count, Vector3[] places) => Add(
        new() { taskDescription = text, throwOrBrakeItems = true, NoOfBreakableOrThrownItems = count, thrownItemName = [kind] },
        Props(kind, places));

    /// <summary>Use a kind that does not break, so that a miss can be fetched back.</summary>
    public LevelPlan Pelt(string text, ItemsEnums kind, int count, Vector3[] places) => Add(
        new() { taskDescription = text, throwItemsOnTeacher = true, NoOfItemsThrownOnTeacher = count, thrownItemName = [kind] },
        Props(kind, places));

    /// <summary>
    /// The count is the number of places, so every balloon has to be popped.
    /// </summary>
    public LevelPlan Pop(string text, Vector3[] places) => Add(
        new() { taskDescription = text, shouldBurstBallon = true, totalNoOfBallonsToBurst = places.Length },
        places.Select((place, i) => PropTemplates.Balloon(place, i)));

    public LevelPlan Scratch(string text, int count) =>
        Add(new() { taskDescription = text, shouldScratchTeacher = true, totalNoOfScratches = count }, []);

    public LevelPlan FrameTheDog(string text, Vector3[] vases) => Add(
        new() { taskDescription = text, isDogTask = true, TotalTaskforDog = 1 },
        Props(ItemsEnums.Vase, vases));

    /// <summary>
    /// The arrow marks the last point of the climb and paw prints the ones before it, so the route
    /// needs at least one point.
    /// </summary>
    public LevelPlan Climb(string text) => Add(
        new() { taskDescription = text, shouldClimbOnRefrigerator = true },
        [Signs.Arrow(Spots.FridgeClimb[^1]), .. Spots.FridgeClimb[..^1].Select(step => Signs.PawPrint(step, 0f))]);

    public LevelPlan PlayArcade(string text) => Add(
        new() { taskDescription = text, shouldPlayArcadeGame = true },
        [Signs.Arrow(Spots.AtTheArcade.Position + Vector3.Up * 1.2f)]);

    /// <summary>Props that no task asks for.</summary>
    public LevelPlan Lying(ItemsEnums kind, params Vector3[] places)
    {
        // These go straight under the root, visible from the start and without a Restock to mend
        // them.
        root.With([.. Props(kind, places)]);
        return this;
    }

    /// <summary>
    /// Both side quests are always set. A zero leaves that quest switched off, so WithDog(throws:
    /// 1) turns on only the one for picking up the dog.
    /// </summary>
    public LevelPlan WithDog(int hits = 0, int throws = 0)
    {
        Data.isDogLevel = true;
        Data.sideQuestTasksDogAnnoy = new()
        {
            sideQuestTaskDescription = "Hit the dog with anything",
            shouldThrowObjectsOnDog = hits > 0,
            NoOfItemsThrownOnDog = hits,
        };
        Data.sideQuestTaskDogPick = new()
        {
            sideQuestTaskDescription = "Scratch and throw the dog",
            shouldPickNThrowDog = throws > 0,
            TotalDogAnnoyTime = throws,
        };
        return this;
    }

    /// <summary>Fences the cat in on a straight walk from its start, along a trail of prints.</summary>
    public LevelPlan WithLesson(float metres, float pitch = 0f)
    {
        // The lane takes only the start's heading, so it stays level while the pitch tilts the
        // cat's first view.
        var start = Data.playerSpawnPoint;
        Data.collidersForTutorial = root.Add(Signs.Lane(metres).At(start.Position).Turned(start.Forward.Heading).Hidden());
        start.Rotate(new Vector3(pitch, 0f, 0f));
        return this;
    }

    /// <summary>
    /// Runs the change at once, so it sees only the tasks added before it in the chain.
    /// </summary>
    public LevelPlan With(Action<LevelData> change)
    {
        change(Data);
        return this;
    }

    /// <summary>They show their faces to where the cat starts.</summary>
    IEnumerable<Node> Props(ItemsEnums kind, Vector3[] places) => places.Select(place =>
        PropTemplates.Item(kind, place, props++).Turned(QuarterTurns((place - Data.playerSpawnPoint.Position).Heading)));

    /// <summary>
    /// Snaps to the nearest quarter: 130 / 90 is 1.44, which gives 90. Exact halves go to the even
    /// quarter, so 45 gives 0 and 135 gives 180.
    /// </summary>
    static float QuarterTurns(float degrees) => MathF.Round(degrees / 90f) * 90f;

    LevelPlan Add(Tasks task, IEnumerable<Node> items)
    {
        // Props is lazy, and spreading it here makes the nodes and uses up their numbers, so it
        // must be read only once. The Restock sits beside the items because it watches what is
        // below its own node; with nothing breakable it ends at once.
        task.taskRelatedItems = root.Add(new Node($"Task {Data.tasks.Count + 1}").With([.. items, new Restock()]).Hidden());
        Data.tasks.Add(task);
        return this;
    }
}
