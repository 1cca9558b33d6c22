/*
 * Tells whether the dog is stunned; his timed barks need Normal.
 */
namespace Murvilla.Prank;

public enum DogState { Normal, Stun }
