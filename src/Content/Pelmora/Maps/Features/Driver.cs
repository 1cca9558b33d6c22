/*
 * Advances a travelled distance by speed times frame time and places the node where the circuit
 * says, first on creation, then each update.
 */
namespace Murvilla.Content.Pelmora;

/// <summary>Drives its node round a circuit.</summary>
sealed class Driver(Circuit circuit, float speed, float distance) : Behaviour
{
    protected override void OnCreate() => Move();

    protected override void OnUpdate()
    {
        distance += speed * Time.Delta;
        Move();
    }

    void Move()
    {
        var (position, heading) = circuit.At(distance);
        Node.At(position).Turned(heading);
    }
}
