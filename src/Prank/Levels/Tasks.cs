namespace Murvilla.Prank;

/// <summary>One objective of a level. Which of the flags is set says what kind it is.</summary>
public sealed class Tasks
{
    public required string taskDescription { get; init; }

    /// <summary>The props that count for the two throwing kinds.</summary>
    public ItemsEnums[] thrownItemName { get; init; } = [];

    /// <summary>Shown when the task becomes current.</summary>
    public Node? taskRelatedItems { get; set; }

    /// <summary>The player has asked for a hint, so the task's items stay highlighted.</summary>
    public bool taskOnHint { get; set; }

    public bool throwOrBrakeItems { get; init; }
    public int NoOfBreakableOrThrownItems { get; init; }
    public int itemsToBrakeOrThrown { get; set; }

    public bool throwItemsOnTeacher { get; init; }
    public int NoOfItemsThrownOnTeacher { get; init; }
    public int itemsToBeThrownOnTeacher { get; set; }

    public bool shouldBurstBallon { get; init; }
    public int totalNoOfBallonsToBurst { get; init; }
    public int BallonsToBurst { get; set; }

    public bool shouldScratchTeacher { get; init; }
    public int totalNoOfScratches { get; init; }
    public int scratchTeacher { get; set; }

    public bool isDogTask { get; init; }
    public int TotalTaskforDog { get; init; }
    public int TaskPerformedforDog { get; set; }

    public bool shouldClimbOnRefrigerator { get; init; }
    public bool isClimbedOnRefrigerator { get; set; }

    public bool shouldPlayArcadeGame { get; init; }
    public bool isPlayedArcadeGame { get; set; }

    public (int Count, int Target) Progress => this switch
    {
        { shouldPlayArcadeGame: true } => (isPlayedArcadeGame ? 1 : 0, 1),
        { throwOrBrakeItems: true } => (itemsToBrakeOrThrown, NoOfBreakableOrThrownItems),
        { throwItemsOnTeacher: true } => (itemsToBeThrownOnTeacher, NoOfItemsThrownOnTeacher),
        { shouldBurstBallon: true } => (BallonsToBurst, totalNoOfBallonsToBurst),
        { shouldClimbOnRefrigerator: true } => (isClimbedOnRefrigerator ? 1 : 0, 1),
        { shouldScratchTeacher: true } => (scratchTeacher, totalNoOfScratches),
        _ => (TaskPerformedforDog, TotalTaskforDog),
    };
}
