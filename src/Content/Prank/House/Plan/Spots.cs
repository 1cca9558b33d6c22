using Murvilla.Prank;

namespace Murvilla.Content.Prank;

/// <summary>The places in the house that levels and scenes refer to. <see cref="FloorPlan"/> has the map.</summary>
public static class Spots
{
    public static readonly Vector3[] KitchenTable = [.. On(0.68f, (3.8f, 8.7f), (4.3f, 9.2f), (3.3f, 9.2f), (3.8f, 9.7f))];
    public static readonly Vector3[] KitchenCounter = [.. On(0.8f, (4.1f, 12.4f), (4.8f, 12.4f), (2.1f, 12.4f), (0.5f, 12.4f))];
    public static readonly Vector3[] KitchenDresser = [.. On(0.75f, (2.9f, 6.5f), (3.5f, 6.5f), (4.1f, 6.5f))];
    public static readonly Vector3[] CoffeeTable = [.. On(0.45f, (12.5f, 10.7f), (12f, 10.7f), (13f, 10.7f))];
    public static readonly Vector3[] Sideboard = [.. On(0.7f, (11.7f, 6.45f), (12.2f, 6.45f), (12.7f, 6.45f))];
    public static readonly Vector3[] Desk = [.. On(0.7f, (20f, 10.8f), (19.4f, 10.8f), (20.6f, 10.8f))];

    /// <summary>
    /// Where she does her chores, in the order of their animations: stove, flowers, hearth, blackboard, mirror, washing.
    /// </summary>
    public static readonly Spot[] Chores =
    [
        new(1.5f, 11.6f, 60), new(-1.3f, 10.8f, 90), new(12.5f, 11.7f, 180),
        new(18.1f, 10.4f, 130), new(17.8f, 1.3f, 180), new(8.7f, 1.6f, 20),
    ];

    /// <summary>Far apart and in the open, for a run round the house.</summary>
    public static readonly Spot[] Running =
        [new(6.3f, 10.8f), new(1.8f, 9f), new(5.8f, 7.8f), new(9.6f, 8.2f), new(15.2f, 9.2f), new(12.5f, 7.7f), new(9.8f, 4.2f)];

    /// <summary>The living room is the dog's. The first of his places is beside his basket.</summary>
    public static readonly Bounds DogArea = FloorPlan.Of(Room.LivingRoom).Inside;
    public static readonly Spot[] DogPlaces =
        [new(15.6f, 9.4f, 250), new(10f, 9.3f, 120), new(12.6f, 7.7f, 0), new(14.4f, 9.9f, 200)];

    /// <summary>Clear floor, one place for each kind of power-up.</summary>
    public static readonly Dictionary<AbilityType, Spot> PowerUps = new()
    {
        [AbilityType.Cake] = new(0.9f, 9.6f),
        [AbilityType.FireBurger] = new(8.8f, 11.2f),
        [AbilityType.Balloon] = new(15.6f, 2.2f),
        [AbilityType.Iron] = new(8.6f, 5.4f),
        [AbilityType.BaseballBat] = new(22.2f, 7.6f),
        [AbilityType.Bomb] = new(0.9f, 5.1f),
    };

    /// <summary>Where the cat stands to play the arcade machine.</summary>
    public static readonly Spot AtTheArcade = new(14.4f, 7.5f, 180);

    /// <summary>From the floor to the top of the fridge: a run-up, the counter, the microwave, the fridge.</summary>
    public static readonly Vector3[] FridgeClimb =
        [new(5f, 0, 11.4f), new(5.1f, 0.8f, 12.5f), new(5.9f, 1.25f, 12.55f), new(6.85f, 1.8f, 12.5f)];

    /// <summary>An open stretch of the kitchen, three metres long, that ends at the table: for the first lessons.</summary>
    public static readonly Spot LessonStart = new(7.7f, 9.2f, 270);

    /// <summary>The menu's view of the kitchen, and a place in it for somebody to pose.</summary>
    public static readonly (Vector3 Position, Vector3 Angles) MenuCamera = (new(6.3f, 1.25f, 7.4f), new(2, -20, 0));
    public static readonly Spot MenuStage = new(6f, 10.4f, 185);

