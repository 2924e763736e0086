namespace Vornwise.Framework.Event;

/// <summary>A listener on the event bus; the generic forms take one to five arguments.</summary>
public delegate void CallBack();

public delegate void CallBack<T1>(T1 a);

public delegate void CallBack<T1, T2>(T1 a, T2 b);

public delegate void CallBack<T1, T2, T3>(T1 a, T2 b, T3 c);

public delegate void CallBack<T1, T2, T3, T4>(T1 a, T2 b, T3 c, T4 d);

public delegate void CallBack<T1, T2, T3, T4, T5>(T1 a, T2 b, T3 c, T4 d, T5 e);
