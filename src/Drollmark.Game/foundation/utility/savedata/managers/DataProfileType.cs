namespace Tallowby.SaveData;

/// <summary>A type of profile, in a form that can be stored by its name.</summary>
public struct DataProfileType
{
    public static readonly Type DATA_PROFILE_TYPE = typeof(DataProfile);

    public string? typeName;

    private Type? type;

    /// <summary>Null for a name that resolves to nothing.</summary>
    public Type? Type
    {
        get => type ??= string.IsNullOrEmpty(typeName) ? null : Type.GetType(typeName, throwOnError: false);
        set
        {
            if (value?.IsAssignableTo(DATA_PROFILE_TYPE) == false)
                throw new ArgumentException($"{value.Name} can't be assigned, doesn't inherit from DataProfile");
            (type, typeName) = (value, MinifyTypeAssemblyName(value));
        }
    }

    public static implicit operator Type?(DataProfileType profileType) => profileType.Type;

    public static implicit operator DataProfileType(Type? type) => new() { Type = type };

    /// <summary>The type's and its assembly's names, without the version and the rest that change from build to build.</summary>
    public static string MinifyTypeAssemblyName(Type? type) => type is null ? "" : $"{type}, {type.Assembly.GetName().Name}";
}
