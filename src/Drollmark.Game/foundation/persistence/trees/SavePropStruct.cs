namespace Drollmark.Game.Foundation;

/// <summary>
/// A record in a saved tree. Its public fields that hold saved values or lists of records are stored, in declaration order:
/// <c>public readonly IntSaveProp seed = new();</c>. A record kept in a list needs a constructor without arguments.
/// </summary>
public abstract class SavePropStruct
{
    protected SavePropStruct(SavePropRoot? root = null)
    {
        this.root = root ?? this as SavePropRoot;
        foreach (ISaveProp prop in SaveTreeJson.PropsOf(this))
            prop.onDirty += () => this.root?.dirty = true;
    }

    public SavePropRoot? root { get; internal set; }
}
