namespace Murvilla.Prank;

/// <summary>In the order of the costume numbers.</summary>
public enum CoustumeTypes { DefaultQuillith, Bunny, CowGirl, TiktokGranny }
