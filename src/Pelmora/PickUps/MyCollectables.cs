/*
 * Selects what touching a Collectables does; gems matches no case there.
 */
namespace Murvilla.Pelmora;

public enum MyCollectables { coins, powerups, gems, throwables }
