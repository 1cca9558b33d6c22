/*
 * OnStart records the scene's light maps and each target mesh's index and scale offset, then
 * installs the list with two maps added. ApplyLightmap points the meshes at a map by index, and
 * ResetToOriginalLightmap restores what was recorded.
 */
namespace Murvilla.Foundation;

/// <summary>Adds a day and a night light map to a scene's, and switches chosen meshes between them.</summary>
public sealed class LightmapSwitcher : Behaviour
{
    readonly Dictionary<MeshRenderer, int> originalLightmapIndices = [];
    readonly Dictionary<MeshRenderer, Vector4> originalScaleOffsets = [];
    List<Texture> originalSceneLightmaps = [];

    public required Lighting SceneLighting { get; init; }
    public required IReadOnlyList<MeshRenderer> targetMeshRenderers { get; init; }
    public required Texture dayLightmapColorTexture { get; init; }
    public required Texture nightLightmapColorTexture { get; init; }

    /// <summary>
    /// With three scene maps, day is 3 and night is 4. The count is right only once OnStart has
    /// recorded the scene's list.
    /// </summary>
    public int dayLightmapIndex => originalSceneLightmaps.Count;
    public int nightLightmapIndex => originalSceneLightmaps.Count + 1;

    public void ApplyLightmap(int lightmapIndex)
    {
        // A reset takes the two maps away again.
        InstallLightmaps();
        // Each mesh keeps its recorded scale offset on either map, so both must share the original
        // map's layout.
        foreach (var (renderer, scaleOffset) in originalScaleOffsets)
        {
            (renderer.LightMapIndex, renderer.LightMapScaleOffset) = (lightmapIndex, scaleOffset);
        }
    }

    public void ResetToOriginalLightmap()
    {
        foreach (var (renderer, index) in originalLightmapIndices)
        {
            (renderer.LightMapIndex, renderer.LightMapScaleOffset) = (index, originalScaleOffsets[renderer]);
        }

        SceneLighting.LightMaps = originalSceneLightmaps;
    }

    protected override void OnStart()
    {
        originalSceneLightmaps = SceneLighting.LightMaps;
        foreach (var renderer in targetMeshRenderers)
        {
            originalLightmapIndices[renderer] = renderer.LightMapIndex;
            originalScaleOffsets[renderer] = renderer.LightMapScaleOffset;
        }

        InstallLightmaps();
    }

    /// <summary>
    /// Builds a new list from the recorded one, so repeated calls do not pile up maps.
    /// </summary>
    void InstallLightmaps() => SceneLighting.LightMaps = [.. originalSceneLightmaps, dayLightmapColorTexture, nightLightmapColorTexture];
}
