namespace Murvilla.Pelmora;

/// <summary>An event without arguments that can be handed around.</summary>
public sealed class EventController
{
    event Action? baseEvent;

    public void AddListnerToEvent(Action action) => baseEvent += action;

    public void RemoveListnerToEvent(Action action) => baseEvent -= action;

    public void InvokeListnerEvent() => baseEvent?.Invoke();
}
