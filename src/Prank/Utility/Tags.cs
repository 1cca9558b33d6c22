namespace Murvilla.Prank;

public static class Tags
{
    public const string Player = "Player";

    /// <summary>The teacher's solid body, which props bounce off and doors open for.</summary>
    public const string Teacher = "Quillith";

    /// <summary>The hit box on her model, which the paw scratches.</summary>
    public const string TeacherHitBox = "QuillithNormal";

    public const string WayPointHolder = "wayPointHolder";
    public const string Dog = "Dog";
    public const string DogArea = "DogArea";
    public const string Item = "Item";
    public const string PowerUp = "PowerUp";
    public const string Balloon = "Ballon";
    public const string Floor = "Floor";
    public const string Leg = "Leg";
    public const string Arm = "Arm";
}
