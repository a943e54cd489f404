namespace Tallowby.Objects;

public abstract class SerialisableInterfaceBase
{
    public object? reference;
}

/// <summary>A reference set by the content and used through an interface; code may override it.</summary>
public abstract class SerialisableInterface<T> : SerialisableInterfaceBase
    where T : class
{
    private T? overrideInterface;

    public T? Interface
    {
        get => overrideInterface ?? (reference is IDestroyable { IsDestroyed: true } ? null : reference as T);
        set => overrideInterface = value;
    }

    public static implicit operator bool(SerialisableInterface<T>? holder) => holder?.Interface is not null;
}
