using Murvilla.Foundation;
using Murvilla.Prank;
using static Murvilla.Content.Prank.Spots;
using static Murvilla.Prank.ItemsEnums;

namespace Murvilla.Content.Prank;

/// <summary>The prank game's levels.</summary>
static class Campaign
{
    /// <summary>
    /// Level 1, 2 and on, with the card that each has in the level selection. The array is as long as Constant.totalLevels,
    /// and the compiler holds it to that.
    /// </summary>
    public static readonly (string Path, Func<string, LevelPlan> Plan, LevelCard Card)[] Levels =
        new (string, Func<string, LevelPlan>, LevelCard)[Constant.totalLevels]
        {
            ("Level 1", Breakfast, LevelCards.Breakfast),
            ("Level 2", Homework, LevelCards.Homework),
            ("BossModeLevels/BossLevel 1", SpringCleaning, LevelCards.SpringCleaning),
            ("Level 4", Birthday, LevelCards.Birthday),
            ("Level 5", NewDog, LevelCards.NewDog),
            ("Level 6", BlameTheDog, LevelCards.BlameTheDog),
            ("Level 7", Finale, LevelCards.Finale),
        };

    public static void Define()
    {
        // A new player has the tutorial in place of level 1.
        Templates.Define(LevelManager.TutorialPath, () => FirstSteps(LevelManager.TutorialPath).Build());
        foreach (var (path, plan, _) in Levels)
            Templates.Define(path, () => plan(path).Build());
    }

    /// <summary>Walk, look, pick up and throw; then the first crash, and the first chase.</summary>
    static LevelPlan FirstSteps(string name) => new LevelPlan(name, LessonStart, Chores[2])
        .Throw("Pick up the toy and throw it", Tutorial, 1, [LessonStart.Position + Vector3.FromHeading(LessonStart.Yaw) * 2.7f])
        .Throw("Smash the plates in the kitchen", Plate, 3, [.. KitchenTable, .. KitchenCounter[..2]])
        .Throw("Smash a vase in the living room", Vase, 1, [.. CoffeeTable[..1], .. Sideboard[..2]])
        .WithLesson(1.6f, pitch: 8f)
        .With(level =>
        {
            level.cutSceneVideo = IntroVideos.Tutorial;
            var overTheTable = Signs.Arrow((KitchenTable[1] + KitchenTable[2]) / 2 + Vector3.Up * 0.25f);
            level.objectsForTutorial = level.tasks[1].taskRelatedItems!.Add(overTheTable.Hidden());
        });

    /// <summary>Her breakfast things, from the kitchen to the flower pots outside.</summary>
    static LevelPlan Breakfast(string name) => new LevelPlan(name, Start(Room.Kitchen), Chores[0])
        .Throw("Smash her mugs in the kitchen", Mug, 3, [.. KitchenTable, .. KitchenCounter[..1]])
        .Throw("Smash the flower pots in the alley", Pot, 2, Surfaces(Room.Alley)[..4])
        .Lying(Plate, KitchenDresser)
        .Lying(Vase, CoffeeTable[0])
        .Lying(Ball, Floor(Room.LivingRoom)[0]);

    /// <summary>She is the target now.</summary>
    static LevelPlan Homework(string name) => new LevelPlan(name, LessonStart, new Spot(2.3f, 9.2f, 90))
        .Pelt("Throw the book on the table at Quillith", Book, 1, [KitchenTable[1], KitchenTable[0], KitchenTable[3]])
        .Throw("Smash the glasses in her study", Glass, 3, Surfaces(Room.Study)[..5])
        .Pelt("Hit Quillith with a ball from the bedroom", Ball, 1, Floor(Room.Bedroom)[..4])
        .Lying(Mug, KitchenCounter[..2])
        .Lying(Vase, Sideboard[1])
        .WithLesson(2.1f, pitch: 9f)
        .With(level => level.arrow = level.Node.Add(Signs.Arrow(KitchenTable[1]).Scaled(0.7f).Hidden()).With(new EnableDisableInvoke
        {
            onEnable = () => UIManager.instance?.ShowTeacherThrowInstruction(),
            onDisable = () => BullDogInstructions.instance?.HideInstruction(),
        }));

