/*
 * Keeps handlers in one multicast delegate, which is null while there are none. Both sealed
 * classes pass Call a static lambda that fits their handler's signature, and Call runs each
 * handler separately through Guard.
 */
namespace Murvilla.Engine;

/// <summary>What a control calls. One that fails is logged, and the rest still run.</summary>
public abstract class HandlerList<THandler> where THandler : Delegate
{
    THandler? chain;

    public bool IsEmpty => chain is null;

    public void Add(THandler handler) => chain = (THandler)Delegate.Combine(chain, handler);

    /// <summary>
    /// Removes every occurrence of a handler that was added more than once.
    /// </summary>
    public void Remove(THandler handler) => chain = (THandler?)Delegate.RemoveAll(chain, handler);

    public void Clear() => chain = null;

    /// <summary>Makes this the only handler.</summary>
    public void Set(THandler handler) => chain = handler;

    protected void Call<TValue>(Action<THandler, TValue> call, TValue value)
    {
        // Delegates are immutable, so a handler that adds or removes others during the call
        // affects only the next one.
        foreach (var handler in Delegate.EnumerateInvocationList(chain))
            Guard.Run((call, handler, value), static parts => parts.call(parts.handler, parts.value));
    }
}

public sealed class Handlers : HandlerList<Action>
{
    public void Invoke() => Call(static (handler, _) => handler(), false);
}

public sealed class Handlers<TValue> : HandlerList<Action<TValue>>
{
    public void Invoke(TValue value) => Call(static (handler, value) => handler(value), value);
}
