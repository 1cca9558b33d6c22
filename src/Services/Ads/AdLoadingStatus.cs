/*
 * Names an ad unit's load state; NotLoaded is the default value.
 */
namespace Murvilla.Services;

public enum AdLoadingStatus
{
    NotLoaded,
    Loading,
    Loaded,
    NoInventory,
}