    /// <summary>Clear floor with a good view into the room.</summary>
    public static Spot Start(Room room) => room switch
    {
        Room.Kitchen => new(5.7f, 7.7f, -35),
        Room.LivingRoom => new(9.6f, 7.6f, 45),
        Room.Study => new(20.8f, 7f, -15),
        Room.Bedroom => new(17.7f, 3.6f, 105),
        Room.Washroom => new(13.2f, 4.3f, 155),
        Room.Laundry => new(10f, 5f, 195),
        Room.Garage => new(1f, 3.9f, 105),
        _ => new(-2.2f, 2f, 0),
    };

    /// <summary>Places on furniture for a prop to stand, all low enough for the cat to see and reach from the floor.</summary>
    public static Vector3[] Surfaces(Room room) => room switch
    {
        Room.Kitchen => [.. KitchenTable, .. KitchenCounter, .. KitchenDresser],
        Room.LivingRoom => [.. CoffeeTable, .. Sideboard, .. On(0.55f, (10.8f, 9.2f), (14.2f, 9.2f))],
        Room.Study => [.. Desk, .. On(0.7f, (22.6f, 9f), (22.6f, 9.5f), (22.6f, 10f), (19f, 6.5f), (19.6f, 6.5f))],
        Room.Bedroom =>
            [.. On(0.5f, (20.15f, 2.3f), (20.15f, 2.9f)), .. On(0.75f, (16.9f, 1.7f), (16.9f, 2.3f)),
                .. On(0.7f, (17.4f, 0.45f), (18.2f, 0.45f))],
        Room.Washroom => [.. On(0.75f, (13.05f, 5.5f), (14.35f, 5.5f)),
            .. On(0.55f, (14.4f, 0.75f), (15.3f, 0.75f), (13.2f, 1.9f))],
        Room.Laundry => [.. On(0.7f, (10.1f, 0.55f), (10.6f, 0.55f), (11.1f, 0.55f), (7.5f, 1.9f), (7.5f, 2.4f))],
        Room.Garage => [.. On(0.75f, (2f, 5.45f), (2.6f, 5.45f), (3.2f, 5.45f)), .. On(0.6f, (4.6f, 5.55f), (5.3f, 5.55f))],
        _ => [.. On(0.6f, (-3.95f, 4.6f), (-3.95f, 5.4f)), .. On(0.45f, (-0.5f, 4.7f), (-0.5f, 5.3f), (-0.5f, 5.9f))],
    };

    /// <summary>Clear floor off the doorways, for balloons and big props.</summary>
    public static Vector3[] Floor(Room room) =>
    [
        .. room switch
        {
            Room.Kitchen => On(0, (6.6f, 11.1f), (2f, 10.4f), (5.2f, 7.4f), (2.4f, 7.6f), (3.4f, 11.3f)),
            Room.LivingRoom => On(0, (11.3f, 7.7f), (13.2f, 7.9f), (15.5f, 10.1f), (9.4f, 10.5f), (13.7f, 11.8f)),
            Room.Study => On(0, (19.3f, 9f), (21.2f, 9.2f), (20.2f, 7.8f), (21.7f, 10.6f), (18.3f, 11.6f)),
            Room.Bedroom => On(0, (19.2f, 3.8f), (20.4f, 4.5f), (18f, 2.7f), (20.6f, 1f), (19.2f, 2.6f)),
            Room.Washroom => On(0, (14.3f, 3f), (14.5f, 1.9f), (13.7f, 4.3f), (15.5f, 3.1f)),
            Room.Laundry => On(0, (9.4f, 3.6f), (10.6f, 1.5f), (8.6f, 2.8f), (10.8f, 4f)),
            Room.Garage => On(0, (2.2f, 4f), (3.6f, 3.7f), (4.9f, 4.2f), (1.2f, 0.7f)),
            _ => On(0, (-2.2f, 6.4f), (-2.9f, 8.4f), (-1.8f, 4f), (-2.9f, 4.8f), (-2.2f, 9.8f)),
        },
    ];

    static IEnumerable<Vector3> On(float height, params (float X, float Z)[] places) =>
        places.Select(place => new Vector3(place.X, height, place.Z));
}
