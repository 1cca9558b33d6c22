namespace Murvilla.Foundation;

/// <summary>A behaviour that is always there when asked for. Later copies stay alive, but are not the instance.</summary>
public abstract class SingeltonBase<T> : Behaviour where T : SingeltonBase<T>, new()
{
    static T? instance { get => field.OrNull(); set; }

    public static T Instance => instance ??= Scenes.Find<T>() ?? Scenes.Spawn(new Node(typeof(T).Name)).Add(new T());

    protected override void OnCreate() => instance ??= (T)this;
}
