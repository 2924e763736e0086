/*
 * Keeps one combined delegate per event name in a static table, through which senders reach
 * listeners without knowing them. The public overloads only fix the signature: adding and removing
 * check the delegate's type before they change the table, and a broadcast looks up the entry,
 * casts it and invokes it on the caller's thread. The first listener sets a name's signature,
 * which holds until the last one is removed. The table keeps its listeners' targets reachable, so
 * whoever adds a listener must also remove it.
 */
namespace Vornwise.Framework.Event;

/// <summary>The event bus: listeners by name, one signature to a name, called at once and in order.</summary>
/// <remarks>Delegates are immutable, so a broadcast calls the listeners as they stood when it began.</remarks>
public static class EventManager
{
    private static readonly Dictionary<string, Delegate> m_EventTable = [];

    /// <summary>
    /// Field initialisers run before this body, so the reset is bound to the finished table, which
    /// has to be cleared and not replaced.
    /// </summary>
    static EventManager() => Statics.ResetWith(m_EventTable.Clear);

    /// <summary>Everybody who listens, for checking that nothing outlives its scene.</summary>
    public static IEnumerable<Delegate> Listeners => m_EventTable.Values.SelectMany(entry => entry.GetInvocationList());

    /// <summary>
    /// Adding the same callback twice makes it run twice per broadcast, and each removal takes off
    /// one.
    /// </summary>
    public static void AddListener(string eventType, CallBack callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1>(string eventType, CallBack<T1> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2>(string eventType, CallBack<T1, T2> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3>(string eventType, CallBack<T1, T2, T3> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4>(string eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Add(eventType, callBack);

    public static void AddListener<T1, T2, T3, T4, T5>(string eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Add(eventType, callBack);

    /// <summary>
    /// Delegates are equal by target and method, so naming the same method on the same object again
    /// is enough to match.
    /// </summary>
    public static void RemoveListener(string eventType, CallBack callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1>(string eventType, CallBack<T1> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2>(string eventType, CallBack<T1, T2> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3>(string eventType, CallBack<T1, T2, T3> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4>(string eventType, CallBack<T1, T2, T3, T4> callBack) =>
        Remove(eventType, callBack);

    public static void RemoveListener<T1, T2, T3, T4, T5>(string eventType, CallBack<T1, T2, T3, T4, T5> callBack) =>
        Remove(eventType, callBack);

    /// <summary>
    /// Without listeners this does nothing. An exception in a listener skips those after it and
    /// reaches the broadcaster.
    /// </summary>
    public static void Broadcast(string eventType) =>
        ListenersOf<CallBack>(eventType)?.Invoke();

    /// <summary>
    /// The type argument must match the listeners' exactly: an int sent to a CallBack&lt;float&gt;
    /// throws and is not converted.
    /// </summary>
    public static void Broadcast<T1>(string eventType, T1 a) =>
        ListenersOf<CallBack<T1>>(eventType)?.Invoke(a);

    public static void Broadcast<T1, T2>(string eventType, T1 a, T2 b) =>
        ListenersOf<CallBack<T1, T2>>(eventType)?.Invoke(a, b);

    public static void Broadcast<T1, T2, T3>(string eventType, T1 a, T2 b, T3 c) =>
        ListenersOf<CallBack<T1, T2, T3>>(eventType)?.Invoke(a, b, c);

    public static void Broadcast<T1, T2, T3, T4>(string eventType, T1 a, T2 b, T3 c, T4 d) =>
        ListenersOf<CallBack<T1, T2, T3, T4>>(eventType)?.Invoke(a, b, c, d);

    public static void Broadcast<T1, T2, T3, T4, T5>(string eventType, T1 a, T2 b, T3 c, T4 d, T5 e) =>
        ListenersOf<CallBack<T1, T2, T3, T4, T5>>(eventType)?.Invoke(a, b, c, d, e);

    /// <summary>
    /// A new name yields null here, and combining null with the callback gives the callback alone.
    /// </summary>
    private static void Add(string eventType, Delegate callBack) =>
        m_EventTable[eventType] = Delegate.Combine(OnListenerAdding(eventType, callBack), callBack);

    /// <summary>
    /// Takes off the last match: A, B, A without A leaves A, B. A callback that isn't listed under
    /// a known name changes nothing.
    /// </summary>
    private static void Remove(string eventType, Delegate callBack) =>
        OnListenerRemoeved(eventType, Delegate.Remove(OnListenerRemoving(eventType, callBack), callBack));

    private static T? ListenersOf<T>(string eventType) where T : Delegate => m_EventTable.TryGetValue(eventType, out var entry)
        ? entry as T ?? throw new InvalidOperationException($"广播事件错误：事件{eventType}对应委托具有不同的类型")
        : null;

    private static Delegate? OnListenerAdding(string eventType, Delegate callBack)
    {
        if (m_EventTable.TryGetValue(eventType, out var entry) && entry.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{entry.GetType()},要添加的委托类型为{callBack.GetType()}");
        }

        return entry;
    }

    /// <summary>
    /// An unknown name throws, so a second removal fails once the last listener has gone.
    /// </summary>
    private static Delegate OnListenerRemoving(string eventType, Delegate callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out var entry))
            throw new InvalidOperationException($"移除监听错误：没有事件码{eventType}");
        if (entry is null)
            throw new InvalidOperationException($"移除监听错误：事件{eventType}没有对应的委托");
        if (entry.GetType() != callBack.GetType())
        {
            throw new InvalidOperationException(
                $"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{entry.GetType()},要移除的类型为{callBack.GetType()}");
        }

        return entry;
    }

    /// <summary>
    /// Dropping the key frees the name for another signature.
    /// </summary>
    private static void OnListenerRemoeved(string eventType, Delegate? remaining)
    {
        if (remaining == null)
            m_EventTable.Remove(eventType);
        else
            m_EventTable[eventType] = remaining;
    }
}
