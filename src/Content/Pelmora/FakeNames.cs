/*
 * Holds a fixed pool of forty invented names, spelled in the mixed styles of real players, for
 * other code to pick from.
 */
namespace Murvilla.Content.Pelmora;

/// <summary>What the other players seem to be called.</summary>
public static class FakeNames
{
    /// <summary>
    /// No name occurs twice. The array is shared and its elements can be written to, so shuffle a
    /// copy.
    /// </summary>
    public static readonly string[] All =
    [
        "Mittens99", "SirPounce", "xX_Tuna_Xx", "NapQueen", "Biscuit", "PurrMachine", "Zoomies", "Noodle_07",
        "Captain Fluff", "SneakyBeans", "Mochi", "LoafMode", "Whiskerino", "ToeBeanz", "Pickles", "YarnLord",
        "Marmalade", "BoxSitter", "Kipper42", "Waffles", "Moonpaw", "Dr. Meow", "Sardine", "Pudding",
        "HissyFit", "Nacho", "TailSpin", "Crumpet", "Catnip4Me", "Socks", "FuzzBolt", "Olive",
        "Dumpling", "LaserDot", "Pepper_x", "MilkThief", "Gnocchi", "Tiptoes", "Bagel", "NineLives",
    ];
}
