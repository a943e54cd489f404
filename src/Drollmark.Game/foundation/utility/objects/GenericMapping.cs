namespace Tallowby.Objects;

public abstract class GenericMappingBase;

/// <summary>A key and its value, set by the content.</summary>
public class GenericMapping<TKey, TValue>(TKey key, TValue value) : GenericMappingBase
{
    public TKey key = key;
    public TValue value = value;

    public override string ToString() => Helpers.Format("{0} -> {1}", key, value);
}
