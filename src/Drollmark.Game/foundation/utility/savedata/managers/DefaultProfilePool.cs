namespace Tallowby.SaveData;

/// <summary>Template profiles by their exact type.</summary>
public sealed class DefaultProfilePool
{
    private readonly OrderedDictionary<Type, DataProfile?> contents = [];

    public DefaultProfilePool(IEnumerable<PoolEntry> entries) => AddProfiles(entries);

    /// <summary>A later entry for a type replaces an earlier one.</summary>
    /// <exception cref="ArgumentNullException">An entry's type does not resolve.</exception>
    public void AddProfiles(IEnumerable<PoolEntry> entries)
    {
        foreach (var (type, profile) in entries)
            contents[type.Type!] = profile;
    }

    public PoolEntry[] GetAssociations() => [.. contents.Select(entry => new PoolEntry(entry.Key, entry.Value))];

    public DataProfile? GetAssociation(Type profileType) => contents.GetValueOrDefault(profileType);

    public readonly record struct PoolEntry(DataProfileType type, DataProfile? profile);
}
