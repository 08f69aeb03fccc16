namespace nl.Orvek.Engine;

/// <summary>An event without arguments. One that is held in a static field is made with <see cref="Static"/>.</summary>
public class Signal(bool isStatic = false) : Listeners<Action>(isStatic)
{
    /// <summary>A signal whose listeners belong to the current run.</summary>
    public static Signal Static() => new(isStatic: true);

    public void Invoke() => Raise(0, static (listener, _) => listener());
}

/// <summary>An event with one argument.</summary>
public class Signal<T>(bool isStatic = false) : Listeners<Action<T>>(isStatic)
{
    /// <inheritdoc cref="Signal.Static"/>
    public static Signal<T> Static() => new(isStatic: true);

    public void Invoke(T argument) => Raise(argument, static (listener, a) => listener(a));
}

/// <summary>An event with two arguments.</summary>
public class Signal<T1, T2>(bool isStatic = false) : Listeners<Action<T1, T2>>(isStatic)
{
    /// <inheritdoc cref="Signal.Static"/>
    public static Signal<T1, T2> Static() => new(isStatic: true);

    public void Invoke(T1 first, T2 second) => Raise((first, second), static (listener, a) => listener(a.first, a.second));
}

/// <summary>An event with three arguments.</summary>
public class Signal<T1, T2, T3>() : Listeners<Action<T1, T2, T3>>(isStatic: false)
{
    public void Invoke(T1 first, T2 second, T3 third) =>
        Raise((first, second, third), static (listener, a) => listener(a.first, a.second, a.third));
}

/// <summary>An event with four arguments.</summary>
public class Signal<T1, T2, T3, T4>() : Listeners<Action<T1, T2, T3, T4>>(isStatic: false)
{
    public void Invoke(T1 first, T2 second, T3 third, T4 fourth) =>
        Raise((first, second, third, fourth), static (listener, a) => listener(a.first, a.second, a.third, a.fourth));
}
