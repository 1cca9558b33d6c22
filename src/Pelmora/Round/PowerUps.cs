/*
 * Lists the power-up kinds, with none as the default value.
 */
namespace Murvilla.Pelmora;

public enum PowerUps { none, xray, invisible, speedbooster, PassingWall }
