namespace Murvilla.Prank;

/// <summary>On the root of a level template: what there is to do, and where everybody starts.</summary>
public sealed class LevelData : Component
{
    public required Node playerSpawnPoint { get; init; }
    public Node? teacherSpawnPoint { get; init; }
    public VideoClip? cutSceneVideo { get; set; }
    public bool isCutSceneAvailable => cutSceneVideo is not null;

    /// <summary>Done strictly in order.</summary>
    public List<Tasks> tasks { get; init; } = [];
    public int taskNo { get; set; }
    public int totalTasks => tasks.Count;
    public bool allTasksCompleted { get; set; }
    public Tasks? CurrentTask => taskNo < totalTasks ? tasks[taskNo] : null;

    /// <summary>Shown by the tutorial level's first throw.</summary>
    public Node? objectsForTutorial { get; set; }

    /// <summary>The fences, zones and footprints of a guided step.</summary>
    public Node? collidersForTutorial { get; set; }

    /// <summary>Hidden; points at the prop of the lesson in throwing at the teacher while that lesson shows it.</summary>
    public Node? arrow { get; set; }

    public SideQuestDogPick sideQuestTaskDogPick { get; set; } = new();
    public SideQuestDogAnnoy sideQuestTasksDogAnnoy { get; set; } = new();
    public bool isDogLevel { get; set; }
    public bool isBossMode { get; set; }
    public BossLevelData bossLevelData { get; set; }
}
