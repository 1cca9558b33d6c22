/*
 * Keeps callbacks in order as text naming the other side, such as "enter Crate", so tests can
 * compare whole lists; of the contacts themselves only the latest is kept.
 */
namespace Murvilla.Engine.Tests;

/// <summary>Writes down the physics callbacks of its node.</summary>
sealed class Witness : Behaviour
{
    public List<string> Heard { get; } = [];
    public Contact LastContact { get; private set; }

    protected override void OnTriggerEnter(Shape other) => Heard.Add($"enter {other.Node.Name}");

    protected override void OnTriggerExit(Shape other) => Heard.Add($"exit {other.Node.Name}");

    protected override void OnContact(Contact contact)
    {
        Heard.Add($"touch {contact.Node.Name}");
        LastContact = contact;
    }
}