    /// <summary>Break things faster than she can mend them.</summary>
    static LevelPlan SpringCleaning(string name) => new LevelPlan(name, Start(Room.Kitchen), Chores[2])
        .Lying(Plate, [.. KitchenTable, .. KitchenDresser])
        .Lying(Mug, [.. KitchenCounter, .. Desk])
        .Lying(Vase, Surfaces(Room.LivingRoom)[3..])
        .Lying(Glass, [.. CoffeeTable, .. Surfaces(Room.Study)[3..]])
        .Lying(Pot, Surfaces(Room.Laundry))
        .With(level =>
        {
            level.isBossMode = true;
            level.bossLevelData = new BossLevelData(levelDuration: 120f, numberOfTaskObjects: 20);
            level.cutSceneVideo = IntroVideos.Boss;
        });

    /// <summary>Claws out at her party, and a go on her present.</summary>
    static LevelPlan Birthday(string name) => new LevelPlan(name, new Spot(9.6f, 7.8f, 90), new Spot(13f, 7.8f, 270))
        .Scratch("Scratch Quillith", 1)
        .Pop("Pop the party balloons in the kitchen", Floor(Room.Kitchen))
        .Throw("Throw her presents about the bedroom", Gift, 3, [.. Floor(Room.Bedroom)[..3], .. Surfaces(Room.Bedroom)[..2]])
        .PlayArcade("Play the arcade in the living room")
        .Lying(Plate, KitchenTable)
        .Lying(Glass, CoffeeTable)
        .WithLesson(2.2f, pitch: -8f);

    /// <summary>A bulldog has moved in, so the cat takes the long way round and the high ground.</summary>
    static LevelPlan NewDog(string name) => new LevelPlan(name, Start(Room.LivingRoom), Chores[3])
        .Throw("Throw the toy balls in the living room", Ball, 4, Floor(Room.LivingRoom))
        .Throw("Smash the pots in the garage", Pot, 4, Surfaces(Room.Garage))
        .Pelt("Hit Quillith with a box from the laundry", Boxes, 1, Floor(Room.Laundry))
        .Climb("Climb to the top of the kitchen fridge")
        .Lying(Mug, KitchenTable[..2])
        .Lying(Book, Desk)
        .WithDog(hits: 2);

    /// <summary>Make the mess, and let somebody else take the blame.</summary>
    static LevelPlan BlameTheDog(string name) => new LevelPlan(name, Start(Room.Washroom), Chores[5])
        .Throw("Smash the glasses in the washroom", Glass, 4, Surfaces(Room.Washroom))
        .Scratch("Scratch Quillith and run", 2)
        .FrameTheDog("Frame the dog: smash a vase in the living room, then hide", Surfaces(Room.LivingRoom))
        .Lying(Lamp, Surfaces(Room.Bedroom)[0])
        .Lying(Plate, KitchenTable)
        .WithDog(throws: 1);

    /// <summary>Every trick, from one end of the house to the other.</summary>
    static LevelPlan Finale(string name) => new LevelPlan(name, Start(Room.Alley), Chores[0])
        .Pop("Pop the balloons in the alley and the garage", [.. Floor(Room.Alley), .. Floor(Room.Garage)[..3]])
        .Throw("Smash the best vases in the bedroom", Vase, 5, Surfaces(Room.Bedroom))
        .Pelt("Hit Quillith with the books from her study", Book, 3, Surfaces(Room.Study))
        .FrameTheDog("Frame the dog: smash a vase in the living room, then hide", Surfaces(Room.LivingRoom))
        .Lying(Hammer, Surfaces(Room.Garage)[0])
        .Lying(Mug, KitchenTable)
        .WithDog(hits: 3, throws: 2);
}
