namespace Murvilla.Engine;

/// <summary>
/// The picture of one frame, as data. It is built only when somebody draws, so a game without a window pays nothing.
/// </summary>
public sealed class DrawList
{
    readonly List<RenderView> pool = [];
    readonly List<Camera> cameras = [];
    readonly HashSet<Texture> targets = [];
    readonly List<RenderView> views = [];
    int used;

    /// <summary>The views in the order to draw them: those that fill a texture come before the ones that show it.</summary>
    public IReadOnlyList<RenderView> Views => views;

    public Overlay Overlay { get; } = new();

    public void Build()
    {
        used = 0;
        views.Clear();
        targets.Clear();
        Overlay.Clear();
        Ui.Draw(Overlay);

        // Nothing of the world shows beneath a cover.
        if (App.Cover is null && !Curtain.IsDown)
            LookThroughScreenCameras();
        foreach (ref readonly var batch in Overlay.Batches)
            LookThroughCameraOf(batch.Texture);
    }

    void LookThroughScreenCameras()
    {
        cameras.Clear();
        foreach (var camera in Camera.AllEnabled)
        {
            if (camera.Target is not null)
                continue;
            var place = cameras.Count;
            while (place > 0 && cameras[place - 1].Order > camera.Order)
                place--;
            cameras.Insert(place, camera);
        }

        // A camera with a background covers all that came before it.
        var first = Math.Max(cameras.FindLastIndex(static camera => camera.Background is not null), 0);
        for (var i = first; i < cameras.Count; i++)
            LookThrough(cameras[i]);
    }

    void LookThroughCameraOf(Texture? texture)
    {
        if (texture is not { IsTarget: true, Still: null } || !targets.Add(texture))
            return;
        foreach (var camera in Camera.AllEnabled)
        {
            if (camera.Target == texture)
                LookThrough(camera);
        }
    }

    void LookThrough(Camera camera)
    {
        if (used == pool.Count)
            pool.Add(new RenderView());
        var view = pool[used++];
        camera.Look(view);
        for (var i = 0; i < view.Count; i++)
            LookThroughCameraOf(view[i].Material.Texture);
        views.Add(view);
    }
}
